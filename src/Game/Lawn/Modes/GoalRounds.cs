using System.Globalization;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Routines;
using Keb.Platform.Services;

namespace Keb.Game.Lawn;

/// <summary>
/// A mini-game won by a goal rather than by outlasting the waves: it shows the goal in the message box
/// while the round gets ready, shows its count on the progress bar, and runs the waves in passes,
/// from the first again after a rest, until the goal is met.
/// </summary>
internal abstract class GoalRound : MiniGameRound
{
    public const string ProgressTextName = "progressBarText";

    public override bool FlagsAtStart => false;

    /// <summary>Seconds between the last wave of a pass and the first of the next.</summary>
    protected abstract float PassRest { get; }

    public abstract bool GoalMet(GameController driver);

    /// <summary>The count so far and the goal, as the progress bar shows them.</summary>
    protected abstract (int Done, int Goal) Count(GameController driver);

    public override IEnumerator<Wait> Workflow(GameController driver)
    {
        foreach (var wait in driver.ReadyTime())
        {
            yield return wait;
        }
        driver.StartWaves();
        bool Met() => GoalMet(driver);
        while (!Met())
        {
            driver.elapsedTime = 0f;
            foreach (var wait in driver.WavePass(Met, finalWave: false))
            {
                yield return wait;
            }
            if (Met())
            {
                yield break;
            }
            yield return Wait.ForSeconds(PassRest);
        }
    }

    /// <summary>The progress still counts towards the waves, while the bar and its text show the goal.</summary>
    public override IEnumerator<Wait> Progress(GameController driver)
    {
        var text = driver.World.Find(ProgressTextName)?.GetComponentInChildren<ITextLabel>(includeInactive: true);
        var shown = (Done: -1, Goal: -1);
        while (true)
        {
            driver.elapsedTime += driver.World.Time.DeltaTime;
            var count = Count(driver);
            driver.Bar?.SetProgress(count.Goal > 0 ? (float)count.Done / count.Goal : 0f);
            // The text changes only with the count, so a frame makes no new string.
            if (text is not null && count != shown)
            {
                text.Text = count.Done.ToString(CultureInfo.InvariantCulture) + "/" + count.Goal.ToString(CultureInfo.InvariantCulture);
                shown = count;
            }
            yield return Wait.NextFrame;
        }
    }
}

/// <summary>The slot-machine round: won the moment the player owns the level's sun target.</summary>
internal sealed class SlotMachineRound : GoalRound
{
    public override string ProgressName => "UpdateProgressSlotMachine";

    protected override float PassRest => 10f;

    public override bool GoalMet(GameController driver) => driver.model.sun >= driver.SunTarget;

    protected override (int Done, int Goal) Count(GameController driver) => (driver.model.sun, driver.SunTarget);

    protected override bool SetupMode(GameController driver, Settings settings, MiniGameModes.Mode game)
    {
        if (!base.SetupMode(driver, settings, game))
        {
            return false;
        }
        driver.SunTarget = MiniGameModes.SlotMachineSunTarget(game.Level(settings));
        var goal = Wording(7) + " " + driver.SunTarget.ToString(CultureInfo.InvariantCulture) + " " + Wording(8);
        driver.StartRoutine(ShowMessage(driver, goal), "ShowMessageSlotMachine");
        return true;
    }

    /// <summary>The target test runs every frame, so a sun collected between two waves wins at once.</summary>
    public override void Frame(GameController driver)
    {
        if (!driver.isTargetReached && !driver.IsDecided && driver.SunTarget > 0 && GoalMet(driver))
        {
            driver.isTargetReached = true;
            driver.RemoveAllZombies();
            driver.WinMiniGame();
        }
    }
}

/// <summary>The light-up-stars round: won when a starfish stands on every star of the level's picture.</summary>
internal sealed class LightUpStarsRound : GoalRound
{
    public const string ControlName = "SeeingStarControl";

    private ILightUpStarsRound? stars;

    public override string ProgressName => "UpdateProgressSeeingStar";

    protected override float PassRest => 5f;

    public override bool GoalMet(GameController driver) => stars is { targetCount: > 0 } round && round.completedCount >= round.targetCount;

    protected override (int Done, int Goal) Count(GameController driver) => stars is { } round ? (round.completedCount, round.targetCount) : (0, 0);

    protected override bool SetupMode(GameController driver, Settings settings, MiniGameModes.Mode game)
    {
        if (!base.SetupMode(driver, settings, game))
        {
            return false;
        }
        driver.StartRoutine(ShowMessage(driver, null), "ShowMessageSeeingStar");
        return true;
    }

    public override void Prepare(GameController driver)
    {
        stars = driver.World.Find(ControlName)?.GetComponent<ILightUpStarsRound>();
        if (stars is null)
        {
            Log.Error($"The light-up-stars scene has no '{ControlName}'; its stars cannot be lit.");
            return;
        }
        stars.CreateStarMark();
    }
}
