/*
 * Starts a headless round at a given window size, drives it to the moment under test, and reduces
 * what is on the screen to Bounds boxes that can be compared. Screen reads a control's rectangle,
 * while Sprite and World project world corners through the round's camera, so a box holds for the
 * camera and window of the moment it was taken. The slot machine and conveyor theories therefore
 * measure again after a resize, through their shared assert methods. The yard theory compares in
 * world units instead, with WorldBox and Covers.
 */
using System.Numerics;
using Keb.Game.Lawn;
using Keb.Game.Shell.Actions;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Scenes;

/// <summary>
/// The round's screen at the window shapes players have, from a tall 4:5 window to 21:9: with the full bar
/// of ten cards, no piece the player uses covers another or the lawn's cells, and none is cut off by the
/// window's edges; the dialogs fit, and the camera keeps the size the follower gives it wherever the lawn fits.
/// </summary>
public sealed class BattleLayoutTests
{
    /// <summary>A level that takes ten cards into the round.</summary>
    private const int FullBarLevel = 19;

    /// <summary>Screen pixels two pieces may share at their edges through rounding.</summary>
    private const float Tolerance = 0.5f;

    /// <summary>
    /// Window widths and heights in pixels, from 864×1080 (aspect 0.8) to 3440×1440 (about 2.39).
    /// The theories here take their cases from this table, so a new row adds one run to each of
    /// them.
    /// </summary>
    public static TheoryData<int, int> Shapes() => new()
    {
        { 1024, 768 },
        { 1280, 1024 },
        { 1440, 900 },
        { 1920, 1200 },
        { 1280, 720 },
        { 1920, 1080 },
        { 2560, 1080 },
        { 3440, 1440 },
        { 864, 1080 },
    };

    /// <summary>
    /// Two moments are compared: the dialog is measured during card selection, the other pieces
    /// once the battle has begun.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void DuringTheBattleNoPieceCoversAnotherOrTheLawnAndNoneIsCutOff(int width, int height)
    {
        using var round = new BattleRound(width: width, height: height);
        // The constructor has already started a round; Play sets the level and loads the scene
        // again, so the dialog awaited next belongs to the level with the full bar.
        round.Play(FullBarLevel);
        Assert.True(round.Host.StepUntil(() => round.World.Find("NewCardSelectDialog") is not null, 300));
        round.Host.Step();
        // The box is kept now because starting the battle takes the dialog away, and it is
        // compared with the bar, the counter and the pause button at the end.
        var dialog = Screen(round.Named("NewCardSelectDialog").GetComponent<UiRect>()!);
        // Names are handed over rather than objects, because ChooseAndStart looks each card up
        // again by its name and scrolls to it before clicking.
        var chosen = round.OfferedCards().Take(10).Select(card => card.Name).ToArray();
        AssertInside(round, "the card dialog", dialog);
        round.ChooseAndStart(chosen);
        round.Host.Step(2);

        // The card bar has to stay last, since the card loop reaches it as pieces[^1]. The names
        // matter too: the dialog check at the end picks its pieces by them.
        var pieces = new List<(string Name, Bounds Box)>
        {
            ("the sun counter", Sprite(round, round.Driver.sunLabel!)),
            ("the shovel", Sprite(round, round.Driver.shovelBg!)),
            ("the progress bar", Sprite(round, round.Driver.progressBar!)),
            ("the pause button", Screen(round.Named("ButtonPause").GetComponent<UiRect>()!)),
            ("the card bar", Screen(round.Named("Cards").GetComponent<UiRect>()!)),
        };
        var cards = round.BarCards();
        // Without this count a shorter bar would pass the checks below without having been tried
        // at its full length.
        Assert.Equal(10, cards.Count);
        foreach (var card in cards)
        {
            var box = Screen(card.GetComponent<UiRect>()!);
            AssertInside(round, card.Name, box);
            // The cards are held against the bar alone. A card inside the bar shares the bar's
            // distance to the other pieces and the lawn, so it needs no pairwise checks of its
            // own.
            Assert.True(pieces[^1].Box.Contains(box), $"{card.Name} at {box} sticks out of the bar {pieces[^1].Box} at {width}×{height}");
        }
        // Projected after the battle has begun, with the camera where the player sees it during
        // play.
        var lawn = World(round, new Vector2(StageMap.Left, StageMap.Bottom), new Vector2(StageMap.Right, StageMap.Top));
        AssertInside(round, "the lawn", lawn);
        for (var i = 0; i < pieces.Count; i++)
        {
            AssertInside(round, pieces[i].Name, pieces[i].Box);
            Assert.False(pieces[i].Box.Overlaps(lawn), $"{pieces[i].Name} at {pieces[i].Box} covers the lawn {lawn} at {width}×{height}");
            // Starting at i + 1 tries each pair once, ten pairs for the five pieces; Overlaps
            // gives the same answer whichever box is asked.
            for (var j = i + 1; j < pieces.Count; j++)
            {
                Assert.False(pieces[i].Box.Overlaps(pieces[j].Box), $"{pieces[i].Name} at {pieces[i].Box} and {pieces[j].Name} at {pieces[j].Box} overlap at {width}×{height}");
            }
        }
        // Before the battle began the dialog stood clear of the bar, the counter and the pause button.
        foreach (var (name, box) in pieces.Where(p => p.Name is "the card bar" or "the sun counter" or "the pause button"))
        {
            Assert.False(dialog.Overlaps(box), $"the card dialog at {dialog} covers {name} at {box} at {width}×{height}");
        }
        // The cast comes before the division: in whole numbers 1920 / 1080 would be 1 and the
        // follower would be asked about a square window.
        var follower = FollowWithCamera.For((float)width / height);
        // Where the projected lawn is no wider than the window, the camera may show more than the
        // follower asks for, but not less.
        if (lawn.Width <= width)
        {
            Assert.True(round.Camera.OrthographicSize >= follower.Size);
        }
        // From 4:3 upwards the sizes must match exactly, without a tolerance. 1024×768 sits right
        // on the limit and is included; 1280×1024 (1.25) and 864×1080 (0.8) are left to the looser
        // check above.
        if ((float)width / height >= 4f / 3f)
        {
            Assert.Equal(follower.Size, round.Camera.OrthographicSize);
        }
    }

    /// <summary>
    /// Plays the slot machine until it has paid out cards, checks their room, then turns the window
    /// and checks the same round again.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheSlotMachinesWonCardsLieWholeInARoomClearOfTheLawnAndTheOtherPieces(int width, int height)
    {
        using var round = new BattleRound(scene: "MiniSlotMachine", width: width, height: height);
        var machine = round.Driver.GetComponent<Keb.Game.Cards.HandleForSlotMachine>()!;
        Assert.True(round.Host.StepUntil(() => machine.slotMachine!.ActiveSelf, 30 * 30));
        var room = round.Named(Keb.Game.Cards.HandleForSlotMachine.MenuName);
        // Pulling stops at two cards, or after forty pulls of 1.7 seconds, 68 seconds of play. A
        // single card is enough to go on, as the assertion below asks for more than none.
        for (var pull = 0; pull < 40 && room.Transform.ChildCount < 2; pull++)
        {
            // The position is read again for each pull, and ClickWorld converts it with the camera
            // as it stands at that moment.
            var at = machine.slotMachine!.Transform.Position;
            round.ClickWorld(new Vector2(at.X, at.Y));
            round.Seconds(1.7f);
        }
        Assert.True(room.Transform.ChildCount > 0, $"forty pulls won no card at {width}×{height}");
        AssertWonCardsClear(round, machine);

        // A window turned to another shape mid-round keeps the cards in their room.
        var (otherWidth, otherHeight) = width > height ? (864, 1080) : (2560, 1080);
        // Wide windows become 864×1080 and the one tall window becomes 2560×1080, so each case
        // crosses between wide and tall.
        round.World.Screen.Resize(otherWidth, otherHeight);
        round.Host.Step(2);
        AssertWonCardsClear(round, machine);
    }

    /// <summary>
    /// Measures everything afresh from the live window, so it can run before and after a resize.
    /// The room must already hold a card, or the closing loop over its children would have nothing
    /// to check.
    /// </summary>
    private static void AssertWonCardsClear(BattleRound round, Keb.Game.Cards.HandleForSlotMachine machine)
    {
        var shape = $"{round.World.Screen.Width}×{round.World.Screen.Height}";
        var room = round.Named(Keb.Game.Cards.HandleForSlotMachine.MenuName);
        var roomBox = Screen(room.GetComponent<UiRect>()!);
        AssertInside(round, "the won cards' room", roomBox);
        var lawn = World(round, new Vector2(StageMap.Left, StageMap.Bottom), new Vector2(StageMap.Right, StageMap.Top));
        var pieces = new List<(string Name, Bounds Box)>
        {
            ("the lawn", lawn),
            ("the sun counter", Sprite(round, round.Driver.sunLabel!)),
            ("the shovel", Sprite(round, round.Driver.shovelBg!)),
            ("the progress bar", Sprite(round, round.Driver.progressBar!)),
            ("the pause button", Screen(round.Named("ButtonPause").GetComponent<UiRect>()!)),
            ("the slot machine", Sprite(round, machine.slotMachine!)),
            ("the title", Screen(round.Driver.miniGameLabel!.GetComponent<UiRect>()!)),
        };
        foreach (var (name, box) in pieces)
        {
            Assert.False(roomBox.Overlaps(box), $"the won cards' room at {roomBox} covers {name} at {box} at {shape}");
        }
        var chargers = new List<Keb.Game.Projectiles.RowCharger>();
        round.World.Objects.FindComponents(chargers);
        // An empty list would let the loop below pass without comparing anything.
        Assert.NotEmpty(chargers);
        foreach (var charger in chargers)
        {
            var box = Sprite(round, charger.Object);
            Assert.False(roomBox.Overlaps(box), $"the won cards' room at {roomBox} covers a row charger at {box} at {shape}");
        }
        // The cards find their room without taking the lawn's size: the camera is the ordinary round's.
        var ordinary = Keb.Game.Scenes.Battle.BattleLayout.For(round.World.Screen.Aspect, Keb.Game.Scenes.Battle.HudSizes.Painted).CameraSize;
        // A smaller camera size passes as well, as the limit is on one side; the thousandth
        // absorbs float rounding.
        Assert.True(Camera.Main!.OrthographicSize <= ordinary + 1e-3f, $"the camera is {Camera.Main.OrthographicSize} against an ordinary round's {ordinary} at {shape}");
        // Large enough to read and pick up: at least four fifths of a card's full width on the 1080-unit canvas.
        var smallest = 0.8f * Keb.Game.Cards.HandleForSlotMachine.CardSize.X * round.World.Screen.Height / 1080f;
        foreach (var card in room.Transform.Children)
        {
            var box = Screen(card.Object.GetComponent<UiRect>()!);
            Assert.True(roomBox.Contains(box), $"a won card at {box} sticks out of its room {roomBox} at {shape}");
            Assert.True(box.Width >= smallest - Tolerance, $"a won card at {shape} is {box.Width:0} px wide, under {smallest:0}");
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheConveyorStandsWholeLeftOfTheRowChargersClearOfTheOtherPieces(int width, int height)
    {
        using var round = new BattleRound(scene: "MiniLittleZombie", width: width, height: height);
        var conveyor = round.Driver.GetComponent<Keb.Game.Cards.RandomSendCards>()!;
        // Both conditions serve the check that follows: it measures the title, and it loops over
        // the cards, of which there are then at least two.
        Assert.True(round.Host.StepUntil(() => conveyor.randomCards.Count > 1 && round.Driver.miniGameLabel!.ActiveSelf, 30 * 30));
        AssertBeltClear(round, conveyor);

        // A window turned to another shape mid-round keeps the belt clear.
        var (otherWidth, otherHeight) = width > height ? (864, 1080) : (2560, 1080);
        round.World.Screen.Resize(otherWidth, otherHeight);
        round.Host.Step(2);
        AssertBeltClear(round, conveyor);
    }

    /// <summary>
    /// Reads window, belt, pieces and cards anew on each call, for use before and after a resize.
    /// The title must be there already, since its rectangle is among the pieces.
    /// </summary>
    private static void AssertBeltClear(BattleRound round, Keb.Game.Cards.RandomSendCards conveyor)
    {
        var shape = $"{round.World.Screen.Width}×{round.World.Screen.Height}";
        var belt = Screen(round.Named("ConveyorPanel").GetComponent<UiRect>()!);
        AssertInside(round, "the belt", belt);
        // A belt squeezed to nothing at the left edge would slip through the overlap checks: with
        // both sides at 0, no piece inside the window starts left of -0.5.
        Assert.True(belt.Width > 0f, $"the belt at {shape} has no width");
        var pieces = new List<(string Name, Bounds Box)>
        {
            ("the lawn", World(round, new Vector2(StageMap.Left, StageMap.Bottom), new Vector2(StageMap.Right, StageMap.Top))),
            ("the shovel", Sprite(round, round.Driver.shovelBg!)),
            ("the progress bar", Sprite(round, round.Driver.progressBar!)),
            ("the pause button", Screen(round.Named("ButtonPause").GetComponent<UiRect>()!)),
            ("the title", Screen(round.Driver.miniGameLabel!.GetComponent<UiRect>()!)),
        };
        var chargers = new List<Keb.Game.Projectiles.RowCharger>();
        round.World.Objects.FindComponents(chargers);
        Assert.NotEmpty(chargers);
        // The chargers join the other pieces under one shared name, so a failure tells them apart
        // by the box in its message.
        pieces.AddRange(chargers.Select(charger => ("a row charger", Sprite(round, charger.Object))));
        foreach (var (name, box) in pieces)
        {
            Assert.False(belt.Overlaps(box), $"the belt at {belt} covers {name} at {box} at {shape}");
        }
        foreach (var card in conveyor.randomCards)
        {
            var box = Screen(card.GetComponent<UiRect>()!);
            // Cards come in from under the screen's edge; across and at the top they keep to the belt.
            var onBelt = box.Left >= belt.Left - Tolerance && box.Right <= belt.Right + Tolerance && box.Top <= belt.Top + Tolerance;
            Assert.True(onBelt, $"a card at {box} sticks out of the belt {belt} at {shape}");
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ThePanelsOverTheRoundFitOnTheScreen(int width, int height)
    {
        using var round = new BattleRound(width: width, height: height);
        // Named finds active objects and throws otherwise, so the game has to be paused before
        // PauseMenu can be looked up.
        round.Click(round.Named("ButtonPause"));
        round.Host.Step();
        var menu = Keb.Game.Lawn.Menu.control!;
        foreach (var canvas in new[] { round.Named("PauseMenu"), menu.MsgWinWithCard!, menu.MsgLoss! })
        {
            // The win and loss panels are switched on directly, without playing a round to its
            // end. Each panel gets a frame before it is measured and is hidden again before the
            // next one.
            canvas.SetActive(true);
            round.Host.Step();
            var panel = canvas.Transform.Find("Panel")!.Object.GetComponent<UiRect>()!;
            AssertInside(round, canvas.Name, Screen(panel));
            canvas.SetActive(false);
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheYardFillsTheWindowAtBothCameraStops(int width, int height)
    {
        using var round = new BattleRound(width: width, height: height);
        AssertYardCovers(round, "at the start");
        // The dialog's appearance marks the second stop: by then the camera has slid over to the
        // street.
        Assert.True(round.Host.StepUntil(() => round.World.Find("NewCardSelectDialog") is not null, 300));
        AssertYardCovers(round, "with the camera at the street");
    }

    /// <summary>What the camera shows lies on the backdrop, or on the taller yard behind it where that is shown.</summary>
    private static void AssertYardCovers(BattleRound round, string when)
    {
        var camera = round.Camera;
        var at = camera.Transform.Position;
        // The orthographic size is half the visible height, whereas VisibleWidth is the whole
        // width and has to be halved.
        var halfHeight = camera.OrthographicSize;
        var halfWidth = camera.VisibleWidth / 2f;
        var view = new Bounds(at.X - halfWidth, at.Y - halfHeight, at.X + halfWidth, at.Y + halfHeight);
        var backdrop = WorldBox(round.Named("Background"));
        var surround = round.Named("BackgroundSurround").GetComponent<SpriteRenderer>()!;
        // One picture alone has to hold the whole view; a view lying partly on each fails. The
        // null check must come before WorldBox, which reads the sprite's pivot.
        var covered = backdrop.Covers(view) || (surround.Enabled && surround.Sprite is not null && WorldBox(surround.Object).Covers(view));
        Assert.True(covered, $"{when} the camera shows {view}, past the backdrop {backdrop}, at {round.World.Screen.Width}×{round.World.Screen.Height}");
    }

    /// <summary>
    /// The pivot is a fraction of the size, measured from the lower left. A 4×2 picture at (1, 1)
    /// with its pivot at (0.5, 0.5) reaches from (-1, 0) to (3, 2). Rotation is not taken into
    /// account.
    /// </summary>
    private static Bounds WorldBox(SceneObject piece)
    {
        var renderer = piece.GetComponent<SpriteRenderer>()!;
        var size = renderer.Size;
        var pivot = renderer.Sprite!.Pivot;
        var at = piece.Transform.Position;
        return new Bounds(at.X - (pivot.X * size.X), at.Y - (pivot.Y * size.Y), at.X + ((1f - pivot.X) * size.X), at.Y + ((1f - pivot.Y) * size.Y));
    }

    private static void AssertInside(BattleRound round, string name, Bounds box)
    {
        var screen = new Bounds(0f, 0f, round.World.Screen.Width, round.World.Screen.Height);
        Assert.True(screen.Contains(box), $"{name} at {box} is cut off by the window {screen}");
    }

    /// <summary>
    /// Bounds takes left, bottom, right, top as four plain floats, so a swapped pair would compile
    /// and quietly spoil the comparisons.
    /// </summary>
    private static Bounds Screen(UiRect rect)
    {
        var box = rect.ScreenRect;
        return new Bounds(box.Left, box.Bottom, box.Right, box.Top);
    }

    /// <summary>Where a world sprite is drawn on the screen, its whole picture.</summary>
    private static Bounds Sprite(BattleRound round, SceneObject piece)
    {
        var renderer = piece.GetComponent<SpriteRenderer>()!;
        var size = renderer.Size;
        var pivot = renderer.Sprite!.Pivot;
        var at = piece.Transform.Position;
        var min = new Vector2(at.X - (pivot.X * size.X), at.Y - (pivot.Y * size.Y));
        return World(round, min, min + size);
    }

    /// <summary>
    /// Two opposite corners are enough for an upright rectangle under an unrotated orthographic
    /// camera. The lower left corner must come first, or the box comes out with its sides reversed.
    /// </summary>
    private static Bounds World(BattleRound round, Vector2 min, Vector2 max)
    {
        var low = round.Camera.WorldToScreenPoint(new Vector3(min, 0f));
        var high = round.Camera.WorldToScreenPoint(new Vector3(max, 0f));
        return new Bounds(low.X, low.Y, high.X, high.Y);
    }

    /// <summary>
    /// An upright box with y growing upwards, in pixels or world units as the caller chooses. Both
    /// boxes of a comparison must use the same unit, and the sides are not put in order here.
    /// </summary>
    private readonly record struct Bounds(float Left, float Bottom, float Right, float Top)
    {
        public float Width => Right - Left;

        /// <summary>
        /// Boxes that touch, or share up to half a pixel, do not overlap. With a right side at 100,
        /// a neighbour starting at 99.5 is clear and one starting at 99.4 overlaps, if their
        /// heights meet too.
        /// </summary>
        public bool Overlaps(Bounds other) =>
            Left < other.Right - Tolerance && other.Left < Right - Tolerance && Bottom < other.Top - Tolerance && other.Bottom < Top - Tolerance;

        /// <summary>
        /// The inner box may stick out by half a pixel on each side: in a window 1920 wide, a right
        /// side at 1920.5 passes and 1920.6 fails.
        /// </summary>
        public bool Contains(Bounds other) =>
            other.Left >= Left - Tolerance && other.Right <= Right + Tolerance && other.Bottom >= Bottom - Tolerance && other.Top <= Top + Tolerance;

        /// <summary>Contains, in world units, where a pixel's rounding has no say.</summary>
        public bool Covers(Bounds other) =>
            other.Left >= Left - 1e-3f && other.Right <= Right + 1e-3f && other.Bottom >= Bottom - 1e-3f && other.Top <= Top + 1e-3f;

        /// <summary>
        /// Rounded to whole numbers for the messages, so a miss by a fraction can print as equal
        /// sides.
        /// </summary>
        public override string ToString() => $"({Left:0}, {Bottom:0})–({Right:0}, {Top:0})";
    }
}
