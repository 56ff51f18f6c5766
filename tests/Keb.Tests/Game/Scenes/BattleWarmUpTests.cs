using System.Collections.Concurrent;
using Keb.Game.Cards;
using Keb.Game.Content.Art;
using Keb.Game.Content.Art.Animals;
using Keb.Game.Scenes;
using Keb.Game.Scenes.Battle;
using Keb.Game.Scenes.LawnModes;
using Keb.Game.Shell.Menu;
using Keb.Platform.Services;
using Keb.Tests.Game.Shell.Menu;

namespace Keb.Tests.Game.Scenes;

public sealed class BattleWarmUpTests
{
    /// <summary>A bound on the waits for worker threads, far beyond what the work takes.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    [Fact]
    public void StartedFromSeveralThreadsEachWorkAheadRunsOnceAndTheBattleThenPaintsNothingByDayOrByNight()
    {
        var started = new ConcurrentBag<ParallelWarmUp>();
        var startedNight = new ConcurrentBag<ParallelWarmUp>();
        var startedMusic = new ConcurrentBag<ParallelWarmUp>();
        Parallel.For(0, 8, _ =>
        {
            started.Add(BattleWarmUp.Start());
            startedNight.Add(BattleWarmUp.StartNight());
            startedMusic.Add(BattleWarmUp.StartMiniGameMusic());
        });
        var warmUp = Assert.Single(started.Distinct());
        var nightWarmUp = Assert.Single(startedNight.Distinct());
        var musicWarmUp = Assert.Single(startedMusic.Distinct());
        Assert.Equal(3, new[] { warmUp, nightWarmUp, musicWarmUp }.Distinct().Count());
        foreach (var run in new[] { warmUp, nightWarmUp, musicWarmUp })
        {
            Assert.True(run.Wait(Patience));
            run.ThrowIfFailed();
        }
        // The work ahead paints the cards of the player's level; a later level paints its own while it
        // loads. Which level the shared work ahead saw depends on the tests before, so the night level's
        // cards are painted here, and the rounds must then paint nothing at all.
        const int nightLevel = 9;
        PaintCardsOf(nightLevel);
        PaintDayOf(1);
        var painted = PictureMaker.Tally();

        using var round = new BattleRound();
        round.Seconds(1f);
        round.Play(nightLevel);
        round.Seconds(1f);

        Assert.Same(warmUp, BattleWarmUp.Start());
        Assert.Same(nightWarmUp, BattleWarmUp.StartNight());
        Assert.Same(musicWarmUp, BattleWarmUp.StartMiniGameMusic());
        Assert.Equal(0, painted.Count);
        Assert.Empty(BattleRound.Errors());
    }

    /// <summary>
    /// A night round or a mini-game of a test before may have let go of the day's yard and zombies or of the
    /// card selection, which a day level then paints again.
    /// </summary>
    private static void PaintDayOf(int level)
    {
        _ = BattleArt.DayBackground;
        _ = BattleArt.Dialog;
        foreach (var kind in LevelZombies.Of(level))
        {
            BattleKits.Zombies.Prepare(kind, Keb.Game.Zombies.ZombieLook.Day);
        }
    }

    private static void PaintCardsOf(int level)
    {
        foreach (var card in NewCardSelect.LevelOffer(level))
        {
            _ = AnimalArt.Texture(card.Name);
            _ = BattleArt.CardFaces(card.Name);
        }
        if (level + 1 < CardRoster.All.Count)
        {
            _ = BattleArt.CardFaces(CardRoster.All[level + 1].Name);
        }
    }

    [Fact]
    public void AFailedWorkAheadIsReportedAndTheLevelListStaysWithTheNotice()
    {
        var failing = new ParallelWarmUp("the test's pictures", () => [() => throw new InvalidDataException("the font file is damaged")]);
        Assert.True(failing.Wait(Patience));
        using var menu = new MenuHost(games: new GameSceneBuilder(() => failing, () => failing));
        var control = menu.Control;
        control.GoSelectLevel();
        menu.Host.Step(2);

        menu.Click(MenuHost.Child(control.CanvasLevel!, "panelLevel/Levels/" + LevelButtonName.For(3)));
        menu.Host.Step(2);

        Assert.True(Log.Contains("Loading scene 'Game' failed"));
        Assert.True(Log.Contains("Making the test's pictures failed: the font file is damaged"));
        Assert.True(control.Notice!.IsShown);
        Assert.Equal("MainScene", menu.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void AMiniGamesLoadWaitsForItsMusicMadeAheadAndAFailureThereKeepsTheListWithTheNotice()
    {
        var failing = new ParallelWarmUp("the test's music", () => [() => throw new InvalidDataException("the song is damaged")]);
        Assert.True(failing.Wait(Patience));
        var slots = MiniGameScene.All.Single(scene => scene.Game.Key == MiniGames.SlotMachine);
        using var menu = new MenuHost(games: new GameSceneBuilder(BattleWarmUp.Start, BattleWarmUp.StartNight, slots, () => failing));
        var control = menu.Control;
        control.GoMiniGame();
        menu.Host.Step(2);
        menu.Click(MenuHost.Child(control.CanvasMiniGame!, "Panel/Games/Entry" + MiniGames.SlotMachine + "/Card"));
        menu.Host.Step();

        menu.Click(MenuHost.Child(control.CanvasMiniGameLevel!, "Panel/Levels/" + LevelButtonName.For(1)));
        Assert.True(menu.Host.StepUntil(() => Log.Contains("Loading scene '" + slots.Game.Scene + "' failed"), 30 * 600));

        Assert.True(Log.Contains("Making the test's music failed: the song is damaged"));
        Assert.True(control.Notice!.IsShown);
        Assert.Equal("MainScene", menu.World.Scenes.ActiveSceneName);
    }
}
