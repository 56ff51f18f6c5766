/*
 * Plays rounds of the lawn game on a simulated stage and checks what the round controller does
 * from the first frame to victory, defeat or the next level. Each test builds a LawnStage with a
 * scene, level, waves or configuration, moves its time on with Seconds, Step or Until, then reads
 * the driver, model, menu, sounds and settings. An ordinary round must get through its ready
 * sequence before the cards are confirmed; the ready time and then the waves follow from that
 * moment. Tests of a mini game instead set its mode in the settings, or skip the card selection,
 * and look for results in the key store rather than in the completed levels.
 */
using System.Numerics;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Game.Shell.Actions;
using Keb.Game.Shell.Sound;
using Keb.Platform.Core;
using Keb.Platform.Input;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Platform.UI;
using Keb.Platform.Audio;

namespace Keb.Tests.Game.Lawn;

public sealed class GameControllerTests
{
    // Ready sequence 2 s, ready time of the level, then the waves.
    private const float ReadySequence = 2f;

    /// <summary>
    /// Two zombies are due at the very start of the play time and one at half of it, so the count
    /// on the lawn goes 0, 2, 3.
    /// </summary>
    private static readonly SaveWave TwoWaves = LawnStage.Waves(
        LawnStage.Wave(0f, false, (ZombieType.Zombie1, 2)),
        LawnStage.Wave(0.5f, false, (ZombieType.ConeheadZombie, 1)));

    /// <summary>
    /// Runs 2.1 s, a tenth more than the ready sequence, so that the card dialog is already up when
    /// the choice is confirmed directly on the driver. The callers count the ready time from the
    /// return of this method, so calling it earlier or adding time here would shift their later
    /// checks.
    /// </summary>
    private static void Select(LawnStage stage)
    {
        stage.Seconds(ReadySequence + 0.1f);
        stage.Driver.AfterSelectCard();
    }

    /// <summary>
    /// The rows pin the change between day and night at levels 8 to 9, 16 to 17, 24 to 25, 32 to 33
    /// and 36 to 37. The change between 17 and 21 is only bracketed, so these rows would not notice
    /// it moving within that gap.
    /// </summary>
    [Theory]
    [InlineData(1, 75, 35f, 40f, true)]
    [InlineData(2, 75, 35f, 40f, true)]
    [InlineData(3, 50, 35f, 80f, true)]
    [InlineData(5, 75, 40f, 120f, true)]
    [InlineData(8, 75, 40f, 200f, true)]
    [InlineData(9, 50, 35f, 125f, false)]
    [InlineData(13, 150, 45f, 150f, false)]
    [InlineData(16, 150, 45f, 175f, false)]
    [InlineData(17, 150, 60f, 200f, true)]
    [InlineData(21, 300, 55f, 200f, false)]
    [InlineData(24, 300, 55f, 275f, false)]
    [InlineData(25, 300, 45f, 200f, true)]
    [InlineData(29, 500, 60f, 325f, true)]
    [InlineData(32, 500, 60f, 325f, true)]
    [InlineData(33, 600, 60f, 375f, false)]
    [InlineData(36, 600, 60f, 425f, false)]
    [InlineData(37, 700, 60f, 475f, true)]
    [InlineData(39, 800, 60f, 525f, true)]
    [InlineData(40, 800, 60f, 525f, true)]
    public void AnOrdinaryLevelStartsWithItsSunTimesDayOrNightMusicAndBackground(int level, int sun, float readyTime, float playTime, bool day)
    {
        using var stage = new LawnStage(level: level);
        Assert.Equal(sun, stage.Model.sun);
        Assert.Equal(day, stage.Model.inDay);
        Assert.Equal(readyTime, stage.Driver.readyTime);
        Assert.Equal(playTime, stage.Driver.playTime);
        Assert.Same(day ? LawnStage.DayPicture : LawnStage.NightPicture, stage.Named("Background").GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Same(day ? LawnStage.Day : LawnStage.Night, AudioManager.GetInstance().MusicSource!.Clip);
        // Flags are counted as tagged children of the progress bar and compared with the waves the
        // driver really loaded, so the check needs no flag number per level and still holds when a
        // level's wave record changes.
        var flags = stage.Driver.progressBar!.Transform.Children.Count(c => c.Object.CompareTag("Flag"));
        Assert.Equal(stage.Driver.waves.Count(w => w.isLargeWave), flags);
        // Nothing the player can use is up yet, because no time has passed: the labels and the
        // dialog wait for the end of the ready sequence, the input handlers for the confirmed
        // cards.
        Assert.False(stage.IsShown(stage.Driver.progressBar));
        Assert.False(stage.IsShown(stage.Driver.cardDialog));
        Assert.False(stage.IsShown(stage.Driver.sunLabel));
        Assert.False(stage.IsShown(stage.Driver.shovelBg));
        Assert.False(stage.Driver.animalHandler!.Enabled);
        Assert.False(stage.Driver.GetComponent<HandlerForShovel>()!.Enabled);
    }

    [Fact]
    public void TheReadySequenceSlidesTheCameraThenShowsTheSunAndTheCards()
    {
        using var stage = new LawnStage();
        stage.Seconds(1.9f);
        // The camera starts at -2.8 and has moved 3.9 to reach 1.1 by now, the same X at which the
        // battle is played. The slide is therefore over slightly before the sequence ends at 2 s,
        // which is why the sun label is still hidden.
        Assert.Equal(-2.8f + 3.9f, stage.Camera.Transform.Position.X, 3);
        Assert.False(stage.IsShown(stage.Driver.sunLabel));
        stage.Seconds(0.2f);
        Assert.True(stage.IsShown(stage.Driver.sunLabel));
        Assert.True(stage.IsShown(stage.Driver.cardDialog));
        // The cards are not confirmed in this test, so even a further minute brings no zombie: the
        // ready time does not start by itself while the dialog is open.
        stage.Seconds(60f);
        Assert.Empty(stage.Zombies());
    }

    [Theory]
    [InlineData("Game", true)]
    [InlineData("MiniBowling", false)]
    public void ConfirmingTheCardsStartsTheBattleWithTheShovelExceptInBowling(string scene, bool shovel)
    {
        using var stage = new LawnStage(scene);
        // The dialog is held from before the confirmation, because the test later asks this very
        // object whether it still exists.
        var dialog = stage.Driver.cardDialog!;
        Select(stage);
        stage.Host.Step();
        Assert.False(dialog.Exists());
        Assert.True(stage.Driver.animalHandler!.Enabled);
        Assert.Equal(shovel, stage.IsShown(stage.Driver.shovelBg));
        Assert.Equal(shovel, stage.Driver.GetComponent<HandlerForShovel>()!.Enabled);
        // The expected position is the one the ready sequence ended on, so confirming the cards
        // must not move the camera again.
        Assert.Equal(new Vector3(1.1f, 0f, -1f), stage.Camera.Transform.Position);
    }

    [Fact]
    public void SkippingTheCardSelectionStartsTheBattleAfterTheReadySequence()
    {
        // The flag is set through configure, so the controller already has it when the sequence
        // ends. AfterSelectCard is not called here; the battle has to start by itself at about 2
        // s.
        using var stage = new LawnStage(configure: d => d.isSkipSelectCard = true);
        var dialog = stage.Driver.cardDialog!;
        stage.Seconds(ReadySequence + 0.1f);
        Assert.False(dialog.Exists());
        Assert.True(stage.Driver.animalHandler!.Enabled);
    }

    /// <summary>
    /// Both times are read from the driver, and the checks bracket each wave closely. With a play
    /// time of 40 s, for example, the second wave is due 20 s after the ready time ends; the test
    /// looks at about 19.8 s and again at 20.2 s.
    /// </summary>
    [Fact]
    public void WavesComeAtTheirShareOfThePlayTimeAfterTheReadyTime()
    {
        using var stage = new LawnStage(waves: TwoWaves);
        var readyTime = stage.Driver.readyTime;
        var playTime = stage.Driver.playTime;
        Select(stage);
        Assert.Equal(1, stage.TimesPlayed(LawnStage.Ready));
        stage.Seconds(readyTime - 0.2f);
        Assert.Empty(stage.Zombies());
        Assert.False(stage.IsShown(stage.Driver.progressBar));
        // The clock now stands 0.1 s past the ready time, which is enough for a wave at share 0 to
        // come in together with the progress bar.
        stage.Seconds(0.3f);
        Assert.True(stage.IsShown(stage.Driver.progressBar));
        Assert.Equal(1, stage.TimesPlayed(LawnStage.Coming));
        Assert.Equal(2, stage.Zombies().Count);
        // The 0.3 s taken off cancels the 0.1 s already played and leaves 0.2 s to go before half
        // of the play time, so the second wave must still be missing.
        stage.Seconds((playTime * 0.5f) - 0.3f);
        Assert.Equal(2, stage.Zombies().Count);
        stage.Seconds(0.4f);
        Assert.Equal(3, stage.Zombies().Count);
        // The final sound belongs to the last wave of the list and is heard as that wave comes,
        // not when the lawn is cleared.
        Assert.Equal(1, stage.TimesPlayed(LawnStage.Final));
        var spawned = stage.Zombies();
        foreach (var zombie in spawned)
        {
            var walk = zombie.GetComponent<StandInZombie>()!;
            // There are five rows, 0 to 4. A zombie's own row, its drawing order, its list in the
            // model and its height must agree, since code that looks up a row's zombies through
            // the model would otherwise miss it or find it in the wrong place.
            Assert.InRange(walk.Row, 0, 4);
            Assert.Equal(walk.Row, walk.OrderRow);
            Assert.Contains(zombie, stage.Model.zombiesByRow[walk.Row]);
            Assert.Equal(StageMap.CellPosition(walk.Row, 0).Y, zombie.Transform.Position.Y);
            Assert.InRange(zombie.Transform.Position.X, 6.2f, 7.2f);
        }
    }

    /// <summary>
    /// A huge wave passes two waits of about 3 s each: one on an empty lawn before the warning, and
    /// one between the warning and the zombies. Measured from the end of the ready time, the checks
    /// fall at about 2.95, 3.15, 5.95 and 6.15 s.
    /// </summary>
    [Fact]
    public void AFirstHugeWaveWaitsForAClearLawnThenWarnsThenComes()
    {
        var waves = LawnStage.Waves(LawnStage.Wave(0f, true, (ZombieType.FlagZombie, 1)), LawnStage.Wave(0.1f, false, (ZombieType.Zombie1, 1)));
        using var stage = new LawnStage(waves: waves);
        Select(stage);
        stage.Seconds(stage.Driver.readyTime + 0.05f);
        // Taken once the play time has begun. The progress must stand still at this value while
        // the huge wave is pending, otherwise the next wave, at share 0.1, could overtake it.
        var progress = stage.Driver.elapsedTime;
        stage.Seconds(2.9f);
        Assert.Equal(0, stage.TimesPlayed(LawnStage.Huge));
        Assert.Equal(progress, stage.Driver.elapsedTime);
        stage.Seconds(0.2f);
        Assert.Equal(1, stage.TimesPlayed(LawnStage.Huge));
        Assert.Empty(stage.Zombies());
        stage.Seconds(2.8f);
        Assert.Empty(stage.Zombies());
        stage.Seconds(0.2f);
        Assert.Single(stage.Zombies());
        Assert.True(stage.Driver.elapsedTime > progress);
    }

    [Fact]
    public void AHugeWaveWaitsAsLongAsZombiesAreOnTheLawn()
    {
        var waves = LawnStage.Waves(LawnStage.Wave(0f, false, (ZombieType.Zombie1, 1)), LawnStage.Wave(0.2f, true, (ZombieType.FlagZombie, 1)));
        using var stage = new LawnStage(waves: waves);
        Select(stage);
        // Until reports whether the condition came true, so a progress that never reached the huge
        // wave's share would fail here and not in a confusing way further down.
        Assert.True(stage.Until(() => stage.Driver.elapsedTime / stage.Driver.playTime >= 0.2f));
        // Half a minute is far more than both waits together, so it is the zombie still on the
        // lawn that holds the wave back.
        stage.Seconds(30f);
        Assert.Single(stage.Zombies());
        Assert.Equal(0, stage.TimesPlayed(LawnStage.Huge));
        stage.ClearLawn();
        // Covers both waits of about 3 s with a little to spare. The single zombie found
        // afterwards must be the flag zombie, since the first one was cleared away.
        stage.Seconds(6.3f);
        Assert.Equal(1, stage.TimesPlayed(LawnStage.Huge));
        Assert.Single(stage.Zombies());
        Assert.Equal(1, stage.TimesPlayed(LawnStage.Final));
    }

    /// <summary>
    /// The message with a card is expected up to level 28 and the plain one from 29 on; the two
    /// middle rows stand on either side of that change.
    /// </summary>
    [Theory]
    [InlineData(1, "MsgWinWithCard")]
    [InlineData(28, "MsgWinWithCard")]
    [InlineData(29, "MsgWin")]
    [InlineData(40, "MsgWin")]
    public void ClearingTheLastWaveWinsTheLevelAndSavesIt(int level, string message)
    {
        using var stage = new LawnStage(level: level, waves: LawnStage.Waves(LawnStage.Wave(0f, false, (ZombieType.Zombie1, 1))));
        Select(stage);
        stage.Seconds(stage.Driver.readyTime + 0.2f);
        Assert.Single(stage.Zombies());
        stage.ClearLawn();
        // The win is announced about 3 s after the lawn is empty: not yet at 2.8 s, but by 3.2 s.
        stage.Seconds(2.8f);
        // A message that is not shown may not be found by the world's search, so the menu's own
        // reference serves as the fallback.
        Assert.False(stage.IsShown(stage.World.Find(message) ?? FindInactive(stage, message)));
        stage.Seconds(0.4f);
        Assert.True(stage.IsShown(stage.World.Find(message)));
        Assert.Equal(1, stage.TimesPlayed(LawnStage.Win));
        Assert.Equal(1, stage.Settings.levelCompleted[level - 1]);
        // Entries are indexed by level minus one. A sum of 1 shows that no other level was marked
        // along with this one.
        Assert.Equal(1, stage.Settings.levelCompleted.Sum());
        // Reads the save file back from disk, because the settings in memory would look right even
        // if nothing had been written.
        var saved = GameRecords.Serializer.Deserialize<SaveData>(File.ReadAllBytes(Settings.SaveFilePath));
        Assert.Equal(1, saved.levelCompleted[level - 1]);
    }

    /// <summary>
    /// Looks through the messages the menu refers to, which works whether or not they are shown.
    /// First throws when no message has the name, so a misspelt row fails at once.
    /// </summary>
    private static SceneObject FindInactive(LawnStage stage, string name)
    {
        var menu = stage.Menu;
        return new[] { menu.MsgWin, menu.MsgWinWithCard, menu.MsgLoss }.First(m => m!.Name == name)!;
    }

    /// <summary>
    /// The line lies at X -2.4 and must be passed, not just touched: exactly -2.4 goes on, -2.4001
    /// loses.
    /// </summary>
    [Theory]
    [InlineData(-2.4f, false)]
    [InlineData(-2.4001f, true)]
    public void AZombiePastTheHouseLineLosesTheRoundOnce(float x, bool lost)
    {
        using var stage = new LawnStage(waves: LawnStage.Waves(LawnStage.Wave(0f, false, (ZombieType.Zombie1, 2))));
        Select(stage);
        stage.Seconds(stage.Driver.readyTime + 0.2f);
        // Two zombies cross in the same frame, so the sound count of 1 below shows that the second
        // crossing does not lose the round again.
        foreach (var zombie in stage.Zombies())
        {
            zombie.Transform.Position = new Vector3(x, 0f, 0f);
        }
        stage.Seconds(1f);
        Assert.Equal(lost, stage.Driver.isGameOver);
        Assert.Equal(lost, stage.IsShown(stage.Menu.MsgLoss));
        Assert.Equal(lost ? 1 : 0, stage.TimesPlayed(LawnStage.Lose));
        Assert.Equal(!lost, stage.Driver.animalHandler!.Enabled);
        // A minute later there is still no win. After a loss the round is over, and in the other
        // row the zombies still stand on the lawn.
        stage.Seconds(60f);
        Assert.False(stage.IsShown(stage.Menu.MsgWinWithCard));
    }

    [Fact]
    public void DayRoundsDropSunFromTheSkyNightRoundsDoNot()
    {
        using var day = new LawnStage(level: 1);
        Select(day);
        var interval = day.Driver.sunInterval;
        // The interval runs from the confirmed cards. The first check falls 0.2 s before it is
        // over, the second 0.1 s after.
        day.Seconds(interval - 0.2f);
        Assert.Empty(Suns(day));
        day.Seconds(0.3f);
        var sun = Assert.Single(Suns(day));
        Assert.InRange(sun.Transform.Position.Y, 3.5f, 3.8f);
        Assert.InRange(sun.Transform.Position.X, -2f, 5.2f);
        var fall = sun.GetComponent<MoveBy>()!;
        // A sun starts at height 3.8 and its offset points down, so the sum is the height where it
        // lands. Its fall time equals the distance, which means one unit a second: a target of 1.3
        // gives an offset of -2.5 and a time of 2.5 s.
        var target = 3.8f + fall.offset.Y;
        Assert.InRange(target, -2.1f, 2.3f);
        Assert.Equal(3.8f - target, fall.time, 4);
        day.Seconds(interval);
        Assert.Equal(2, Suns(day).Count);
        // Closes the day stage before the night stage is built, so that the two do not exist side
        // by side. The using declaration disposes it again at the end of the method, so Dispose
        // has to bear a second call.
        day.Dispose();

        using var night = new LawnStage(level: 9);
        Select(night);
        night.Seconds(night.Driver.sunInterval * 3f);
        Assert.Empty(Suns(night));
    }

    private static List<SceneObject> Suns(LawnStage stage)
    {
        var suns = new List<SceneObject>();
        for (var i = 0; i < stage.World.Objects.Count; i++)
        {
            var candidate = stage.World.Objects[i];
            // Templates and destroyed objects can be in the list under the same name, so both are
            // left out; otherwise the count would be too high even before a sun had dropped.
            if (candidate.Name == "Sun" && !candidate.IsTemplate && !candidate.IsDestroyed)
            {
                suns.Add(candidate);
            }
        }
        return suns;
    }

    [Fact]
    public void TheKeyMAddsFiftySun()
    {
        using var stage = new LawnStage();
        var sun = stage.Model.sun;
        // Two separate taps must give 100, so each press counts once and a second press is not
        // swallowed.
        stage.Host.TapKey(Key.M);
        stage.Host.TapKey(Key.M);
        Assert.Equal(sun + 100, stage.Model.sun);
    }

    /// <summary>
    /// The first wave asks for two zombies of an unknown kind and one of a known kind. Only the
    /// known one comes, so a bad entry must not stop the rest of its wave, and the later wave still
    /// raises the count to 2.
    /// </summary>
    [Fact]
    public void AWrongZombieTypeIsLoggedAndTheRoundGoesOn()
    {
        using var stage = new LawnStage();
        // Waves given in code, past the wave reader (which refuses a record with an unknown kind).
        stage.Driver.waves = [LawnStage.Wave(0f, false, ((ZombieType)7, 2), (ZombieType.Zombie2, 1)), LawnStage.Wave(0.1f, false, (ZombieType.Zombie1, 1))];
        // The recent log is shared by all tests in the process, so it is emptied first; an older
        // message could otherwise satisfy the check below.
        Log.ClearRecent();
        Select(stage);
        stage.Seconds(stage.Driver.readyTime + 0.2f);
        Assert.True(Log.Contains("Wrong zombie type"));
        Assert.Single(stage.Zombies());
        stage.Seconds(stage.Driver.playTime * 0.1f);
        Assert.Equal(2, stage.Zombies().Count);
    }

    /// <summary>
    /// Each row gives a name for the failure output and a record that breaks one rule: a missing
    /// part, a count out of range, an unknown kind, or a share that is negative, infinite or not a
    /// number. The last row has one wave more than MaxWaves, the smallest number that is too many.
    /// </summary>
    public static TheoryData<string, SaveWave> MeaninglessWaves() => new()
    {
        { "no list of waves", new SaveWave { waves = null! } },
        { "a missing wave", LawnStage.Waves(LawnStage.Wave(0f), null!) },
        { "no list of zombies", LawnStage.Waves(new Wave { percentage = 0.5f, zombieData = null! }) },
        { "a missing entry", LawnStage.Waves(new Wave { percentage = 0.5f, zombieData = [null!] }) },
        { "two billion zombies", LawnStage.Waves(LawnStage.Wave(0f, false, (ZombieType.Zombie1, 2_000_000_000))) },
        { "minus one zombie", LawnStage.Waves(LawnStage.Wave(0f, false, (ZombieType.Zombie1, -1))) },
        { "a kind the game does not have", LawnStage.Waves(LawnStage.Wave(0f, false, ((ZombieType)7, 1))) },
        { "a wave at no point", LawnStage.Waves(LawnStage.Wave(float.NaN, false, (ZombieType.Zombie1, 1))) },
        { "a wave before the start", LawnStage.Waves(LawnStage.Wave(-0.5f, false, (ZombieType.Zombie1, 1))) },
        { "a wave never reached", LawnStage.Waves(LawnStage.Wave(float.PositiveInfinity, false, (ZombieType.Zombie1, 1))) },
        { "too many waves", LawnStage.Waves([.. Enumerable.Repeat(LawnStage.Wave(0.5f), SaveWave.MaxWaves + 1)]) },
    };

    [Theory]
    [MemberData(nameof(MeaninglessWaves))]
    public void AMeaninglessWaveRecordShowsTheDamagedResourceMessage(string what, SaveWave waves)
    {
        Log.ClearRecent();
        using var stage = new LawnStage(level: 3, waves: waves);

        // The row's name goes in as the assertion's message, since the records themselves would be
        // hard to tell apart in a failure.
        Assert.True(stage.IsShown(stage.Driver.loadFailedMessage), what);
        Assert.True(Log.Contains("'Stage3'"), what);
        // By now an ordinary round would have finished its ready sequence. The message stays for
        // LoadFailedSeconds, and only then is the main scene opened.
        stage.Seconds(ReadySequence + 1f);
        Assert.Empty(stage.Zombies());
        stage.Seconds(GameController.LoadFailedSeconds);
        Assert.Equal(LawnBreaks.MainSceneName, stage.World.Scenes.ActiveSceneName);
    }

    /// <summary>
    /// Level 41 is one past the last level and is given no bytes, so its record is missing; level 3
    /// gets three bytes that do not make up a record. Both must end in the same message.
    /// </summary>
    [Theory]
    [InlineData(41, null)]
    [InlineData(3, new byte[] { 1, 2, 3 })]
    public void MissingOrDamagedWavesShowAMessageAndReturnToTheMenu(int level, byte[]? bytes)
    {
        Log.ClearRecent();
        using var stage = new LawnStage(level: level, waveBytes: bytes);
        var message = stage.Driver.loadFailedMessage!;
        Assert.True(stage.IsShown(message));
        Assert.Contains("could not be loaded", message.GetComponent<UiText>()!.Text);
        Assert.True(Log.Contains($"'Stage{level}'"));
        stage.Seconds(ReadySequence + 0.5f);
        // The camera still stands at its starting X after 2.5 s, so the ready sequence did not run
        // behind the message.
        Assert.Equal(-2.8f, stage.Camera.Transform.Position.X);
        stage.Seconds(GameController.LoadFailedSeconds);
        Assert.Equal(LawnBreaks.MainSceneName, stage.World.Scenes.ActiveSceneName);
        Assert.True(stage.Settings.IsFromGame);
    }
}

/// <summary>
/// Calls the driver's methods for the end of a round directly, without playing one, so each case
/// depends only on the scene, the mode and the levels set beforehand.
/// </summary>
public sealed class GameControllerNextStageTests
{
    [Theory]
    [InlineData(40, 1)]
    [InlineData(39, 40)]
    [InlineData(5, 6)]
    public void TheNextLevelFollowsAndTheLastLeadsBackToTheFirst(int level, int next)
    {
        using var stage = new LawnStage(level: level);
        // The advert object has to exist under this name before the call, as the test hands no
        // reference to the driver. The count is still readable after the scene change because it
        // is a plain property.
        var advert = new SceneObject("AdControl").AddComponent<CountingAdvert>();
        stage.Driver.GoToNextStage();
        stage.Host.Step();
        Assert.Equal(next, stage.Settings.Level);
        Assert.Equal("Game", stage.World.Scenes.ActiveSceneName);
        Assert.Equal(1, advert.Shown);
    }

    /// <summary>
    /// Slot machine level 8 goes back to 1, bowling starts from 0, and an unknown mode leaves its
    /// level alone while the scene is still reloaded.
    /// </summary>
    [Theory]
    [InlineData("SlotMachine", 8, 1)]
    [InlineData("SlotMachine", 5, 6)]
    [InlineData("Bowling", 0, 1)]
    [InlineData("Unknown", 3, 3)]
    public void AMiniGameMovesItsOwnLevelOnAndReloadsItsScene(string mode, int level, int next)
    {
        using var stage = new LawnStage("MiniSlotMachine");
        stage.Settings.miniGame = mode;
        stage.Settings.SlotMachineLevel = level;
        stage.Settings.BowlingLevel = level;
        var before = stage.Driver;
        stage.Driver.GoToNextStage();
        stage.Host.Step();
        Assert.Equal("MiniSlotMachine", stage.World.Scenes.ActiveSceneName);
        // The scene's name is the same before and after, so only the vanished old driver proves
        // that it was really loaded again.
        Assert.False(before.Exists());
        Assert.Equal(next, mode == "Bowling" ? stage.Settings.BowlingLevel : stage.Settings.SlotMachineLevel);
        Assert.Equal(1, stage.Settings.Level);
    }

    /// <summary>
    /// The key is made of the mode's prefix and its level, so slot machine level 5 is stored as
    /// SM5. For an unknown mode the win is still shown and heard, and the test only checks that SM1
    /// stays empty.
    /// </summary>
    [Theory]
    [InlineData("SlotMachine", "SM5")]
    [InlineData("LastStand", "LS5")]
    [InlineData("LittleZombie", "LZ5")]
    [InlineData("Other", null)]
    public void AMiniGameWinIsStoredUnderItsModesKey(string mode, string? key)
    {
        using var stage = new LawnStage("MiniGameRound");
        stage.Settings.miniGame = mode;
        stage.Settings.SlotMachineLevel = 5;
        stage.Settings.LastStandLevel = 5;
        stage.Settings.LittleZombieLevel = 5;
        stage.Driver.WinMiniGame();
        Assert.True(stage.IsShown(stage.Menu.MsgWin));
        Assert.Equal(1, stage.TimesPlayed(LawnStage.Win));
        if (key is not null)
        {
            Assert.Equal(1, stage.World.Store.GetInt(key));
        }
        Assert.Equal(0, stage.World.Store.GetInt("SM1"));
    }
}

public sealed class GameControllerMiniGameTests
{
    private static readonly Wave[] ThreeZombies = [LawnStage.Wave(0f, false, (ZombieType.Zombie1, 3))];

    /// <summary>
    /// Half-size zombies also get a range of 0.6, while full-size ones keep 1. Only the
    /// MiniInvisible row expects alpha 0; MiniLittleInvisible expects small zombies that can be
    /// seen.
    /// </summary>
    [Theory]
    [InlineData("MiniLittleZombie", 0.5f, 0.6f, 1f)]
    [InlineData("MiniLittleInvisible", 0.5f, 0.6f, 1f)]
    [InlineData("MiniInvisible", 1f, 1f, 0f)]
    [InlineData("MiniQuickZombie", 1f, 1f, 1f)]
    public void TheLittleAndInvisibleRoundsChangeEveryZombieTheyBringIn(string scene, float scale, float range, float alpha)
    {
        using var stage = new LawnStage(scene, configure: d => (d.waves, d.isSkipSelectCard) = (ThreeZombies, true));
        Assert.True(stage.Until(() => stage.Zombies().Count == 3));
        foreach (var zombie in stage.Zombies())
        {
            Assert.Equal(new Vector3(scale), zombie.Transform.LocalScale);
            Assert.Equal(range, zombie.GetComponent<StandInZombie>()!.Range, 5);
            var body = zombie.Transform.Find("zombie")!.Object;
            Assert.Equal(alpha, body.GetComponent<SpriteRenderer>()!.Color.A);
            // The body's animator must be off exactly when the body is transparent.
            Assert.Equal(alpha == 1f, body.GetComponent<Keb.Platform.Animation.Animator>()!.Enabled);
        }
    }

    [Fact]
    public void MiniGameRoundsMixDayAndNightZombiesAndWinAsAMiniGame()
    {
        var many = new[] { LawnStage.Wave(0f, false, (ZombieType.Zombie2, 40)) };
        using var stage = new LawnStage("MiniLittleZombie", configure: d => (d.waves, d.isSkipSelectCard) = (many, true));
        // Set after the stage is built but before the win, which is when the mode decides the key;
        // with level 1 that gives LZ1.
        stage.Settings.miniGame = "LittleZombie";
        Assert.Same(LawnStage.MiniMusic, AudioManager.GetInstance().MusicSource!.Clip);
        Assert.True(stage.Until(() => stage.Zombies().Count == 40));
        Assert.True(stage.IsShown(stage.Driver.miniGameLabel));
        var days = stage.Zombies().Count(z => z.Name == stage.DayZombie.Name);
        // The mix is random, so the band is wide. With an even chance for each of the 40, about 20
        // are expected with a deviation near 3.2, and the limits lie almost four deviations away.
        Assert.InRange(days, 8, 32);
        stage.ClearLawn();
        stage.Seconds(3.2f);
        Assert.True(stage.IsShown(stage.Menu.MsgWin));
        Assert.Equal(1, stage.World.Store.GetInt("LZ1"));
        Assert.All(stage.Settings.levelCompleted, entry => Assert.Equal(0, entry));
    }

    [Fact]
    public void TheQuickZombieRoundRunsItsWorkflowAtDoubleSpeed()
    {
        using var stage = new LawnStage("MiniQuickZombie", configure: d => d.isSkipSelectCard = true);
        // The speed is still normal when the stage opens and has doubled once the ready sequence
        // is over.
        Assert.Equal(1f, stage.World.Time.TimeScale);
        stage.Seconds(2.1f);
        Assert.Equal(2f, stage.World.Time.TimeScale);
    }

    [Fact]
    public void ReachingTheSlotMachinesSunTargetWinsOnceAndClearsTheLawn()
    {
        using var stage = new LawnStage("MiniSlotMachine", configure: d => (d.waves, d.isSkipSelectCard, d.SunTarget) = (ThreeZombies, true, 1000));
        stage.Settings.miniGame = "SlotMachine";
        Assert.True(stage.Until(() => stage.Zombies().Count == 3));
        Assert.False(stage.Driver.isTargetReached);
        // Exactly the target is enough; it need not be exceeded.
        stage.Model.sun = 1000;
        stage.Host.Step(2);
        Assert.True(stage.Driver.isTargetReached);
        Assert.Empty(stage.Zombies());
        // The model's row lists must be emptied along with the objects, or they would go on naming
        // zombies that no longer exist.
        Assert.All(stage.Model.zombiesByRow, Assert.Empty);
        Assert.Equal(1, stage.World.Store.GetInt("SM1"));
        // More sun after the win must not win again, so the sound count stays at 1.
        stage.Model.sun = 1200;
        stage.Host.Step();
        Assert.Equal(1, stage.TimesPlayed(LawnStage.Win));
    }
}
