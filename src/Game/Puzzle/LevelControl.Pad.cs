using Keb.Platform.Core;

namespace Keb.Game.Puzzle;

/// <summary>The on-screen pad's four buttons, held or released, and the undo button.</summary>
public sealed partial class LevelControl
{
    public void UpButtonPress() => upButtonPress = true;

    public void UpButtonRelease() => upButtonPress = false;

    public void DownButtonPress() => downButtonPress = true;

    public void DownButtonRelease() => downButtonPress = false;

    public void LeftButtonPress() => leftButtonPress = true;

    public void LeftButtonRelease() => leftButtonPress = false;

    public void RightButtonPress() => rightButtonPress = true;

    public void RightButtonRelease() => rightButtonPress = false;

    /// <summary>Takes the last move back, unless the controls are locked or a solution replays.</summary>
    public void Undo()
    {
        if (!lockControlPad && !IsAutoSolving && LevelMove.Instance.Exists())
        {
            LevelMove.Instance.Undo();
        }
    }
}
