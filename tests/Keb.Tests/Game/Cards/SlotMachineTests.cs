/*
 * Drives the slot machine with clicks in a headless world and checks the handle, the reels, the
 * won cards and the coins. SlotStage builds the scene and hands out its objects. A test makes its
 * own stage, pulls by clicking on the machine, steps the host to let time pass and reads the
 * result from the world. Frames last 0.01 seconds, so a wait of 0.5 seconds is 50 frames. The
 * payout rule alone is tested without a stage, by calling Outcome on three sprites.
 */
using System.Numerics;
using Keb.Game.Cards;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Platform.UI;
using Keb.Tests.Game.Lawn;

namespace Keb.Tests.Game.Cards;

/// <summary>
/// The slot machine on its own: a camera, the settings, the machine (a 3 × 1 box at (0, 2)) with three
/// reels, the card area, and the handle on the round driver's object, switched on. The level sets are
/// one symbol ("Lone"), two ("A", "B"), a card and a coin ("Card", "Coin"), and none for levels 7–8.
/// </summary>
internal sealed class SlotStage : IDisposable
{
    /// <summary>
    /// Created once and shared by the stages, so a reel's sprite can be compared directly with
    /// these.
    /// </summary>
    public static readonly Sprite Lone = Picture("lone"), A = Picture("a"), B = Picture("b"), CardSymbol = Picture("card"), CoinSymbol = Picture("coin");

    /// <summary>The won cards' room of the stage, a column wider and taller than a card.</summary>
    public static readonly Vector2 Room = new(300f, 800f);

    /// <summary>
    /// The scene's callback does the building, so Handle, Machine, Menu and Reels are filled in
    /// only once the scene loads. Two frames are run before a test sees the stage.
    /// </summary>
    public SlotStage(int level = 1, Vector2? room = null)
    {
        Host = new HeadlessHost(frameSeconds: 0.01f);
        Host.World.Scenes.Register(new TestScene("MiniSlotMachine", _ => Build(level, room ?? Room)));
        Host.World.Scenes.Load("MiniSlotMachine");
        Host.Step(2);
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public HandleForSlotMachine Handle { get; private set; } = null!;

    public SceneObject Machine { get; private set; } = null!;

    public SceneObject Menu { get; private set; } = null!;

    public SpriteRenderer[] Reels { get; private set; } = [];

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// Goes through the main camera, so the press takes the same way as a player's and can be
    /// caught by UI lying over the point.
    /// </summary>
    public void ClickWorld(Vector2 point)
    {
        var screen = Camera.Main!.WorldToScreenPoint(new Vector3(point, 0f));
        Host.Click(new Vector2(screen.X, screen.Y));
    }

    /// <summary>
    /// The machine's box spans x from -1.5 to 1.5 and y from 1.5 to 2.5, so (0.5, 2) is well inside
    /// it.
    /// </summary>
    public void Pull() => ClickWorld(new Vector2(0.5f, 2f));

    public List<SceneObject> Cards() => [.. Menu.Transform.Children.Select(c => c.Object).Where(o => !o.IsDestroyed)];

    /// <summary>
    /// Coins are found by the start of their name among the world's objects. The template has the
    /// same name and must be left out, or a stage without a win would count one coin.
    /// </summary>
    public List<SceneObject> Coins() =>
        [.. Enumerable.Range(0, World.Objects.Count).Select(i => World.Objects[i]).Where(o => o.Name.StartsWith("SunCoin", StringComparison.Ordinal) && !o.IsTemplate && !o.IsDestroyed)];

    private static Sprite Picture(string name) => new(new Texture(name, 4, 4, new byte[64]), 100f);

    /// <summary>
    /// The machine starts switched off and the handle is added last, when the objects its fields
    /// point to exist. The first spin test relies on the machine being active after the start.
    /// </summary>
    private void Build(int level, Vector2 room)
    {
        var settings = new SceneObject("Settings").AddComponent<Settings>();
        settings.SlotMachineLevel = level;
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        eye.Transform.Position = new Vector3(0f, 0f, -10f);
        eye.AddComponent<Camera>(c => c.OrthographicSize = 3f);
        var canvas = new SceneObject("Canvas").AddComponent<UiCanvas>();
        Menu = UiParts.Rect(HandleForSlotMachine.MenuName, canvas.Rect, UiAnchors.TopLeft, new Vector2(12f, -200f), room).Object;
        Machine = new SceneObject("SlotMachine");
        Machine.Transform.Position = new Vector3(0f, 2f, 0f);
        Machine.AddComponent<SpriteRenderer>();
        Machine.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(3f, 1f));
        Machine.SetActive(false);
        Reels = [.. Enumerable.Range(0, 3).Select(i => DefenderReel(i))];
        var card = CardStage.Template("Card", 100, 5f);
        var coin = new SceneObject("SunCoin").MakeTemplate();
        var driver = new SceneObject(GameController.ObjectName);
        // Symbols and prizes are parallel lists: the symbol at index i pays the prize at index i.
        // In the last set the coin symbol stands at 1 and 2, so a win on it pays two coins each
        // time.
        Handle = driver.AddComponent<HandleForSlotMachine>(h =>
        {
            h.slotMachine = Machine;
            h.handleSprites = [Picture("h0"), Picture("h1"), Picture("h2"), Picture("h3")];
            h.slots = Reels;
            (h.slotSprites1, h.PlantCards1) = ([Lone], [card]);
            (h.slotSprites3, h.PlantCards3) = ([A, B], [card, coin]);
            (h.slotSprites5, h.PlantCards5) = ([CardSymbol, CoinSymbol, CoinSymbol], [card, coin, coin]);
        });
    }

    private SpriteRenderer DefenderReel(int i)
    {
        var reel = new SceneObject("Reel" + i);
        reel.Transform.SetParent(Machine.Transform, keepWorldPlace: false);
        return reel.AddComponent<SpriteRenderer>();
    }
}

public sealed class SlotMachineTests
{
    /// <summary>
    /// The three reels, the symbol that wins (null for none) and how many times it pays. A pair
    /// counts wherever the odd reel stands.
    /// </summary>
    public static TheoryData<string, string, string, string?, int> Outcomes => new()
    {
        { "A", "A", "A", "A", 3 },
        { "A", "B", "A", "A", 1 },
        { "A", "A", "B", "A", 1 },
        { "B", "A", "A", "A", 1 },
        { "A", "B", "C", null, 0 },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void TwoOrThreeEqualReelsPayTheirSymbolOnceOrThreeTimes(string a, string b, string c, string? symbol, int times)
    {
        // "C" only has to differ from the other two, so it borrows the "Lone" picture.
        var pictures = new Dictionary<string, Sprite> { ["A"] = SlotStage.A, ["B"] = SlotStage.B, ["C"] = SlotStage.Lone };
        var (won, paid) = HandleForSlotMachine.Outcome(pictures[a], pictures[b], pictures[c]);
        Assert.Equal(symbol is null ? null : pictures[symbol], won);
        Assert.Equal(times, paid);
    }

    [Fact]
    public void ThePulledHandleGoesDownAndUpInATenthOfASecondWhileTheReelsTurnForOneAndAHalf()
    {
        using var stage = new SlotStage();
        Assert.True(stage.Machine.ActiveSelf);
        var machine = stage.Machine.GetComponent<SpriteRenderer>()!;
        stage.Pull();
        Assert.True(stage.Handle.isSpinning);
        var shown = new List<string>();
        // Fifteen frames are 0.15 seconds, enough for the whole stroke. A picture is noted only
        // when it differs from the last one noted, so h2 and h1 appear twice, once on the way down
        // and once on the way up.
        for (var frame = 0; frame < 15; frame++)
        {
            stage.Host.Step();
            if (machine.Sprite is { } sprite && (shown.Count == 0 || shown[^1] != sprite.Name))
            {
                shown.Add(sprite.Name);
            }
        }
        Assert.Equal(["h1", "h2", "h3", "h2", "h1", "h0"], shown);
        // With the 0.15 seconds above this makes 1.5 seconds: the spin is still on and nothing is
        // paid yet. It must be over 0.1 seconds later.
        stage.Host.StepSeconds(1.35f);
        Assert.True(stage.Handle.isSpinning);
        Assert.Empty(stage.Cards());
        stage.Host.StepSeconds(0.1f);
        Assert.False(stage.Handle.isSpinning);
    }

    /// <summary>Rooms for the won cards, and the share of a full card's size a card takes in each.</summary>
    public static TheoryData<float, float, float> Rooms => new()
    {
        { 300f, 800f, 1f },
        { 180f, 108f, 1f },
        { 90f, 800f, 0.5f },
        { 360f, 54f, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void ASingleSymbolSetStopsOnItAndPaysItsPrizeThreeTimesEachCardWholeInTheRoom(float width, float height, float share)
    {
        using var stage = new SlotStage(room: new Vector2(width, height));
        // With one symbol in the set the reels already show it before the pull, and three equal
        // reels pay three times.
        Assert.All(stage.Reels, reel => Assert.Same(SlotStage.Lone, reel.Sprite));
        stage.Pull();
        stage.Host.StepSeconds(2f);
        var cards = stage.Cards();
        Assert.Equal(3, cards.Count);
        var room = stage.Menu.GetComponent<UiRect>()!.ScreenRect;
        foreach (var card in cards)
        {
            Assert.Equal(Card.MiniGameTag, card.Tag);
            var rect = card.GetComponent<UiRect>()!;
            // The tighter side sets the share: halving the width from 180 to 90, or the height
            // from 108 to 54, halves the card, and it keeps its proportions.
            Assert.Equal(HandleForSlotMachine.CardSize * share, rect.SizeDelta);
            var box = rect.ScreenRect;
            Assert.True(box.Left >= room.Left - 0.01f && box.Right <= room.Right + 0.01f && box.Bottom >= room.Bottom - 0.01f && box.Top <= room.Top + 0.01f, $"a card at {box} sticks out of its room {room}");
        }
    }

    [Fact]
    public void AReelNeverShowsTheSameSymbolTwiceSoTwoSymbolsAlternateBackToTheStart()
    {
        using var stage = new SlotStage(level: 3);
        // Two symbols are dealt over three reels in turn, which gives A, B, A.
        Assert.Equal([SlotStage.A, SlotStage.B, SlotStage.A], stage.Reels.Select(r => r.Sprite));
        var shown = new List<Sprite?>();
        stage.Pull();
        while (stage.Handle.isSpinning)
        {
            // Read before the step, so the symbol showing right after the press counts as well.
            // Two equal draws in a row would merge into one entry and leave the count short of
            // Draws.
            if (shown.Count == 0 || shown[^1] != stage.Reels[0].Sprite)
            {
                shown.Add(stage.Reels[0].Sprite);
            }
            stage.Host.Step();
        }
        Assert.Equal(HandleForSlotMachine.Draws, shown.Count);
        Assert.Equal([SlotStage.A, SlotStage.B, SlotStage.A], stage.Reels.Select(r => r.Sprite));
        // A, B, A holds a pair of A, which pays the first prize, the card, once and no coin.
        Assert.Single(stage.Cards());
        Assert.Empty(stage.Coins());
    }

    [Fact]
    public void CoinsLandOnTheLawnAndASymbolTwiceInTheSetPaysBothItsPrizes()
    {
        using var stage = new SlotStage(level: 6);
        // The draw can also end on cards or on no win, so the machine is pulled until coins
        // appear, 40 times at most. Each wait of 1.7 seconds outlasts the spin.
        for (var pull = 0; pull < 40 && stage.Coins().Count == 0; pull++)
        {
            stage.Pull();
            stage.Host.StepSeconds(1.7f);
        }
        var coins = stage.Coins();
        Assert.NotEmpty(coins);
        // The loop ends at the first pull that pays coins: a pair gives 1 × 2 = 2 and three alike
        // give 3 × 2 = 6, so the count is even.
        Assert.True(coins.Count % 2 == 0);
        Assert.All(coins, coin =>
        {
            Assert.InRange(coin.Transform.Position.X, -2f, 5f);
            Assert.InRange(coin.Transform.Position.Y, -2f, 1.5f);
        });
    }

    [Fact]
    public void APressOffTheMachineOverTheScreenOrDuringASpinStartsNothing()
    {
        using var stage = new SlotStage();
        stage.ClickWorld(new Vector2(0f, -1f));
        Assert.False(stage.Handle.isSpinning);
        // An image over the whole screen must take the press before the machine under it does.
        var veil = UiParts.Image("Veil", stage.Menu.GetComponent<UiRect>()!.Canvas!.Rect, UiAnchors.Center, Vector2.Zero, new Vector2(1920f, 1080f), null);
        stage.Pull();
        Assert.False(stage.Handle.isSpinning);
        veil.Object.SetActive(false);
        stage.Pull();
        stage.Host.StepSeconds(0.5f);
        // Both presses fall in the middle of the spin. Three cards at the end, 2 seconds after the
        // first pull, show that only that pull was paid.
        stage.Pull();
        stage.Pull();
        stage.Host.StepSeconds(1.5f);
        Assert.False(stage.Handle.isSpinning);
        Assert.Equal(3, stage.Cards().Count);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(0)]
    [InlineData(9)]
    public void WithoutASetForTheLevelThePullDoesNothing(int level)
    {
        // The log is shared between tests, so it is emptied before the stage is built. Lines
        // written during the set-up then count towards the single one expected.
        Log.ClearRecent();
        using var stage = new SlotStage(level);
        stage.Pull();
        stage.Host.StepSeconds(2f);
        Assert.False(stage.Handle.isSpinning);
        Assert.Empty(stage.Cards());
        Assert.Single(Log.Recent, line => line.Contains("slot machine", StringComparison.Ordinal));
    }
}
