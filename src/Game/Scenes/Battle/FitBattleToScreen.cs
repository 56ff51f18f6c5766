using System.Numerics;
using Keb.Game.Cards;
using Keb.Game.Lawn;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.Battle;

/// <summary>
/// Lays the round's pieces out by <see cref="BattleLayout"/> for the window's shape, after the pieces'
/// own start steps and again whenever the window changes size.
/// </summary>
public sealed class FitBattleToScreen : Component
{
    public Transform? Counter;
    public Transform? ShovelBox;
    public Transform? Progress;

    /// <summary>The column the card bar stands in, and the bar.</summary>
    public UiRect? Column;
    public UiRect? Bar;
    public UiRect? Dialog;

    /// <summary>In a round without the card bar that hands out cards: the room under the counter where they lie.</summary>
    public UiRect? WonCards;

    /// <summary>In a round with the conveyor: the belt, which its cards climb.</summary>
    public UiRect? Belt;

    /// <summary>The panels over the round, each shrunk to the screen when it would not fit.</summary>
    public UiRect[] Panels = [];

    /// <summary>The sun templates, whose suns fly to the counter.</summary>
    public Sun[] Suns = [];

    /// <summary>Where on the counter a collected sun lands, from the counter's point.</summary>
    public Vector2 CounterWell;

    /// <summary>Behind the backdrop: the taller yard, painted and shown only when the camera sees past the backdrop's top and bottom.</summary>
    public SpriteRenderer? Surround;
    public bool Night;

    [NotCopied] private WindowWatch window;

    internal HudSizes Sizes { get; set; }

    protected override void OnLateFrame()
    {
        if (!window.Changed(World.Screen))
        {
            return;
        }
        var beside = Belt.Exists() ? BesideChargers.Belt : WonCards.Exists() ? BesideChargers.WonCards : BesideChargers.Nothing;
        Apply(BattleLayout.For(World.Screen.Aspect, Sizes, beside));
    }

    internal void Apply(BattleLayout layout)
    {
        var camera = Camera.Main;
        if (camera.Exists())
        {
            camera.OrthographicSize = layout.CameraSize;
        }
        if (Surround.Exists())
        {
            var needed = layout.CameraSize > Content.Art.Lawn.LawnScene.Top;
            if (needed && Surround.Sprite is null)
            {
                Surround.Sprite = Night ? BattleArt.NightSurround : BattleArt.DaySurround;
            }
            Surround.Enabled = needed;
        }
        Place(Counter, new Vector2(layout.CounterX, layout.TopY), 1f);
        Place(ShovelBox, new Vector2(layout.ShovelX, layout.TopY), layout.ShovelScale);
        if (ShovelBox.Exists() && ShovelBox.Object.GetComponent<Shovel>() is { } shovel)
        {
            // The picture lies on the box's point, where it goes back after use.
            shovel.homePosition = ShovelBox.Position;
        }
        Place(Progress, new Vector2(layout.ProgressX, layout.BottomY), 1f);
        if (Column.Exists() && Bar.Exists())
        {
            var x = CardPosition.XFor(layout.Aspect);
            Column.Place(UiAnchors.TopLeft, UiAnchors.TopLeft, Vector2.Zero, new Vector2(2f * (layout.ColumnCentre - x), 2f * layout.BarCentreFromTop));
            Bar.AnchoredPosition = new Vector2(x, 0f);
            Bar.Transform.LocalScale = new Vector3(layout.BarScale, layout.BarScale, 1f);
            FitBarCards(Bar.Transform, CardBarLayout.CardWidth(layout.Aspect));
        }
        if (WonCards.Exists())
        {
            var room = layout.WonCardRoom;
            WonCards.Place(UiAnchors.TopLeft, UiAnchors.TopLeft, new Vector2(room.Left, -room.Top), new Vector2(room.Width, room.Height));
            WonCardArea.KeepInside(WonCards);
        }
        if (Belt.Exists())
        {
            Belt.Place(UiAnchors.BottomLeft, UiAnchors.BottomLeft, new Vector2(BattleLayout.Margin, 0f), Belt.SizeDelta);
            Belt.Transform.LocalScale = new Vector3(layout.BeltScale, layout.BeltScale, 1f);
        }
        if (Dialog.Exists())
        {
            Dialog.AnchoredPosition = layout.DialogCentre;
            Dialog.Transform.LocalScale = new Vector3(layout.DialogScale, layout.DialogScale, 1f);
        }
        foreach (var panel in Panels)
        {
            if (panel.Exists())
            {
                var scale = layout.PanelScale(panel.SizeDelta);
                panel.Transform.LocalScale = new Vector3(scale, scale, 1f);
            }
        }
        var target = new Vector3(BattleHud.CameraHome.X + layout.CounterX + CounterWell.X, layout.TopY + CounterWell.Y, 0f);
        foreach (var sun in Suns)
        {
            if (sun.Exists())
            {
                sun.disappearPos = target;
            }
        }
    }

    /// <summary>Cards chosen while the window had another shape take this shape's width, as cards chosen now would.</summary>
    private static void FitBarCards(Transform bar, float width)
    {
        var cards = bar.Children;
        for (var i = 0; i < cards.Count; i++)
        {
            if (cards[i].Object.CompareTag(Card.BarTag) && cards[i].Object.GetComponent<UiRect>() is { } card)
            {
                card.SizeDelta = card.SizeDelta with { X = width };
            }
        }
    }

    private static void Place(Transform? piece, Vector2 at, float scale)
    {
        if (!piece.Exists())
        {
            return;
        }
        piece.LocalPosition = new Vector3(at, piece.LocalPosition.Z);
        piece.LocalScale = new Vector3(scale, scale, 1f);
    }
}
