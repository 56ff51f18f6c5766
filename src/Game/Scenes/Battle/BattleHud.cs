using System.Numerics;
using Keb.Game.Lawn;
using Keb.Game.Shell.Actions;
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;

namespace Keb.Game.Scenes.Battle;

/// <summary>
/// The pieces of the round that ride with the camera: the sun counter and the shovel along the top and the
/// level's progress bar at the bottom. They are world sprites, so that the shovel's box can be pressed like
/// any lawn object, and their heights follow the screen's shape.
/// </summary>
internal sealed class BattleHud
{
    /// <summary>Where the camera stands when the round starts and again once the battle begins.</summary>
    public static readonly Vector3 CameraHome = new(1.1f, 0f, -10f);

    public const float TopY = 2.82f;
    public const float BottomY = -2.8f;

    /// <summary>The counter's and the shovel's places from the camera's centre.</summary>
    public static readonly Vector2 CounterOffset = new(-3.2f, TopY);
    public static readonly Vector2 ShovelOffset = new(-1.5f, TopY);
    public static readonly Vector2 ProgressOffset = new(3.2f, BottomY);

    private BattleHud(SceneObject root, SceneObject sunLabel, SceneObject shovelBg, SceneObject progressBar)
    {
        Root = root;
        SunLabel = sunLabel;
        ShovelBg = shovelBg;
        ProgressBar = progressBar;
    }

    public SceneObject Root { get; }

    public SceneObject SunLabel { get; }

    public SceneObject ShovelBg { get; }

    public SceneObject ProgressBar { get; }

    /// <summary>Where a collected sun flies: the counter, once the camera is back home for the battle.</summary>
    public static Vector3 CounterInWorld => new(CameraHome.X + CounterOffset.X, CounterOffset.Y, 0f);

    public static BattleHud Build()
    {
        var root = new SceneObject("HUD");
        root.Transform.Position = CameraHome with { Z = 0f };
        var sunLabel = Counter(root.Transform);
        var shovelBg = ShovelBox(root.Transform);
        var bar = Progress(root.Transform);
        root.AddComponent<FollowWithCamera>(f =>
        {
            f.SunLabel = sunLabel;
            f.ShovelBg = shovelBg;
            f.ProgressBar = bar;
        });
        return new BattleHud(root, sunLabel, shovelBg, bar);
    }

    private static SceneObject Counter(Transform parent)
    {
        var counter = Piece("SunLabel", parent, CounterOffset, BattleArt.CounterPlate, BattleOrder.Hud);
        var icon = Piece("Icon", counter.Transform, BattleArt.CounterSunOffset, BattleArt.Sun.Frames[0], BattleOrder.Hud + 1);
        icon.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        var text = new SceneObject("Text");
        text.Transform.SetParent(counter.Transform, keepWorldPlace: false);
        text.Transform.LocalPosition = new Vector3(BattleArt.CounterDigitsOffset, 0f);
        text.AddComponent<TextMesh>(t =>
        {
            t.CharacterSize = 0.3f;
            t.Font = FontStyle.Bold;
            t.Color = BattleArt.CounterDigits;
        });
        counter.AddComponent<SunLabel>();
        return counter;
    }

    private static SceneObject ShovelBox(Transform parent)
    {
        var box = Piece("ShovelBg", parent, ShovelOffset, BattleArt.ShovelSlot, BattleOrder.Hud);
        box.AddComponent<BoxCollider2D>(c => c.Size = BattleArt.ShovelSlot.WorldSize);
        var shovel = Piece("Shovel", box.Transform, Vector2.Zero, BattleArt.Shovel, BattleOrder.HeldShovel);
        box.AddComponent<Shovel>(s => s.shovel = shovel.Transform);
        return box;
    }

    private static SceneObject Progress(Transform parent)
    {
        var pictures = BattleArt.ProgressBar;
        var bar = Piece("ProgressBar", parent, ProgressOffset, pictures.Frame, BattleOrder.Hud);
        var full = Piece("full", bar.Transform, Vector2.Zero, pictures.Fill, BattleOrder.Hud + 1);
        var fill = full.GetComponent<SpriteRenderer>()!;
        // The fill grows from the bar's right end: drawn mirrored, its revealed left part lies at the right.
        fill.FlipX = true;
        fill.Material.SetFloat(Material.ProgressName, 0f);
        Piece("head", bar.Transform, new Vector2(ProgressBarRight, 0.03f), pictures.Head, BattleOrder.Hud + 3);
        var flag = new SceneObject("Flag") { Tag = "Flag" }.MakeTemplate();
        flag.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = pictures.Flag;
            r.SortingOrder = BattleOrder.Hud + 2;
        });
        bar.AddComponent<ProgressBar>(p => p.flagPrefab = flag);
        return bar;
    }

    private const float ProgressBarRight = Keb.Game.Lawn.ProgressBar.RightX;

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
