namespace Keb.Game.Scenes.Hob;

/// <summary>The resources a level's accounts hold, by the names their money templates carry.</summary>
internal static class HobResources
{
    public const string Coins = "coins";
    public const string Gems = "gems";
}
