using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;

namespace Keb.Game.Cards;

/// <summary>A card's short description in the three text languages; its "Description" texts show the player's one.</summary>
public sealed class CardDescription : Component
{
    public const string TextName = "Description";

    public string description = "";
    public string descriptionEN = "";
    public string descriptionTW = "";
    public Card? card;

    /// <summary>The description in the language the settings assign (the device's when there are no settings).</summary>
    public string InLanguage()
    {
        var language = Settings.control.Exists() ? Settings.control.AssignLanguage : DeviceLanguage.Current;
        return TextLanguages.Pick(language, description, descriptionTW, descriptionEN);
    }

    protected override void OnCreate()
    {
        card = GetComponent<Card>();
        // Nothing to do after this.
        Enabled = false;
        var shown = InLanguage();
        var labels = new List<ITextLabel>();
        Object.GetComponentsInChildren(labels, includeInactive: true);
        foreach (var label in labels)
        {
            if (((Component)label).Name == TextName)
            {
                label.Text = shown;
            }
        }
    }
}
