using System.Numerics;
using Keb.Game.Cards;
using Keb.Game.Content.Art.Lawn;
using Keb.Game.Defenders.Recipes;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.Battle;

/// <summary>
/// The cards of the round: a card for every defender the round offers, the list of them, the wooden bar
/// at the left that the choice fills, and the selection dialog the round driver shows after the opening.
/// </summary>
internal static class BattleCards
{
    /// <summary>Under the tips and the pause button, which stay on top while the player chooses.</summary>
    public const int CanvasOrder = 5;

    /// <summary>
    /// Makes them all; returns the card templates by name and the selection dialog with the bar in its
    /// column, which the round driver and the layout take. A round that hands its cards out otherwise
    /// (<paramref name="withBar"/> false) gets only the list.
    /// </summary>
    public static BattleCardSet Build(IReadOnlyList<DefenderCard> offered, IReadOnlyDictionary<string, SceneObject> defenders, bool withBar = true)
    {
        var templates = CardPieces.MakeRosterTemplates(Face, card => defenders.GetValueOrDefault(card.Name), offered);
        CardPieces.MakeList(templates);
        var byName = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var template in templates)
        {
            byName[template.Name] = template;
        }
        return new BattleCardSet(byName, withBar ? Dialog() : null);
    }

    private static BattleCardPieces Dialog()
    {
        var canvas = BattleCanvas.Make("CardCanvas", CanvasOrder);
        // The column at the screen's left edge that the layout sizes; the bar keeps its fixed offset from the column's middle.
        var column = UiParts.Rect("CardColumn", canvas.Rect, UiAnchors.TopLeft, Vector2.Zero, Vector2.Zero);
        var bar = CardPieces.MakeBar(column);
        var tray = BattleArt.CardBar.Tray;
        // The tray is drawn on the bar itself, so it moves with it on squarer screens, under the cards.
        bar.Object.AddComponent<UiImage>(i =>
        {
            i.Sprite = tray;
            i.RaycastTarget = false;
        });
        bar.SizeDelta = new Vector2(tray.Rect.Width, tray.Rect.Height);
        var look = BattleArt.Dialog;
        var dialog = CardPieces.MakeDialog(canvas.Rect, new CardDialogLook(look.Panel, look.Start.Normal, look.Reset.Normal));
        // The line of how many cards may be taken sits on the panel's title plate.
        var line = dialog.Transform.Find("MaxCards")?.Object.GetComponent<UiRect>();
        line?.Place(UiAnchors.Top, UiAnchors.Center, new Vector2(0f, -look.TitleCentre.Y), line.SizeDelta);
        return new BattleCardPieces(dialog.Object, column, bar, dialog.GetComponent<UiRect>()!);
    }

    private static CardFace Face(DefenderCard card)
    {
        var pictures = BattleArt.CardFaces(card.Name);
        return new CardFace(pictures.Enabled, pictures.Disabled);
    }
}

/// <summary>The round's card templates by name, and its selection dialog and bar when it has them.</summary>
internal sealed record BattleCardSet(IReadOnlyDictionary<string, SceneObject> Templates, BattleCardPieces? Pieces)
{
    public SceneObject? Dialog => Pieces?.Dialog;
}

/// <summary>The round's card pieces that others place: the dialog's object and rectangle, the bar's column and the bar.</summary>
internal sealed record BattleCardPieces(SceneObject Dialog, UiRect Column, UiRect Bar, UiRect DialogRect);
