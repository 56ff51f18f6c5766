/*
 * Holds the state that the other puzzle classes reach through the static control reference, which
 * is set on creation and cleared on destruction. LevelMove reads the pad flags and the lock each
 * frame and writes the steps and history back here. Starting the component refreshes the solve
 * button, chooses the control size and then starts the selected level.
 */
using System.Numerics;
using Keb.Game.Shell;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Puzzle;

/// <summary>
/// The puzzle's controller: reads a level from the level text and builds its board, starts, restarts and
/// advances levels, holds the on-screen pad's state and the level's counters, runs the solution reward,
/// and keeps the puzzle's saved record.
/// </summary>
public sealed partial class LevelControl : Component, IRewardReceiver
{
    public static LevelControl? control;

    public int[] levelBestSteps2 = [];
    public int[] levelStars2 = [];
    public int coins;
    public int israte;
    public int currentLevel;
    public SceneObject? Box;
    public SceneObject? Wall;
    public SceneObject? InvisibleWall;
    public SceneObject? Target;
    /// <summary>
    /// LevelMove declares a win only when Targets equals Completed, Steps is above zero and the
    /// pushed box has come to rest.
    /// </summary>
    public int Targets;
    public int Completed;
    /// <summary>
    /// Steps and StepsHistory move together, one letter a step: after three moves Undo reads the
    /// letter at index 2, then shortens both.
    /// </summary>
    public int Steps;
    public string StepsHistory = "";
    public int WallCount;
    public int BoxCount;
    public int DimensionX;
    public int DimensionZ;
    public string[] leveldatabyline = [];
    public string[] currentLeveldatabyline = [];
    public string CurrentLevelData = "";
    public string CurrentLevelSolution = "";
    public Vector3 CurrentLevelPlayerOriginalPosition;
    private Camera? puzzleCamera;
    public bool IsAutoSolving;
    public bool upButtonPress;
    public bool downButtonPress;
    public bool rightButtonPress;
    public bool leftButtonPress;
    /// <summary>
    /// Set while a board is built, a solution replays or a win is shown; it blocks moves, undo and
    /// the restart button.
    /// </summary>
    public bool lockControlPad;
    public bool IsGameMode;
    public AudioClip? readySound;
    public AudioClip? bgmLevelMusic;
    public SceneObject? SolveIcon;
    public SceneObject? LockIcon;
    public SceneObject? MsgRewardMessage;
    public SceneObject? MsgVideoConfirm;
    public SceneObject? MsgNoVideo;
    private Vector3 widthOffset;
    private Vector3 baseOffset;
    public float JoystickSize = 10f;
    public SceneObject? ControlPad;
    public SceneObject? ButtonSolve;
    public SceneObject? ButtonUndo;

    /// <summary>The horizontal shift of the board on show.</summary>
    public Vector3 WidthOffset => widthOffset;

    protected override void OnCreate()
    {
        // A second instance destroys its own object and leaves the first one registered.
        if (control.Exists() && control != this)
        {
            Object.Destroy();
            return;
        }
        control = this;
        baseOffset = BoardGeometry.BaseOffset;
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate also passes through here, and must not clear the first instance's
        // reference.
        if (control == this)
        {
            control = null;
        }
    }

    protected override void OnStart()
    {
        checkRewardAD();
        // Set before StartSelectLevel, whose setControlSize call scales the controls by it: 12
        // gives 1.2, 8 gives 0.8.
        JoystickSize = ControlLayout.JoystickSizeFor(IsTablet(), World.Screen.Width, World.Screen.Height);
        StartSelectLevel();
    }
}
