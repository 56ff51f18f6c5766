using System.Numerics;
using Keb.Game.Cards;
using Keb.Game.Content.Art.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.Battle;

/// <summary>
/// The cards of the round: a card for every defender of the roster, the list of them all, the wooden bar
/// at the left that the choice fills, and the selection dialog the round driver shows after the opening.
/// </summary>
internal static class BattleCards
{
    /// <summary>Under the tips and the pause button, which stay on top while the player chooses.</summary>
    public const int CanvasOrder = 5;

    /// <summary>Makes them all; returns the selection dialog's object, which the round driver shows and removes.</summary>
    public static SceneObject Build(IReadOnlyDictionary<string, SceneObject> defenders)
    {
        var templates = new List<SceneObject>(CardRoster.All.Count);
        foreach (var card in CardRoster.All)
        {
            templates.Add(Template(card, defenders.GetValueOrDefault(card.Name)));
        }
        CardPieces.MakeList(templates);
        var canvas = UiParts.Canvas("CardCanvas", CanvasOrder);
        var bar = CardPieces.MakeBar(canvas.Rect);
        var tray = BattleArt.CardBar.Tray;
        // The tray is drawn on the bar itself, so it moves with it on squarer screens, under the cards.
        bar.Object.AddComponent<UiImage>(i =>
        {
            i.Sprite = tray;
            i.RaycastTarget = false;
        });
        bar.SizeDelta = new Vector2(tray.Rect.Width, tray.Rect.Height);
        var dialog = BattleArt.Dialog;
        return CardPieces.MakeDialog(canvas.Rect, new CardDialogLook(dialog.Panel, dialog.Start.Normal, dialog.Reset.Normal)).Object;
    }

    private static SceneObject Template(DefenderCard card, SceneObject? defender)
    {
        var pictures = BattleArt.CardFaces[card.Name];
        return CardPieces.MakeTemplate(
            card.Name,
            new CardFace(pictures.Enabled, pictures.Disabled),
            card.Price,
            card.CoolDown,
            defender,
            Description(card, TextLanguage.SimplifiedChinese),
            Description(card, TextLanguage.TraditionalChinese),
            Description(card, TextLanguage.English));
    }

    /// <summary>The card's name in the wood's colour, then what it does.</summary>
    private static string Description(DefenderCard card, TextLanguage language) =>
        "<color=#7A4A22>" + card.Title.In(language) + "</color>  " + card.Blurb.In(language);
}
