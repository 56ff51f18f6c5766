using System.Globalization;
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Gui;
using Keb.Platform.UI;

namespace Keb.Game.Hob;

/// <summary>
/// The level's speed through a fixed list of speeds (the world's time scale), and the pause, which
/// stops the clock, switches building, spawning and the speed buttons off and brings up the in-game
/// menu. When the level goes, time runs at normal speed again.
/// </summary>
public sealed class GameSpeed : Component
{
    public const string SpeedTextPath = "MenuButtons/GameSpeed/Text";

    public bool useOldUI;
    public SceneObject? buildMenuCanvas;
    public SceneObject? gameMenuCanvas;
    public SceneObject? speedMenuCanvas;
    public float[] gameSpeeds = [1f, 2f, 3f];
    public int speedIndex;
    public GuiSkin? guiSkin;
    public Vector2 offset;

    [NotCopied] private string speedCaption = "";
    [NotCopied] private float captionSpeed = float.NaN;

    /// <summary>The speed in use: the entry <see cref="speedIndex"/> names, 1 when there is none.</summary>
    public float Speed => (uint)speedIndex < (uint)gameSpeeds.Length ? gameSpeeds[speedIndex] : 1f;

    /// <summary>The speed as shown: its shortest decimal form and "X".</summary>
    public string SpeedCaption
    {
        get
        {
            if (Speed != captionSpeed)
            {
                captionSpeed = Speed;
                speedCaption = captionSpeed.ToString(CultureInfo.InvariantCulture) + "X";
            }
            return speedCaption;
        }
    }

    public void NextSpeed()
    {
        if (speedIndex < gameSpeeds.Length - 1)
        {
            speedIndex++;
            ApplySpeed();
        }
    }

    public void PreviousSpeed()
    {
        if (speedIndex >= 1)
        {
            speedIndex--;
            ApplySpeed();
        }
    }

    public void Pause()
    {
        World.Time.TimeScale = 0f;
        SetPlaying(false);
        if (useOldUI)
        {
            if (GetComponent<GameMenu>() is { } menu)
            {
                menu.Enabled = true;
            }
            return;
        }
        gameMenuCanvas?.SetActive(true);
        speedMenuCanvas?.SetActive(false);
        buildMenuCanvas?.SetActive(false);
    }

    public void Resume()
    {
        World.Time.TimeScale = Speed;
        SetPlaying(true);
        if (GetComponent<GameMenu>() is { } menu)
        {
            menu.Enabled = false;
        }
        if (!useOldUI)
        {
            gameMenuCanvas?.SetActive(false);
            speedMenuCanvas?.SetActive(true);
            buildMenuCanvas?.SetActive(true);
        }
    }

    protected override void OnStart()
    {
        gameMenuCanvas?.SetActive(false);
        ApplySpeed();
    }

    // The speed is the world's; it must not carry over into the next scene.
    protected override void OnDestroy() => World.Time.TimeScale = 1f;

    protected override void OnGui()
    {
        MenuLayout.UseSkin(guiSkin);
        if (!useOldUI)
        {
            return;
        }
        var middle = offset.X + (Gui.ScreenWidth * 0.5f);
        var top = offset.Y + Gui.ScreenHeight;
        if (gameSpeeds.Length > 0)
        {
            Gui.Box(new RectF(middle, top - 30f, 40f, 25f), SpeedCaption);
            if (Gui.Button(new RectF(middle + 40f, top - 32f, 40f, 30f), ">>"))
            {
                NextSpeed();
            }
            if (Gui.Button(new RectF(middle - 80f, top - 32f, 40f, 30f), "<<"))
            {
                PreviousSpeed();
            }
        }
        if (Gui.Button(new RectF(middle - 40f, top - 32f, 40f, 30f), "ll"))
        {
            Pause();
        }
    }

    private void ApplySpeed()
    {
        World.Time.TimeScale = Speed;
        if (speedMenuCanvas?.Transform.Find(SpeedTextPath)?.Object.GetComponent<UiText>() is { } text)
        {
            text.Text = SpeedCaption;
        }
    }

    /// <summary>Building, spawning and this speed control go on or off together.</summary>
    private void SetPlaying(bool playing)
    {
        if (GetComponent<BuildController>() is { } build)
        {
            build.Enabled = playing;
        }
        if (GetComponent<EnemyDispenser>() is { } dispenser)
        {
            dispenser.Enabled = playing;
        }
        Enabled = playing;
    }
}
