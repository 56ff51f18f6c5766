using Keb.Game.Content.Art.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Rendering;

namespace Keb.Game.Content.Art.Puzzle;

/// <summary>The worker's frames for one view: standing, four walk steps and two push beats.</summary>
internal sealed record WorkerFrames(Sprite Stand, Sprite[] Walk, Sprite[] Push);

/// <summary>The board's pictures: wall, floor, target, and the crate off and on its target.</summary>
internal sealed record BoardPictures(Sprite Wall, Sprite Floor, Sprite Target, Sprite Crate, Sprite CrateOnTarget);

/// <summary>The puzzle's icons, each on a 120 px square.</summary>
internal sealed record PuzzleIconSprites(
    Sprite ArrowUp,
    Sprite ArrowRight,
    Sprite ArrowDown,
    Sprite ArrowLeft,
    Sprite Undo,
    Sprite Restart,
    Sprite Bulb,
    Sprite Video,
    Sprite Lock,
    Sprite Crate,
    Sprite Steps,
    Sprite Back,
    Sprite Gear,
    Sprite PadBase);

/// <summary>The round raised buttons the puzzle's icons sit on.</summary>
internal sealed record PuzzleButtonSprites(ButtonSprites Green, ButtonSprites Orange, ButtonSprites Blue);

/// <summary>
/// The box-pushing puzzle's pictures, painted once a run at the lawn's scale (180 pixels a unit, a board
/// cell 144 × 180 pixels), and painted ahead on worker threads by the puzzle's load.
/// </summary>
internal static class PuzzleArt
{
    private static readonly Lazy<BoardPictures> BoardLook = new(() =>
    {
        var painted = Packed("puzzle-board",
        [
            Cell("puzzle-wall", BoardTiles.Wall),
            Cell("puzzle-floor", BoardTiles.Floor),
            Cell("puzzle-target", BoardTiles.Target),
            Cell("puzzle-crate", p => BoardTiles.CrateBox(p, onTarget: false)),
            Cell("puzzle-crate-on-target", p => BoardTiles.CrateBox(p, onTarget: true)),
        ]);
        return new BoardPictures(painted[0], painted[1], painted[2], painted[3], painted[4]);
    });

    private static readonly Lazy<WorkerFrames>[] Views =
    [
        new(() => Frames(WorkerView.Front)),
        new(() => Frames(WorkerView.Back)),
        new(() => Frames(WorkerView.Side)),
    ];

    private static readonly Lazy<PuzzleIconSprites> IconLook = new(() => new PuzzleIconSprites(
        Icon("puzzle-icon-up", p => PuzzleIcons.Arrow(p, 0f)),
        Icon("puzzle-icon-right", p => PuzzleIcons.Arrow(p, 90f)),
        Icon("puzzle-icon-down", p => PuzzleIcons.Arrow(p, 180f)),
        Icon("puzzle-icon-left", p => PuzzleIcons.Arrow(p, 270f)),
        Icon("puzzle-icon-undo", PuzzleIcons.Undo),
        Icon("puzzle-icon-restart", PuzzleIcons.Restart),
        Icon("puzzle-icon-bulb", PuzzleIcons.Bulb),
        Icon("puzzle-icon-video", PuzzleIcons.Video),
        Icon("puzzle-icon-lock", MenuIcons.Padlock),
        Icon("puzzle-icon-crate", PuzzleIcons.Crate),
        Icon("puzzle-icon-steps", PuzzleIcons.Steps),
        Icon("puzzle-icon-back", MenuIcons.BackArrow),
        Icon("puzzle-icon-gear", MenuIcons.Gear),
        PictureMaker.Sprite("puzzle-pad", 240, 240, PictureMaker.Centre, PuzzleIcons.PadBase, LawnArt.PixelsPerUnit)));

    private static readonly Lazy<Sprite> BackdropPicture = new(() =>
        PictureMaker.Sprite("puzzle-backdrop", PuzzleBackdrop.Width, PuzzleBackdrop.Height, PictureMaker.Centre, PuzzleBackdrop.Draw, PuzzleBackdrop.PixelsPerUnit));

    private static readonly Lazy<Sprite> WallPicture = new(() =>
        PictureMaker.Sprite("puzzle-wood-wall", PuzzleBackdrop.WallWidth, PuzzleBackdrop.WallHeight, PictureMaker.Centre, PuzzleBackdrop.DrawWall, PuzzleBackdrop.PixelsPerUnit));

    private static readonly Lazy<Sprite> BarHeadPicture = new(() =>
        PictureMaker.Sprite("puzzle-bar-head", 64, 64, PictureMaker.Centre, p =>
        {
            p.Canvas.Scale(64f / 120f);
            PuzzleIcons.Crate(p);
        }, LawnArt.PixelsPerUnit));

    private static readonly Lazy<PuzzleButtonSprites> ButtonLook = new(() =>
    {
        var art = new MenuArt();
        return new PuzzleButtonSprites(art.IconButton(ButtonColour.Green), art.IconButton(ButtonColour.Orange), art.IconButton(ButtonColour.Blue));
    });

    private static readonly Lazy<Sprite[]>[] StartTips = [StartTip(TextLanguage.SimplifiedChinese), StartTip(TextLanguage.TraditionalChinese), StartTip(TextLanguage.English)];

    public static BoardPictures Board => BoardLook.Value;

    public static PuzzleButtonSprites Buttons => ButtonLook.Value;

    /// <summary>The start tip in one language, painted when first asked for: "Ready…", then "Push!".</summary>
    public static Sprite[] StartTipIn(TextLanguage language) => StartTips[(int)language].Value;

    public static WorkerFrames Worker(WorkerView view) => Views[(int)view].Value;

    public static PuzzleIconSprites Icons => IconLook.Value;

    public static Sprite Backdrop => BackdropPicture.Value;

    /// <summary>The wooden wall behind the frame, to be stretched across the window.</summary>
    public static Sprite WoodWall => WallPicture.Value;

    /// <summary>The crate riding the progress bar's fill.</summary>
    public static Sprite BarHead => BarHeadPicture.Value;

    /// <summary>One job for each picture group without lettering, to paint them side by side on worker threads.</summary>
    public static IEnumerable<Action> PaintJobs()
    {
        yield return () => _ = Backdrop;
        yield return () => _ = WoodWall;
        yield return () => _ = Board;
        foreach (var view in Views)
        {
            yield return () => _ = view.Value;
        }
        yield return () =>
        {
            _ = Icons;
            _ = BarHead;
        };
        yield return () => _ = Buttons;
    }

    private static Lazy<Sprite[]> StartTip(TextLanguage language) => new(() =>
    {
        ReadOnlySpan<string> words = language switch
        {
            TextLanguage.SimplifiedChinese => ["准备…", "推吧！"],
            TextLanguage.TraditionalChinese => ["準備…", "推吧！"],
            _ => ["Ready…", "Push!"],
        };
        return [.. new TipArt().Countdown("puzzle-start", words, language)];
    });

    private static WorkerFrames Frames(WorkerView view)
    {
        var name = "puzzle-worker-" + view.ToString().ToLowerInvariant();
        const int Steps = 4;
        const int Beats = 2;
        var frames = new Sprite[Steps + Beats];
        for (var i = 0; i < frames.Length; i++)
        {
            var pushing = i >= Steps;
            var phase = pushing ? i - Steps : i;
            frames[i] = Cell($"{name}-{(pushing ? "push" : "walk")}{phase}", p => WorkerDrawing.Draw(p, view, pushing, phase));
        }
        var packed = Packed(name, frames);
        return new WorkerFrames(packed[0], packed[..Steps], packed[Steps..]);
    }

    /// <summary>The pictures trimmed to their drawn pixels and packed into one texture.</summary>
    private static Sprite[] Packed(string name, Sprite[] pictures)
    {
        for (var i = 0; i < pictures.Length; i++)
        {
            pictures[i] = SpriteTrim.Trimmed(pictures[i]);
        }
        return SpriteAtlas.Pack(name, pictures);
    }

    private static Sprite Cell(string name, Action<Painter> draw) =>
        PictureMaker.Sprite(name, BoardTiles.Width, BoardTiles.Height, PictureMaker.Centre, draw, LawnArt.PixelsPerUnit);

    private static Sprite Icon(string name, Action<Painter> draw) =>
        PictureMaker.Sprite(name, 120, 120, PictureMaker.Centre, draw, LawnArt.PixelsPerUnit);
}
