/*
 * Builds the maze's interface in two canvases, the score bar and the controls above it, plus a
 * fruit shelf that stands in the world instead of on a canvas. ScoreBar creates the texts,
 * pictures and bars first and then hands them to a UIScript, which it returns as the one place
 * that holds them. Controls returns the joystick, the pad keys and the switcher; MazeActors.Runner
 * takes a joystick, so the controls are needed before the runner. Final places that depend on the
 * window are left to FitMazeToScreen.
 */
using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Game.Maze;
using Keb.Game.Scenes.Menu;
using Keb.Game.Shell.Wording;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.Maze;

/// <summary>
/// The score bar beside the maze (score, best, level, lives), the seeds-left bar over it, the fruit
/// shelf under it, and the on-screen direction pad and joystick with the button that switches them.
/// </summary>
internal static class MazeHud
{
    /// <summary>
    /// The order of the score bar's canvas; the controls take one more.
    /// </summary>
    public const int Order = 10;
    /// <summary>
    /// Side of the pad and also of the joystick's base, so both cover the same square when one
    /// takes the other's place.
    /// </summary>
    public const float PadSize = 210f;
    public const float KeySize = 84f;
    public const float KnobSize = 96f;

    /// <summary>How far apart the fruits stand on the shelf, in world units: its 11.25 units shared by eight.</summary>
    public const float ShelfFruitStep = 11.25f / 8f;

    private static readonly Color Gold = Palette.ToColor(Palette.Sun);
    private static readonly Color Seed = Palette.ToColor(Palette.MazeDot);
    private static readonly Color Blue = Palette.ToColor(Palette.Lighten(Palette.MazeWall, 0.35f));

    /// <summary>
    /// Children of the left column are placed from its centre with y upwards, so in its 560 units
    /// they run from 280 at the top to -280. The score texts start as zeros, and the level and seed
    /// count start empty until they are written.
    /// </summary>
    public static UIScript ScoreBar(MenuUi ui, MazePictures pictures, MazeDotBoard dots, Vector3 cameraAt)
    {
        var canvas = MenuUi.Screen("Score Bar", Order);
        var screen = canvas.Rect;
        // 320 wide and centred 168 from the edge, which leaves 8 units free at the side; the title
        // and the keys hint mirror this on the right.
        var left = UiParts.Rect("Left", screen, UiAnchors.TopLeft, new Vector2(168f, -300f), new Vector2(320f, 560f));
        Heading(ui, left, MazeWords.Score, new Vector2(0f, 235f));
        var score = MenuUi.TextAt(left, "ScoreText", "000000", 66f, UiAnchors.Center, new Vector2(0f, 180f), new Vector2(320f, 80f), TextAnchor.MiddleCenter, Gold);
        Heading(ui, left, MazeWords.Best, new Vector2(0f, 105f));
        var best = MenuUi.TextAt(left, "HighText", "000000", 50f, UiAnchors.Center, new Vector2(0f, 58f), new Vector2(320f, 64f), TextAnchor.MiddleCenter, Seed);
        var levelBox = UiParts.Rect("Level", left, UiAnchors.Center, new Vector2(0f, -10f), new Vector2(320f, 60f));
        var level = MenuUi.Text(levelBox, "LevelText", "", 44f, default, Blue);
        // The headings get their words through ui.Caption, but this text goes with a changing
        // level, so LevelText receives the wording in all three languages.
        level.Object.AddComponent<LevelText>(w =>
        {
            w.descriptionCN = MazeWords.Level.Cn;
            w.descriptionTW = MazeWords.Level.Tw;
            w.descriptionEN = MazeWords.Level.En;
        });
        Heading(ui, left, MazeWords.Lives, new Vector2(0f, -80f));
        var lives = new SceneObject?[GameManager.MostLives];
        for (var i = 0; i < lives.Length; i++)
        {
            // Steps of 62 for icons 60 wide: five stand at -124, -62, 0, 62 and 124, centred in
            // the column. A sixth, at 186, would lie outside its 320 units.
            lives[i] = MenuUi.Picture($"Life ({i})", left, pictures.LifeIcon, UiAnchors.Center, new Vector2(-124f + (i * 62f), -135f), new Vector2(60f, 60f)).Object;
        }

        // 16 wider than the full bar, which leaves a rim of 8 at either end of the fill.
        var top = UiParts.Rect("Seeds", screen, UiAnchors.Top, new Vector2(0f, -46f), new Vector2(UIScript.FullBarWidth + 16f, 44f));
        top.Object.AddComponent<UiImage>(i =>
        {
            i.Color = new Color(0.02f, 0.03f, 0.1f, 0.85f);
            // The bar is only for show, so it must not catch touches.
            i.RaycastTarget = false;
        });
        var fill = UiParts.Rect("ProgressBar", top, UiAnchors.Left, Vector2.Zero, Vector2.Zero);
        // Held by its left edge, 8 in from the frame, so that a change of width moves only the
        // right end and the bar fills from left to right.
        fill.Place(UiAnchors.Left, UiAnchors.Left, new Vector2(8f, 0f), new Vector2(UIScript.FullBarWidth, 26f));
        fill.Object.AddComponent<UiImage>(i =>
        {
            i.Color = Seed;
            i.RaycastTarget = false;
        });
        var count = MenuUi.TextAt(top, "CompletedCountText", "", 30f, UiAnchors.Center, Vector2.Zero, new Vector2(UIScript.FullBarWidth, 40f), TextAnchor.MiddleCenter, Palette.ToColor(Palette.MazeBackground));
        count.OutlineWidth = 0f;
        var seedsLabel = UiParts.Rect("SeedsLabel", top, UiAnchors.Left, new Vector2(-130f, 0f), new Vector2(220f, 44f));
        ui.Caption(seedsLabel, MazeWords.SeedsLeft, 30f, default, Seed);

        // The title's lettering is part of a picture, so the language picks a sprite here instead
        // of a caption.
        var title = pictures.Titles[Shell.TextLanguages.ArtName(ui.Language)];
        MenuUi.Picture("Title", screen, title, UiAnchors.TopRight, new Vector2(-168f, -250f), new Vector2(320f, 72f));
        // The shelf comes before FitMazeToScreen, which needs its transform.
        var (shelf, fruits) = FruitShelf(pictures, cameraAt);
        canvas.Object.AddComponent<FitMazeToScreen>(f => f.Shelf = shelf.Transform);
        // Added last, when every part it refers to exists. Its lives and fruits are reached by
        // index, so both keep the order they were built in.
        return canvas.Object.AddComponent<UIScript>(u =>
        {
            u.progressBar = fill;
            u.lives = lives;
            u.fruits = fruits;
            u.CompletedCountText = count;
            u.scoreText = score;
            u.highText = best;
            u.dots = dots;
        });
    }

    private static void Heading(MenuUi ui, UiRect parent, Words words, Vector2 at)
    {
        var box = UiParts.Rect("Heading", parent, UiAnchors.Center, at, new Vector2(320f, 44f));
        ui.Caption(box, words, 34f, default, Blue);
    }

    /// <summary>
    /// The shelf under the maze with a dim place for each level's fruit and the fruit itself, shown
    /// once eaten; it rides on a holder that keeps with the camera.
    /// </summary>
    private static (SceneObject Shelf, List<SceneObject> Fruits) FruitShelf(MazePictures pictures, Vector3 cameraAt)
    {
        var holder = new SceneObject("Camera Follower");
        // Takes the camera's x and y but stays at depth 0, in the plane of the maze.
        holder.Transform.Position = cameraAt with { Z = 0f };
        var shelf = new SceneObject("Fruit Shelf");
        shelf.Transform.SetParent(holder.Transform, keepWorldPlace: false);
        // This sets the world position, not the local one, so the shelf starts centred under the
        // maze wherever the camera stands. The lowest row of tiles has its centre at y = 1, so -1
        // is clear below it.
        shelf.Transform.Position = new Vector3(MazeBoard.Middle.X, -1f, 0f);
        shelf.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = pictures.Shelf;
            r.SortingOrder = MazeOrder.Board;
        });
        var lit = new List<SceneObject>(pictures.Fruits.Length);
        for (var i = 0; i < pictures.Fruits.Length; i++)
        {
            // Centres the row on the shelf: with eight fruits the first stands at -3.5 steps,
            // about -4.92, and the last at +4.92. More than eight would run past the shelf's 11.25
            // units, as the step is fixed.
            var x = (i - ((pictures.Fruits.Length - 1) / 2f)) * ShelfFruitStep;
            var sprite = pictures.Fruits[i];
            Icon(shelf, $"Fruit Place ({i + 1})", sprite, x, new Color(1f, 1f, 1f, 0.18f));
            // Stands exactly on its dim place, which stays visible while this one is hidden. The
            // list index is the fruit's index in pictures.Fruits, while the object names count
            // from 1.
            var icon = Icon(shelf, $"Fruit ({i + 1})", sprite, x, Color.White);
            icon.SetActive(false);
            lit.Add(icon);
        }
        holder.AddComponent<FollowWithCameraMaze>(f => f.ProgressBar = shelf);
        return (shelf, lit);
    }

    /// <summary>
    /// Used for both the dim and the lit fruit, so the two match in size and place. The seeds'
    /// order (1) puts them just over the shelf, which is drawn at the board's (0).
    /// </summary>
    private static SceneObject Icon(SceneObject shelf, string name, Sprite sprite, float x, Color colour)
    {
        var icon = new SceneObject(name);
        icon.Transform.SetParent(shelf.Transform, keepWorldPlace: false);
        icon.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        icon.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        icon.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.Color = colour;
            r.SortingOrder = MazeOrder.Seeds;
        });
        return icon;
    }

    /// <summary>The pad and the joystick in the bottom left corner, and the switch button beside them (placed by <see cref="FitMazeToScreen"/>).</summary>
    public static MazeControls Controls(MenuUi ui, MazePictures pictures)
    {
        var canvas = MenuUi.Screen("Controls", Order + 1);
        var screen = canvas.Rect;
        var pad = MenuUi.Picture("DPad", screen, pictures.PadPlate, UiAnchors.BottomLeft, Vector2.Zero, new Vector2(PadSize, PadSize));
        // The plate has to fill the whole square, because the keys are placed by PadSize and not
        // by the picture's own shape.
        pad.PreserveAspect = false;
        // Puts each key's outer edge on the plate's edge: (210 - 84) / 2 = 63, and half a key more
        // is 105, half the plate.
        var reach = (PadSize - KeySize) / 2f;
        (Vector2 Way, Vector2 At)[] keys = [(Vector2.UnitX, new(reach, 0f)), (-Vector2.UnitX, new(-reach, 0f)), (Vector2.UnitY, new(0f, reach)), (-Vector2.UnitY, new(0f, -reach))];
        var buttons = new List<DirectionPadButton>(keys.Length);
        // The keys run right, left, up, down, and pictures.PadKeys must have the same order, or an
        // arrow would show one way and steer another.
        for (var i = 0; i < keys.Length; i++)
        {
            var (way, at) = keys[i];
            var key = UiParts.Image($"Key ({i})", pad.Rect, UiAnchors.Center, at, new Vector2(KeySize, KeySize), pictures.PadKeys[i].Normal);
            buttons.Add(key.Object.AddComponent<DirectionPadButton>(b => b.way = way));
        }
        var stick = UiParts.Image("Joystick", screen, UiAnchors.BottomLeft, Vector2.Zero, new Vector2(PadSize, PadSize), pictures.StickBase);
        // The knob lets touches through to the base below it, where the SingleJoystick sits.
        UiParts.Image("Handle", stick.Rect, UiAnchors.Center, Vector2.Zero, new Vector2(KnobSize, KnobSize), pictures.StickKnob).RaycastTarget = false;
        var joystick = stick.Object.AddComponent<SingleJoystick>();
        var button = UiParts.Button("SwitchControl", screen, UiAnchors.BottomLeft, new Vector2(390f, 80f), new Vector2(100f, 100f), pictures.StickIcon);
        // Pad and joystick are both left active here; the switcher holds the two objects and the
        // icon for each.
        var switcher = button.Object.AddComponent<SwitchControl>(s =>
        {
            s.DPad = pad.Object;
            s.Joystick = stick.Object;
            s.DPadSprite = pictures.PadIcon;
            s.JoystickSprite = pictures.StickIcon;
        });
        button.Clicked += switcher.ClickButton;
        var hint = UiParts.Rect("KeysHint", screen, UiAnchors.BottomRight, new Vector2(-168f, 50f), new Vector2(320f, 80f));
        ui.Caption(hint, MazeWords.Keys, 26f, default, Blue);
        return new MazeControls(joystick, buttons, switcher);
    }
}

/// <summary>The on-screen controls the runner is steered with: the joystick and the pad's four keys.</summary>
internal sealed record MazeControls(SingleJoystick Joystick, List<DirectionPadButton> PadKeys, SwitchControl Switch);
