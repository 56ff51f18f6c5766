using System.Globalization;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Routines;

namespace Keb.Game.Lawn;

/// <summary>
/// The last stand: a big store of sun at the start, then rounds on the waves of different ordinary
/// levels, each started by the player's button; the sun carries over and grows after every cleared
/// round, and the last cleared round wins.
/// </summary>
internal sealed class LastStandRound : MiniGameRound
{
    public const string FlagTag = "Flag";

    /// <summary>Seconds between the start button's checks for a press.</summary>
    public const float ClickPoll = 0.1f;

    /// <summary>Seconds the final count stays up before the win.</summary>
    public const float FinalCountSeconds = 2f;

    private int roundsDone;
    private int roundCount;

    public override bool FlagsAtStart => false;

    /// <summary>Rounds cleared so far.</summary>
    public int RoundsDone => roundsDone;

    protected override bool SetupMode(GameController driver, Settings settings, MiniGameModes.Mode game)
    {
        var level = game.Level(settings);
        driver.initSun = MiniGameModes.LastStandInitSun(level);
        driver.inDay = false;
        var goal = Wording(5) + " " + Decimal(MiniGameModes.LastStandRoundCount(level)) + " " + Wording(6);
        driver.StartRoutine(ShowMessage(driver, goal), "ShowMessageLastStand");
        return true;
    }

    public override IEnumerator<Wait> Workflow(GameController driver)
    {
        var level = Level();
        roundsDone = 0;
        roundCount = MiniGameModes.LastStandRoundCount(level);
        while (roundsDone < roundCount)
        {
            if (!PrepareRound(driver, level))
            {
                yield break;
            }
            while (!driver.isStartClicked)
            {
                yield return Wait.ForSeconds(ClickPoll);
            }
            ShowCount(driver);
            driver.elapsedTime = 0f;
            foreach (var wait in driver.ReadyTime())
            {
                yield return wait;
            }
            driver.StartWaves();
            foreach (var wait in driver.WavePass(null, finalWave: true))
            {
                yield return wait;
            }
            yield return Wait.For(driver.StartRoutine(driver.WaitForZombieClear(), nameof(GameController.WaitForZombieClear)));
            // The round's progress stops with it, so the next round's is the only one that counts.
            driver.StopRoutine(ProgressName);
            roundsDone++;
            driver.model.sun += MiniGameModes.LastStandRoundBonus;
        }
        ShowCount(driver);
        yield return Wait.ForSeconds(FinalCountSeconds);
        driver.WinMiniGame();
    }

    /// <summary>The start button, the round's waves and its flags; false when the waves cannot be read.</summary>
    private bool PrepareRound(GameController driver, int level)
    {
        GameController.SetShown(driver.TextLastStand, false);
        var button = driver.ButtonStartLastStand;
        if (button.Exists())
        {
            button.SetActive(true);
            var label = button.GetComponentInChildren<ITextLabel>(includeInactive: true);
            if (label is not null)
            {
                label.Text = Wording(roundsDone == 0 ? 9 : 10);
            }
        }
        driver.isStartClicked = false;
        if (!driver.TakeWaves(MiniGameModes.LastStandRoundWaves(level, roundsDone)))
        {
            return false;
        }
        GameController.SetShown(driver.progressBar, true);
        RebuildWaveFlags(driver);
        driver.playTime = driver.waves.Length * MiniGameModes.LastStandSecondsPerWave;
        return true;
    }

    /// <summary>The flags of the previous round go; the new round's huge waves get theirs.</summary>
    private static void RebuildWaveFlags(GameController driver)
    {
        var flags = new List<SceneObject>();
        driver.World.Objects.FindAllWithTag(FlagTag, flags);
        foreach (var flag in flags)
        {
            flag.Destroy();
        }
        driver.Bar?.InitWithFlag(driver.HugeWavePercentages());
    }

    private void ShowCount(GameController driver)
    {
        var text = driver.TextLastStand;
        if (!text.Exists())
        {
            return;
        }
        var label = text.GetComponentInChildren<ITextLabel>(includeInactive: true);
        if (label is not null)
        {
            label.Text = Wording(11) + " " + Decimal(roundsDone) + "/" + Decimal(roundCount);
        }
        text.SetActive(true);
    }

    private static int Level() => Settings.control.Exists() ? Settings.control.LastStandLevel : 1;

    private static string Decimal(int n) => n.ToString(CultureInfo.InvariantCulture);
}
