using System.Numerics;
using Keb.Game.Lawn;
using Keb.Game.Shell.Actions;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;

namespace Keb.Game.Scenes.Battle;

/// <summary>
/// The pieces of the round that ride with the camera: the sun counter in the top left corner, the shovel's
/// box in the top right, and the level's progress bar at the bottom right. They are world sprites, so that
/// the shovel's box can be pressed like any lawn object; the camera follower sets their heights for the
/// screen's shape, and <see cref="BattleLayout"/> their distances from the screen's sides.
/// </summary>
internal sealed class BattleHud
{
    /// <summary>Where the camera stands when the round starts and again once the battle begins.</summary>
    public static readonly Vector3 CameraHome = new(1.1f, 0f, -10f);

    /// <summary>The slot machine's height: a little lower than the counter and the shovel, higher on squarer screens, where the camera shows more.</summary>
    public static float SlotMachineHeight(ScreenInfo screen) => (float)screen.Width / screen.Height < 1.334f ? 2.81f : 2.45f;

    private BattleHud(SceneObject root, SceneObject sunLabel, SceneObject shovelBg, SceneObject progressBar, Vector3 counter)
    {
        Root = root;
        SunLabel = sunLabel;
        ShovelBg = shovelBg;
        ProgressBar = progressBar;
        CounterInWorld = counter;
    }

    /// <summary>The object that keeps the pieces at the camera.</summary>
    public SceneObject Root { get; }

    public SceneObject SunLabel { get; }

    public SceneObject ShovelBg { get; }

    public SceneObject ProgressBar { get; }

    /// <summary>Where a collected sun flies: the counter's well, once the camera is back home for the battle.</summary>
    public Vector3 CounterInWorld { get; }

    /// <summary>The pieces, placed for the layout's screen; the returned root follows the camera.</summary>
    public static BattleHud Build(BattleLayout layout)
    {
        var root = new SceneObject("HUD");
        root.Transform.Position = CameraHome with { Z = 0f };
        var counterAt = new Vector2(layout.CounterX, layout.TopY);
        var sunLabel = Counter(root.Transform, counterAt);
        var shovelBg = ShovelBox(root.Transform, new Vector2(layout.ShovelX, layout.TopY));
        shovelBg.Transform.LocalScale = new Vector3(layout.ShovelScale, layout.ShovelScale, 1f);
        var bar = Progress(root.Transform, new Vector2(layout.ProgressX, layout.BottomY));
        root.AddComponent<FollowWithCamera>(f =>
        {
            f.SunLabel = sunLabel;
            f.ShovelBg = shovelBg;
            f.ProgressBar = bar;
        });
        var well = BattleArt.Counter.CounterOffset;
        return new BattleHud(root, sunLabel, shovelBg, bar, new Vector3(CameraHome.X + counterAt.X + well.X, counterAt.Y + well.Y, 0f));
    }

    private static SceneObject Counter(Transform parent, Vector2 at)
    {
        var pictures = BattleArt.Counter;
        var counter = Piece("SunLabel", parent, at, pictures.Plaque, BattleOrder.Hud);
        var text = new SceneObject("Text");
        text.Transform.SetParent(counter.Transform, keepWorldPlace: false);
        text.Transform.LocalPosition = new Vector3(pictures.CounterOffset, 0f);
        text.AddComponent<TextMesh>(t =>
        {
            t.CharacterSize = 0.2f;
            t.Font = FontStyle.Bold;
            t.Color = BattleColours.TextDark;
        });
        counter.AddComponent<SunLabel>();
        return counter;
    }

    private static SceneObject ShovelBox(Transform parent, Vector2 at)
    {
        var slot = BattleArt.ShovelSlot;
        var box = Piece("ShovelBg", parent, at, slot, BattleOrder.Hud);
        box.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = slot.WorldSize;
            // The box hangs below its object's point, as its picture does.
            c.Offset = new Vector2(0f, BattleArt.TopRoom - (slot.WorldSize.Y / 2f));
        });
        var shovel = Piece("Shovel", box.Transform, Vector2.Zero, BattleArt.Shovel, BattleOrder.HeldShovel);
        box.AddComponent<Shovel>(s => s.shovel = shovel.Transform);
        return box;
    }

    private static SceneObject Progress(Transform parent, Vector2 at)
    {
        var pictures = BattleArt.ProgressBar;
        var bar = BarPieces(parent, at, BattleOrder.Hud, pictures.Head);
        var flag = new SceneObject("Flag") { Tag = "Flag" }.MakeTemplate();
        flag.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = pictures.Flag;
            r.SortingOrder = BattleOrder.Hud + 2;
        });
        bar.AddComponent<ProgressBar>(p => p.flagPrefab = flag);
        return bar;
    }

    /// <summary>
    /// The progress bar's pictures from <paramref name="order"/> up: the frame at <paramref name="at"/>, the fill growing from its
    /// right end, and <paramref name="head"/> at that end, over the place the flags take; returns the frame.
    /// </summary>
    public static SceneObject BarPieces(Transform parent, Vector2 at, int order, Sprite? head)
    {
        var pictures = BattleArt.ProgressBar;
        var bar = Piece("ProgressBar", parent, at, pictures.Frame, order);
        var full = Piece("full", bar.Transform, Vector2.Zero, pictures.Fill, order + 1);
        var fill = full.GetComponent<SpriteRenderer>()!;
        // The fill grows from the bar's right end: drawn mirrored, its revealed left part lies at the right.
        fill.FlipX = true;
        fill.Material.SetFloat(Material.ProgressName, 0f);
        Piece("head", bar.Transform, new Vector2(Keb.Game.Lawn.ProgressBar.RightX, 0.03f), head, order + 3);
        return bar;
    }

    private static SceneObject Piece(string name, Transform parent, Vector2 offset, Sprite? sprite, int order)
    {
        var piece = new SceneObject(name);
        piece.Transform.SetParent(parent, keepWorldPlace: false);
        piece.Transform.LocalPosition = new Vector3(offset, 0f);
        piece.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = order;
        });
        return piece;
    }
}
