using System.Globalization;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Puzzle;

/// <summary>The puzzle's status display: the bar of boxes on targets, the count of them and of the moves, and the settings panel's switch.</summary>
public sealed class UI_Level : Component
{
    public static UI_Level? control;

    public SettingsPopup? GameSettings;
    public SceneObject? progressBar;
    public ITextLabel? CompletedCountText;
    public ITextLabel? StepsText;
    public bool flagIsSettingOpen;

    /// <summary>The level's number, written into <see cref="LevelCaption"/> at "{0}".</summary>
    public ITextLabel? LevelText;
    public string LevelCaption = "{0}";

    /// <summary>The moves made, again on the level-completed message.</summary>
    public ITextLabel? FinishedStepsText;

    [NotCopied] private IProgressDisplay? bar;
    [NotCopied] private int shownCompleted = -1;
    [NotCopied] private int shownTargets = -1;
    [NotCopied] private int shownSteps = -1;
    [NotCopied] private int shownLevel = -1;

    protected override void OnCreate()
    {
        if (control.Exists() && control != this)
        {
            Object.Destroy();
            return;
        }
        control = this;
    }

    protected override void OnDestroy()
    {
        if (control == this)
        {
            control = null;
        }
    }

    public void OpenSettings()
    {
        if (flagIsSettingOpen)
        {
            GameSettings?.Close();
            flagIsSettingOpen = false;
        }
        else
        {
            GameSettings?.Open();
            flagIsSettingOpen = true;
        }
    }

    /// <summary>Called when a level starts; the display follows the counters by itself.</summary>
    public void Reset()
    {
    }

    protected override void OnFrame()
    {
        var level = LevelControl.control;
        if (!level.Exists() || !level.IsGameMode)
        {
            return;
        }
        if (bar is not Component { IsDestroyed: false })
        {
            bar = progressBar?.GetComponent<IProgressDisplay>();
        }
        // A board without targets stands at nothing done rather than at a division by zero.
        bar?.SetProgress(level.Targets > 0 ? (float)level.Completed / level.Targets : 0f);
        // The texts change only when the counters do, so that a frame makes no new strings.
        if (level.Completed != shownCompleted || level.Targets != shownTargets)
        {
            shownCompleted = level.Completed;
            shownTargets = level.Targets;
            SetText(CompletedCountText, shownCompleted.ToString(CultureInfo.InvariantCulture) + "/" + shownTargets.ToString(CultureInfo.InvariantCulture));
        }
        if (level.Steps != shownSteps)
        {
            shownSteps = level.Steps;
            var steps = shownSteps.ToString(CultureInfo.InvariantCulture);
            SetText(StepsText, steps);
            SetText(FinishedStepsText, steps);
        }
        if (level.currentLevel != shownLevel)
        {
            shownLevel = level.currentLevel;
            SetText(LevelText, string.Format(CultureInfo.InvariantCulture, LevelCaption, shownLevel));
        }
    }

    private static void SetText(ITextLabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
