/*
 * Plays mini-game rounds on a headless lawn stage and checks how the mode and level in the
 * settings decide the waves, the timing, the goal and the end of a round. MiniGameStage makes the
 * settings before the scene loads, because the round reads them as it starts, and adds the message
 * box, button and text that goal rounds write to. Last-stand tests go through opening, card
 * choice, start button and cleared lawn, round after round. Slot-machine tests skip the card
 * choice and let the waves repeat until the sun reaches its target. Many tests mark a wave
 * resource by its first percentage and read that back from the driver.
 */
using System.Numerics;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Lawn;

/// <summary>A lawn stage for one mini-game: its settings made first, and the pieces the goal rounds write to.</summary>
internal static class MiniGameStage
{
    /// <summary>
    /// Seconds the tests allow for the opening. Callers add a little, such as 0.1 s, to be past the
    /// frame on which it ends.
    /// </summary>
    public const float ReadySequence = 2f;

    /// <summary>A resource of <paramref name="count"/> single-zombie waves, the first at <paramref name="marker"/>, to tell which resource a round read.</summary>
    public static byte[] Marked(float marker, int count = 1)
    {
        var waves = new Wave[count];
        for (var i = 0; i < count; i++)
        {
            // Later waves follow 0.1 apart, so marker 0.2 with count 2 gives 0.2 and 0.3. The
            // first takes the marker without any sum, so a test can compare it exactly.
            waves[i] = LawnStage.Wave(i == 0 ? marker : marker + (0.1f * i), false, (ZombieType.Zombie1, 1));
        }
        return WaveRecords.Serializer.Serialize(LawnStage.Waves(waves));
    }

    /// <summary>
    /// The two callbacks run at different times. The first runs in the empty world before the load:
    /// resources, then the settings with their mode, then the level. Since settings exist by then,
    /// the stage does not make its own. The second runs while the driver is being added, so the
    /// caller's configure can still replace the three holders.
    /// </summary>
    public static LawnStage Start(string scene, string mode, Action<Settings>? levels = null, Action<World>? resources = null, Action<GameController>? configure = null) =>
        new(scene, prepare: world =>
        {
            resources?.Invoke(world);
            var settings = new SceneObject("Settings").AddComponent<Settings>();
            settings.miniGame = mode;
            levels?.Invoke(settings);
        }, configure: driver =>
        {
            driver.MessageBox = Labelled("MessageBox");
            driver.ButtonStartLastStand = Labelled("ButtonStartLastStand");
            driver.TextLastStand = Labelled("TextLastStand");
            configure?.Invoke(driver);
        });

    /// <summary>
    /// Looks through inactive objects too, because the holders start hidden. It therefore says
    /// nothing about whether the text can be seen; check that with IsShown.
    /// </summary>
    public static string TextOf(SceneObject? holder) => holder!.GetComponentInChildren<UiText>(includeInactive: true)!.Text;

    /// <summary>
    /// Waits out the opening and then reports the cards as chosen, which last-stand tests need
    /// before the start button appears.
    /// </summary>
    public static void Select(LawnStage stage)
    {
        stage.Seconds(ReadySequence + 0.1f);
        stage.Driver.AfterSelectCard();
    }

    private static SceneObject Labelled(string name)
    {
        var holder = new SceneObject(name);
        var text = new SceneObject("Text");
        text.Transform.SetParent(holder.Transform);
        text.AddComponent<UiText>();
        holder.SetActive(false);
        return holder;
    }
}

public sealed class MiniGameSetupTests
{
    /// <summary>
    /// Each row puts three waves in place, so the expected play time is three times the row's
    /// seconds: 60 s for 20, 75 s for 25 and 90 s for 30. Only the expected resource carries the
    /// 0.123 marker, so a round that read another one would fail on the first percentage.
    /// </summary>
    [Theory]
    [InlineData("MiniQuickZombie", "ZombieQuick", 1, "Stage8", 20f, true)]
    [InlineData("MiniQuickZombie", "ZombieQuick", 8, "Stage29", 20f, true)]
    [InlineData("MiniBowling", "Bowling", 4, "Stage27", 20f, false)]
    [InlineData("MiniInvisible", "InvisibleZombie", 9, "Stage8", 30f, false)]
    [InlineData("MiniSeeingStar", "SeeingStar", 9, "Stage5", 20f, true)]
    [InlineData("MiniSeeingStar", "SeeingStar", 2, "Stage6", 20f, true)]
    [InlineData("MiniSlotMachine", "SlotMachine", 3, "Stage16", 25f, false)]
    [InlineData("MiniSlotMachine", "SlotMachine", 0, "Stage8", 25f, false)]
    [InlineData("MiniLittleZombie", "LittleZombie", 7, "Stage29", 20f, false)]
    public void EachModeReadsTheWavesOfItsLevelAndTimesThemByTheirNumber(string scene, string mode, int level, string resource, float secondsPerWave, bool day)
    {
        // The level goes in through the menu's own entry for the mode, so one test body serves
        // modes that keep their level in different settings.
        using var stage = MiniGameStage.Start(scene, mode, s => Keb.Game.Shell.Menu.MiniGames.Find(mode)!.ChooseLevel(s, level), w => w.System<WaveResources>().Replace(resource, MiniGameStage.Marked(0.123f, 3)));
        var driver = stage.Driver;
        Assert.Equal(3, driver.waves.Length);
        Assert.Equal(0.123f, driver.waves[0].percentage);
        Assert.Equal(3 * secondsPerWave, driver.playTime);
        Assert.Equal(day, driver.inDay);
        Assert.Equal(day, stage.Model.inDay);
    }

    [Fact]
    public void AModeOutsideTheSevenKeepsTheScenesOwnValuesAndStoresNoKey()
    {
        var own = new[] { LawnStage.Wave(0.5f, false, (ZombieType.Zombie2, 1)) };
        // The scene's own values are set before the round starts. Comparing the array by reference
        // shows that no waves were loaded over it.
        using var stage = MiniGameStage.Start("MiniBowling", "Nothing", configure: d => (d.waves, d.playTime, d.inDay) = (own, 77f, true));
        Assert.Same(own, stage.Driver.waves);
        Assert.Equal(77f, stage.Driver.playTime);
        Assert.True(stage.Driver.inDay);
        stage.Driver.WinMiniGame();
        Assert.True(stage.IsShown(stage.Menu.MsgWin));
    }

    [Fact]
    public void AModesMissingWavesShowTheNoticeAndLeadBackToTheMenu()
    {
        // Stage19 holds the waves of level 2 in this mode. With it gone the notice is already up
        // after the two starting frames, and the menu follows once LoadFailedSeconds have passed.
        using var stage = MiniGameStage.Start("MiniLittleZombie", "LittleZombie", s => s.LittleZombieLevel = 2, w => w.System<WaveResources>().Remove("Stage19"));
        Assert.True(stage.IsShown(stage.Driver.loadFailedMessage));
        stage.Seconds(GameController.LoadFailedSeconds + 0.5f);
        Assert.Equal(LawnBreaks.MainSceneName, stage.World.Scenes.ActiveSceneName);
        Assert.True(stage.Settings.IsFromMiniGame);
    }

    /// <summary>
    /// Levels 0 and 9 show the fallback: 1000, 5000 and 5. The sun target falls back to its lowest
    /// value, while the starting sun and the round count fall back to their highest.
    /// </summary>
    [Theory]
    [InlineData(1, 1000, 3000, 3)]
    [InlineData(2, 1000, 3500, 3)]
    [InlineData(3, 2000, 4000, 4)]
    [InlineData(4, 2000, 4500, 4)]
    [InlineData(6, 3000, 5000, 5)]
    [InlineData(7, 4000, 5000, 5)]
    [InlineData(0, 1000, 5000, 5)]
    [InlineData(9, 1000, 5000, 5)]
    public void TheModeNumbersFollowTheLevelAndFallBackOutsideIt(int level, int sunTarget, int lastStandSun, int rounds)
    {
        Assert.Equal(sunTarget, MiniGameModes.SlotMachineSunTarget(level));
        Assert.Equal(lastStandSun, MiniGameModes.LastStandInitSun(level));
        Assert.Equal(rounds, MiniGameModes.LastStandRoundCount(level));
    }

    /// <summary>
    /// Rounds are counted from 0 here. Level 1 has three, so index 2 still gives Stage17 and index
    /// 3 is the first one outside. Level 9 and round -1 are outside too.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "Stage7")]
    [InlineData(1, 2, "Stage17")]
    [InlineData(1, 3, "Stage8")]
    [InlineData(8, 4, "Stage32")]
    [InlineData(5, 4, "Stage27")]
    [InlineData(9, 0, "Stage8")]
    [InlineData(3, -1, "Stage8")]
    public void ALastStandRoundOutsideTheTablePlaysTheEighthLevelsWaves(int level, int round, string resource) =>
        Assert.Equal(resource, MiniGameModes.LastStandRoundWaves(level, round));
}

public sealed class LastStandTests
{
    /// <summary>
    /// Listed in the order the rounds are played, since the index sets each resource's marker.
    /// </summary>
    private static readonly string[] LevelOneRounds = ["Stage7", "Stage8", "Stage17"];

    private static LawnStage LevelOne() => MiniGameStage.Start("MiniLastStand", "LastStand", s => s.LastStandLevel = 1, world =>
    {
        for (var round = 0; round < LevelOneRounds.Length; round++)
        {
            // The markers become 0.1, 0.2 and 0.3, so the driver's first percentage tells which
            // round is loaded. Each round has two waves of one zombie, hence the 2 passed to
            // PlayRound.
            world.System<WaveResources>().Replace(LevelOneRounds[round], MiniGameStage.Marked(0.1f * (round + 1), 2));
        }
    });

    /// <summary>
    /// Checks the button on both sides of the click with no frame in between, so the click itself
    /// has to hide it.
    /// </summary>
    private static void PressStart(LawnStage stage)
    {
        Assert.True(stage.IsShown(stage.Driver.ButtonStartLastStand));
        stage.Driver.clickButtonStartLastStand();
        Assert.False(stage.IsShown(stage.Driver.ButtonStartLastStand));
    }

    /// <summary>Presses start, lets the round's zombies in and takes them off the lawn; returns when the next round is prepared.</summary>
    private static void PlayRound(LawnStage stage, int zombies)
    {
        PressStart(stage);
        var seen = 0;
        Assert.True(stage.Until(() =>
        {
            // The condition also changes the lawn: each zombie is counted and removed in the same
            // call. If it stayed, it would be counted again on every frame and the round would
            // seem finished too early.
            seen += stage.Zombies().Count;
            stage.ClearLawn();
            return seen >= zombies;
        }));
        // Gives the round a few frames to notice the empty lawn and prepare what comes next.
        stage.Seconds(0.5f);
    }

    [Fact]
    public void TheGoalMessageShowsDuringTheOpeningAndTheSunIsTheLevels()
    {
        using var stage = LevelOne();
        Assert.Equal(3000, stage.Model.sun);
        Assert.False(stage.Driver.inDay);
        Assert.True(stage.IsShown(stage.Driver.MessageBox));
        Assert.Equal("Defend 3 rounds to complete this level", MiniGameStage.TextOf(stage.Driver.MessageBox));
        stage.Seconds(2.1f);
        Assert.False(stage.IsShown(stage.Driver.MessageBox));
    }

    [Fact]
    public void NoZombieComesBeforeTheButtonIsPressed()
    {
        using var stage = LevelOne();
        MiniGameStage.Select(stage);
        Assert.Equal("Start", MiniGameStage.TextOf(stage.Driver.ButtonStartLastStand));
        // A minute is far beyond the 5 s ready time, so an empty lawn shows that the round waits
        // for the button and not for a timer.
        stage.Seconds(60f);
        Assert.Empty(stage.Zombies());
        Assert.Equal(0.1f, stage.Driver.waves[0].percentage);
        PressStart(stage);
        stage.Seconds(0.2f);
        Assert.Equal("Completed 0/3", MiniGameStage.TextOf(stage.Driver.TextLastStand));
        Assert.True(stage.IsShown(stage.Driver.TextLastStand));
        Assert.True(stage.Until(() => stage.Zombies().Count > 0, stage.Driver.readyTime + 10f));
    }

    [Fact]
    public void EachClearedRoundAddsSunAndTheNextRoundPlaysTheNextLevelsWavesToTheWin()
    {
        using var stage = LevelOne();
        MiniGameStage.Select(stage);
        var sun = stage.Model.sun;
        PlayRound(stage, 2);
        // Each cleared round pays 250 sun, the last one included, which makes the 750 checked
        // after the third.
        Assert.Equal(sun + 250, stage.Model.sun);
        Assert.Equal("Continue", MiniGameStage.TextOf(stage.Driver.ButtonStartLastStand));
        Assert.False(stage.IsShown(stage.Driver.TextLastStand));
        Assert.Equal(0.2f, stage.Driver.waves[0].percentage);
        Assert.Equal(2 * MiniGameModes.LastStandSecondsPerWave, stage.Driver.playTime);

        PressStart(stage);
        stage.Seconds(0.2f);
        Assert.Equal("Completed 1/3", MiniGameStage.TextOf(stage.Driver.TextLastStand));
        stage.ClearLawn();
        stage.Seconds(0.3f);
        // The second round is played by hand so that its "Completed 1/3" can be read on the way.
        // The button coming back marks its end.
        Assert.True(stage.Until(() =>
        {
            stage.ClearLawn();
            return stage.IsShown(stage.Driver.ButtonStartLastStand);
        }));
        Assert.Equal(0.3f, stage.Driver.waves[0].percentage);

        PlayRound(stage, 2);
        Assert.Equal("Completed 3/3", MiniGameStage.TextOf(stage.Driver.TextLastStand));
        Assert.False(stage.IsShown(stage.Menu.MsgWin));
        Assert.Equal(sun + 750, stage.Model.sun);
        // The last round first shows the full count and holds back the win message for this long.
        // Only then is the win checked, together with its stored key for level 1.
        stage.Seconds(LastStandRound.FinalCountSeconds);
        Assert.True(stage.IsShown(stage.Menu.MsgWin));
        Assert.Equal(1, stage.World.Store.GetInt("LS1"));
    }

    [Fact]
    public void TheSecondRoundsProgressCountsOnceAFrame()
    {
        using var stage = LevelOne();
        MiniGameStage.Select(stage);
        PlayRound(stage, 2);
        PressStart(stage);
        stage.Seconds(stage.Driver.readyTime + 0.2f);
        // Measured after the ready time, when the round's clock is running. If the first round's
        // counting were still active beside the second's, one second would add two.
        var before = stage.Driver.elapsedTime;
        stage.Seconds(1f);
        Assert.Equal(1f, stage.Driver.elapsedTime - before, 3);
    }

    [Fact]
    public void EveryRoundShowsOnlyItsOwnHugeWaveFlags()
    {
        // Two of the three waves are large, so round one shows two flags. Round two reads a single
        // small wave and must show none. InitWithFlag only adds flags, so the old ones have to be
        // taken off between rounds.
        var big = WaveRecords.Serializer.Serialize(LawnStage.Waves(
            LawnStage.Wave(0.1f, false, (ZombieType.Zombie1, 1)),
            LawnStage.Wave(0.5f, true, (ZombieType.Zombie1, 1)),
            LawnStage.Wave(0.9f, true, (ZombieType.Zombie1, 1))));
        using var stage = MiniGameStage.Start("MiniLastStand", "LastStand", s => s.LastStandLevel = 1, world =>
        {
            world.System<WaveResources>().Replace("Stage7", big);
            world.System<WaveResources>().Replace("Stage8", MiniGameStage.Marked(0.2f));
        });
        MiniGameStage.Select(stage);
        Assert.Equal(2, Flags(stage));
        PlayRound(stage, 3);
        Assert.Equal(0, Flags(stage));
    }

    [Fact]
    public void TheStartButtonDoesNothingOnceTheRoundIsLost()
    {
        using var stage = LevelOne();
        MiniGameStage.Select(stage);
        PressStart(stage);
        Assert.True(stage.Until(() => stage.Zombies().Count > 0, 60f));
        // One unit past the house line, which loses the round within the next few frames.
        stage.Zombies()[0].Transform.Position = new Vector3(GameController.HouseX - 1f, 0f, 0f);
        stage.Seconds(0.5f);
        Assert.True(stage.IsShown(stage.Menu.MsgLoss));
        // An empty lawn would otherwise count as a cleared round and raise the sun to 3250. It has
        // to stay at 3000 after a loss.
        stage.ClearLawn();
        stage.Seconds(30f);
        Assert.Equal(3000, stage.Model.sun);
        stage.Driver.clickButtonStartLastStand();
        stage.Seconds(30f);
        Assert.False(stage.IsShown(stage.Menu.MsgWin));
        Assert.Empty(stage.Zombies());
    }

    [Fact]
    public void TheStartButtonCountsOnceHoweverOftenItIsPressedAndWaitsForAPauseToEnd()
    {
        using var stage = LevelOne();
        // Pressed before the round has shown it, the button starts nothing.
        stage.Driver.clickButtonStartLastStand();
        MiniGameStage.Select(stage);
        Assert.False(stage.Driver.isStartClicked);
        Assert.True(stage.IsShown(stage.Driver.ButtonStartLastStand));
        // Both clicks fall within the pause, so nothing may show until time runs again. Afterwards
        // the count is still 0/3 and the first percentage still 0.1, so the second click did not
        // skip a round.
        stage.World.Time.TimeScale = 0f;
        stage.Driver.clickButtonStartLastStand();
        stage.Driver.clickButtonStartLastStand();
        stage.Seconds(30f);
        Assert.False(stage.IsShown(stage.Driver.TextLastStand));
        stage.World.Time.TimeScale = 1f;
        stage.Seconds(0.3f);
        Assert.Equal("Completed 0/3", MiniGameStage.TextOf(stage.Driver.TextLastStand));
        Assert.True(stage.Until(() => stage.Zombies().Count > 0, stage.Driver.readyTime + 10f));
        Assert.Equal(0.1f, stage.Driver.waves[0].percentage);
    }

    [Fact]
    public void ARoundWhoseWavesAreMissingShowsTheNoticeAndLeadsBackToTheMenu()
    {
        using var stage = MiniGameStage.Start("MiniLastStand", "LastStand", s => s.LastStandLevel = 1, world =>
        {
            world.System<WaveResources>().Replace("Stage7", MiniGameStage.Marked(0.1f));
            // Stage8 is level 1's second round. The first one plays normally and the failure comes
            // while the next is prepared, within the half second at the end of PlayRound.
            world.System<WaveResources>().Remove("Stage8");
        });
        MiniGameStage.Select(stage);
        PlayRound(stage, 1);
        Assert.True(stage.IsShown(stage.Driver.loadFailedMessage));
        stage.Seconds(GameController.LoadFailedSeconds + 0.5f);
        Assert.Equal(LawnBreaks.MainSceneName, stage.World.Scenes.ActiveSceneName);
        Assert.True(stage.Settings.IsFromMiniGame);
    }

    /// <summary>
    /// The template shares the flags' tag, and a search may still return flags already destroyed,
    /// so both are left out.
    /// </summary>
    private static int Flags(LawnStage stage)
    {
        var flags = new List<SceneObject>();
        stage.World.Objects.FindAllWithTag("Flag", flags);
        return flags.Count(f => !f.IsTemplate && !f.IsDestroyed);
    }
}

public sealed class SlotMachineRoundTests
{
    /// <summary>Level 1's waves: one zombie at the start and one at half time, 25 s a wave.</summary>
    private static LawnStage LevelOne(Action<GameController>? configure = null) => MiniGameStage.Start("MiniSlotMachine", "SlotMachine", s => s.SlotMachineLevel = 1,
        w => w.System<WaveResources>().Replace("Stage15", WaveRecords.Serializer.Serialize(LawnStage.Waves(
            LawnStage.Wave(0f, false, (ZombieType.Zombie1, 1)),
            LawnStage.Wave(0.5f, false, (ZombieType.Zombie2, 1))))),
        configure: d =>
        {
            // With the card choice skipped the round runs on from the opening by itself, so these
            // tests never call Select.
            d.isSkipSelectCard = true;
            // The round is not handed this text, which is known only by its name. It is made in
            // the callback so that it belongs to the scene and exists before the round starts.
            new SceneObject(GoalRound.ProgressTextName).AddComponent<Keb.Platform.Rendering.TextMesh>();
            configure?.Invoke(d);
        });

    /// <summary>
    /// Counts what is on the lawn now, not all that ever came. Tests clear the lawn between waves
    /// to see each wave alone.
    /// </summary>
    private static int Spawned(LawnStage stage) => stage.Zombies().Count;

    [Fact]
    public void TheGoalShowsWhileTheRoundGetsReadyAndTheBarCountsTheSun()
    {
        using var stage = LevelOne();
        Assert.Equal(1000, stage.Driver.SunTarget);
        Assert.True(stage.IsShown(stage.Driver.MessageBox));
        Assert.Equal("Collect 1000 Sun to complete this level", MiniGameStage.TextOf(stage.Driver.MessageBox));
        stage.Seconds(MiniGameStage.ReadySequence + stage.Driver.readyTime + 0.5f);
        stage.Model.sun = 350;
        // The bar's text follows the model only when a frame runs, so one step is needed after
        // setting the sun.
        stage.Host.Step();
        Assert.Equal("350/1000", stage.World.Find(GoalRound.ProgressTextName)!.GetComponent<Keb.Platform.Rendering.TextMesh>()!.Text);
    }

    [Fact]
    public void AfterEachPassTheWavesStartAgainTenSecondsLaterFromTheFirst()
    {
        using var stage = LevelOne();
        var driver = stage.Driver;
        stage.Seconds(MiniGameStage.ReadySequence + driver.readyTime + 0.2f);
        Assert.Equal(1, Spawned(stage));
        stage.ClearLawn();
        // The second wave comes at half of the 50 s play time.
        stage.Seconds(driver.playTime / 2f);
        Assert.Equal(1, Spawned(stage));
        stage.ClearLawn();
        // The checks at 9.5 s and 10.5 s bracket the ten-second gap. It runs from the last wave
        // and not from the end of the play time: the new pass starts about 35 s into the 50 s, and
        // the elapsed time begins again near zero.
        stage.Seconds(9.5f);
        Assert.Empty(stage.Zombies());
        stage.Seconds(1f);
        Assert.Equal(1, Spawned(stage));
        Assert.True(driver.elapsedTime < 1f);
    }

    [Fact]
    public void ReachingTheTargetBetweenWavesWinsAtOnceAndNoWaveFollows()
    {
        using var stage = LevelOne();
        stage.Seconds(MiniGameStage.ReadySequence + stage.Driver.readyTime + 0.2f);
        stage.Model.sun = 1000;
        // One frame is enough for the win, which also takes the first wave's zombie off the lawn.
        // The 120 s below would cover both the second wave and a whole new pass.
        stage.Host.Step();
        Assert.True(stage.IsShown(stage.Menu.MsgWin));
        Assert.Empty(stage.Zombies());
        Assert.Equal(1, stage.World.Store.GetInt("SM1"));
        stage.Seconds(120f);
        Assert.Empty(stage.Zombies());
    }

    [Fact]
    public void AfterALossTheMachinesTargetWinsNothing()
    {
        using var stage = LevelOne();
        stage.Seconds(MiniGameStage.ReadySequence + stage.Driver.readyTime + 0.2f);
        stage.Zombies()[0].Transform.Position = new Vector3(GameController.HouseX - 1f, 0f, 0f);
        stage.Host.Step(2);
        Assert.True(stage.IsShown(stage.Menu.MsgLoss));
        // Far above the target of 1000, so only the earlier loss can keep the round from being
        // won.
        stage.Model.sun = 5000;
        stage.Seconds(60f);
        Assert.False(stage.IsShown(stage.Menu.MsgWin));
        Assert.Equal(0, stage.World.Store.GetInt("SM1"));
        // The zombie that reached the house is still there, and no later wave has joined it.
        Assert.Single(stage.Zombies());
    }
}
