using Keb.Game.Content.Art;
using Keb.Game.Content.Art.Maze;
using Keb.Game.Maze;
using Keb.Platform.Rendering;
using SkiaSharp;

namespace Keb.Game.Scenes.Maze;

/// <summary>How one chaser looks: its name, colour and headgear.</summary>
internal sealed record ChaserLook(string Name, SKColor Colour, ChaserHat Hat);

/// <summary>
/// Every picture of the maze, painted once in steps and kept, so a next level or a replay paints
/// nothing and the window uploads each picture once.
/// </summary>
internal sealed class MazePictures
{
    /// <summary>World scale of the board: one tile is this many pixels.</summary>
    public const int BoardPixelsPerTile = 40;

    /// <summary>World scale of the fruits, seeds and shelf.</summary>
    public const float ItemPixelsPerUnit = 64f;

    /// <summary>World scale of the runner and the chasers: a little larger than a corridor, as cartoon figures are.</summary>
    public const float ActorPixelsPerUnit = 56f;

    public const int ActorPixels = 96;

    public static readonly ChaserLook[] Chasers =
    [
        new(GhostNames.Chaser, SKColor.Parse("#E0533D"), ChaserHat.Cone),
        new(GhostNames.Ambusher, SKColor.Parse("#B068E8"), ChaserHat.Bucket),
        new(GhostNames.Flanker, SKColor.Parse("#2FB7C4"), ChaserHat.PaperHat),
        new(GhostNames.Roamer, SKColor.Parse("#F2A23A"), ChaserHat.Flag),
    ];

    /// <summary>The four ways in the order of the facing digits: right, left, up, down (x right, y down in a picture).</summary>
    private static readonly (string Name, float X, float Y)[] Ways = [("right", 1f, 0f), ("left", -1f, 0f), ("up", 0f, -1f), ("down", 0f, 1f)];

    private static readonly float[] Bites = [0f, 0.5f, 1f];

    /// <summary>The chasers' house: the wall block round their start points, in picture tiles (column x − 1, line 27 − y).</summary>
    private static readonly SkiaSharp.SKRectI House = new(13, 11, 24, 16);

    /// <summary>The house's door, over the column the chasers leave by (x = 19).</summary>
    private const int DoorColumn = 18;

    private MazePictures()
    {
    }

    public static MazePictures? Painted { get; private set; }

    public Sprite Board { get; private set; } = null!;
    public Sprite Dot { get; private set; } = null!;
    public Sprite Energizer { get; private set; } = null!;

    /// <summary>The runner's chomping frames by way (right, left, up, down), three mouths each (shut, half, wide).</summary>
    public Sprite[][] Runner { get; } = new Sprite[4][];
    public Sprite[] Caught { get; } = new Sprite[8];

    /// <summary>Each chaser's eight pictures, their names ending in the facing digit 0 … 7 (two ripples a way).</summary>
    public Dictionary<string, Sprite[]> ChaserFrames { get; } = new(StringComparer.Ordinal);
    public Sprite[] Frightened { get; } = new Sprite[2];
    public Sprite[] Flashing { get; } = new Sprite[2];
    public Sprite Eyes { get; private set; } = null!;
    public Sprite[] Fruits { get; } = new Sprite[MazeFruitArt.Count];
    public Sprite LifeIcon { get; private set; } = null!;
    public Sprite Shelf { get; private set; } = null!;
    public Sprite PadPlate { get; private set; } = null!;

    /// <summary>The pad's keys, right, left, up, down: normal and pressed.</summary>
    public (Sprite Normal, Sprite Pressed)[] PadKeys { get; } = new (Sprite, Sprite)[4];
    public Sprite StickBase { get; private set; } = null!;
    public Sprite StickKnob { get; private set; } = null!;
    public Sprite PadIcon { get; private set; } = null!;
    public Sprite StickIcon { get; private set; } = null!;

    /// <summary>The maze's title pictures by the picture kit's language name.</summary>
    public Dictionary<string, Sprite> Titles { get; } = new(StringComparer.Ordinal);

    /// <summary>Paints the pictures unless an earlier visit did; yields the share done.</summary>
    public static IEnumerable<float> PaintOnce()
    {
        if (Painted is not null)
        {
            yield break;
        }
        var pictures = new MazePictures();
        foreach (var step in pictures.Paint())
        {
            yield return step;
        }
        Painted = pictures;
    }

    private static Sprite Actor(string name, Action<Painter> draw) =>
        PictureMaker.Sprite(name, ActorPixels, ActorPixels, PictureMaker.Centre, draw, ActorPixelsPerUnit);

    private static Sprite Item(string name, Action<Painter> draw, int pixels) =>
        PictureMaker.Sprite(name, pixels, pixels, PictureMaker.Centre, draw, ItemPixelsPerUnit);

    private IEnumerable<float> Paint()
    {
        var lines = MazeMap.Text.Split('\n');
        var tile = BoardPixelsPerTile;
        Board = PictureMaker.Sprite("maze-board", MazeMap.Columns * tile, MazeMap.Rows * tile, PictureMaker.Centre, p => MazeBoardArt.Walls(p, lines, tile, House, DoorColumn), tile);
        Dot = Item("maze-seed", MazeBoardArt.Dot, 24);
        Energizer = Item("maze-energizer", MazeBoardArt.Energizer, 64);
        yield return 0.25f;
        for (var w = 0; w < Ways.Length; w++)
        {
            var (way, x, y) = Ways[w];
            Runner[w] = new Sprite[Bites.Length];
            for (var b = 0; b < Bites.Length; b++)
            {
                var open = Bites[b];
                Runner[w][b] = Actor($"runner {way} {b}", p => MazeRunnerArt.Head(p, x, y, open));
            }
        }
        for (var i = 0; i < Caught.Length; i++)
        {
            var t = i / (float)(Caught.Length - 1);
            Caught[i] = Actor($"runner caught {i}", p => MazeRunnerArt.Caught(p, t));
        }
        yield return 0.45f;
        foreach (var look in Chasers)
        {
            var frames = new Sprite[Ways.Length * 2];
            for (var w = 0; w < Ways.Length; w++)
            {
                var (_, x, y) = Ways[w];
                for (var phase = 0; phase < 2; phase++)
                {
                    var ripple = phase;
                    var digit = (w * 2) + phase;
                    frames[digit] = Actor($"{look.Name} {digit}", p => MazeChaserArt.Chaser(p, look.Colour, look.Hat, x, y, ripple));
                }
            }
            ChaserFrames[look.Name] = frames;
        }
        for (var phase = 0; phase < 2; phase++)
        {
            var ripple = phase;
            Frightened[phase] = Actor($"frightened blue {(char)('a' + phase)}", p => MazeChaserArt.Frightened(p, white: false, ripple));
            Flashing[phase] = Actor($"frightened white {(char)('a' + phase)}", p => MazeChaserArt.Frightened(p, white: true, ripple));
        }
        Eyes = Actor("chaser eyes", MazeChaserArt.Eyes);
        yield return 0.7f;
        for (var level = 1; level <= Fruits.Length; level++)
        {
            var which = level;
            Fruits[level - 1] = Item($"fruit {level}", p => MazeFruitArt.Draw(p, which), 80);
        }
        LifeIcon = Item("runner life", p => MazeRunnerArt.Head(p, 0f, 0f, 0f), ActorPixels);
        Shelf = PictureMaker.Sprite("fruit-shelf", 720, 72, PictureMaker.Centre, p => MazeBoardArt.Shelf(p, MazeFruitArt.Count), ItemPixelsPerUnit);
        yield return 0.8f;
        PadPlate = Item("pad plate", MazeControlArt.PadPlate, 256);
        for (var w = 0; w < Ways.Length; w++)
        {
            var degrees = w switch
            {
                0 => 0f,
                1 => 180f,
                2 => -90f,
                _ => 90f,
            };
            PadKeys[w] = (Item($"pad key {Ways[w].Name}", p => MazeControlArt.ArrowKey(p, degrees, pressed: false), 112),
                Item($"pad key {Ways[w].Name} pressed", p => MazeControlArt.ArrowKey(p, degrees, pressed: true), 112));
        }
        StickBase = Item("stick base", MazeControlArt.StickBase, 256);
        StickKnob = Item("stick knob", MazeControlArt.StickKnob, 112);
        PadIcon = Item("switch to pad", MazeControlArt.PadIcon, 128);
        StickIcon = Item("switch to stick", MazeControlArt.StickIcon, 128);
        yield return 0.9f;
        foreach (var (language, title) in MazeTitle.AllTitles())
        {
            var typeface = ArtTypefaces.Default.ForLanguage(language);
            Titles[language] = PictureMaker.Sprite("maze-title-" + language, 900, 200, PictureMaker.Centre, p => MazeTitleArt.Draw(p, typeface, title));
        }
        yield return 1f;
    }
}
