/*
 * Finds two labels and the shade by object name on creation, and writes the price once at start.
 * Each frame, one cooling flag worked out from the card's state drives both the countdown and the
 * shade. CoolDownLabels turns the seconds into tenths and keeps the finished strings.
 */
using System.Globalization;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Cards;

/// <summary>
/// Shows a card's price, the seconds of cool-down left ("7.5s") and a shade over the card that
/// shrinks towards its top as the cool-down runs out.
/// </summary>
public sealed class CardShow : Component
{
    public const string PriceName = "Price";
    public const string CoolDownName = "CD";
    public const string ShadeName = "Shade";

    public Card? card;
    public ITextLabel? priceText;
    public ITextLabel? cdText;
    public UiImage? cdShade;

    [NotCopied] private bool instantCoolDown;
    /// <summary>
    /// Tenths now on the label; -1 means no cool-down, distinct from 0, which reads "0.0s".
    /// </summary>
    [NotCopied] private int shownTenths = -1;

    protected override void OnCreate()
    {
        card = GetComponent<Card>();
        var labels = new List<ITextLabel>();
        Object.GetComponentsInChildren(labels, includeInactive: true);
        foreach (var label in labels)
        {
            var holder = ((Component)label).Name;
            if (holder == PriceName)
            {
                priceText = label;
            }
            else if (holder == CoolDownName)
            {
                cdText = label;
            }
        }
        cdShade = Transform.Find(ShadeName)?.Object.GetComponent<UiImage>();
        // Read once here; in such scenes the countdown and shade stay off even while the card's CD
        // flag is set.
        instantCoolDown = World.Scenes.ActiveSceneName.Contains("LastStand");
    }

    protected override void OnStart()
    {
        if (priceText is not null && card.Exists())
        {
            priceText.Text = card.price.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnFrame()
    {
        var cooling = card.Exists() && (card.state & Card.State.CD) != 0 && !instantCoolDown;
        if (cdText is not null)
        {
            var tenths = cooling ? CoolDownLabels.Tenths(card!.CdTime) : -1;
            // Text is set only when the tenth changes: 7.46 s rounds to 75, "7.5s".
            if (tenths != shownTenths)
            {
                shownTenths = tenths;
                cdText.Text = tenths < 0 ? "" : CoolDownLabels.Of(tenths);
            }
        }
        if (cdShade.Exists())
        {
            // A zero cd would divide by zero; 3 s left of 7.5 fills 0.4.
            cdShade.FillAmount = cooling && card!.cd > 0f ? card.CdTime / card.cd : 0f;
        }
    }
}
