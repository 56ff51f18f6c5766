using System.Globalization;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.UI;

namespace Keb.Game.Lawn;

/// <summary>Writes how many cards the player may take into the level, the number in yellow.</summary>
public sealed class MaxmumText : Component
{
    public string descriptionCN = "";
    public string descriptionTW = "";
    public string descriptionEN = "";

    public int[] cardSlotsByLevel = LevelSettings.CardSlotsTable();

    public int maxCards;

    /// <summary>Mini-games let the player take every card slot.</summary>
    public const int MiniGameSlots = 10;

    protected override void OnStart()
    {
        maxCards = MiniGameSlots;
        if (World.Scenes.ActiveSceneName == GameController.OrdinarySceneName && Settings.control.Exists())
        {
            maxCards = cardSlotsByLevel[Math.Clamp(Settings.control.Level, 1, cardSlotsByLevel.Length) - 1];
        }
        var text = GetComponent<UiText>();
        if (text.Exists())
        {
            var description = LawnLanguage.Pick(descriptionCN, descriptionTW, descriptionEN);
            text.Text = description + " <color=yellow>" + maxCards.ToString(CultureInfo.InvariantCulture) + "</color>";
        }
    }
}
