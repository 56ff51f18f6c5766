using System.Numerics;
using Keb.Game.Shell.Sound;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Routines;
using Keb.Platform.Scenes;
using Keb.Platform.UI;

namespace Keb.Game.Shell.Menu;

/// <summary>
/// A menu button that loads a game's scene in the background. The status bar comes up over the menu
/// (and takes every click) and its fill grows with the load; the new scene takes over when it is ready.
/// A scene this version lacks, or one that fails to load, brings the notice up and leaves the menu as it was.
/// </summary>
public abstract class LoadingButton : Component
{
    /// <summary>The status fill's width, in canvas units, at a complete load.</summary>
    public const float StatusWidth = 845f;

    public SceneObject? StatusBar;
    public SceneObject? StatusPrecess;
    public AudioClip? clickStartSound;
    public MenuNotice? Notice;
    [NotCopied] private SceneLoad? loading;
    [NotCopied] private UiRect? fill;

    /// <summary>The running load, once this button has been pressed.</summary>
    public SceneLoad? Loading => loading;

    /// <summary>Some button's load is under way: the shared status bar is up.</summary>
    protected bool AnyLoadRunning => StatusBar.Exists() && StatusBar.ActiveSelf;

    protected void PlayClick()
    {
        if (clickStartSound is not null)
        {
            AudioManager.GetInstance().PlaySound(clickStartSound);
        }
    }

    /// <summary>Whether a press goes ahead: not while some load is under way. One that does clicks and takes the banner down.</summary>
    protected bool BeginPress()
    {
        if (AnyLoadRunning)
        {
            return false;
        }
        PlayClick();
        Advertising.HideBanner(World);
        return true;
    }

    /// <summary>Notes in the settings, when there are any, where the player goes, so that the start menu opens there on the way back; returns them.</summary>
    protected static Settings? EnterFrom(bool game, bool miniGame, bool puzzle)
    {
        var settings = Settings.control;
        if (!settings.Exists())
        {
            return null;
        }
        settings.IsFromGame = game;
        settings.IsFromMiniGame = miniGame;
        settings.IsFromPuzzle = puzzle;
        return settings;
    }

    protected void ShowStatusBar()
    {
        fill = StatusPrecess?.GetComponent<UiRect>();
        SetFillWidth(0f);
        StatusBar?.SetActive(true);
    }

    /// <summary>Starts loading <paramref name="scene"/> and ends when the load is done; the first step runs at once.</summary>
    public IEnumerator<Wait> LoadALevel(string scene)
    {
        loading = SceneAvailability.Has(World, scene) ? World.Scenes.LoadInBackground(scene) : null;
        if (loading is null)
        {
            GiveUp();
            yield break;
        }
        while (!loading.IsDone)
        {
            if (loading.IsCancelled)
            {
                loading = null;
                GiveUp();
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }

    protected override void OnFrame()
    {
        if (loading is not null)
        {
            SetFillWidth(loading.Progress * StatusWidth);
        }
    }

    private void SetFillWidth(float width)
    {
        if (fill.Exists())
        {
            fill.SizeDelta = new Vector2(width, fill.SizeDelta.Y);
        }
    }

    private void GiveUp()
    {
        StatusBar?.SetActive(false);
        if (Notice.Exists())
        {
            Notice.Show();
        }
    }
}
