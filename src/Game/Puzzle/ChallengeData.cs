namespace Keb.Game.Puzzle;

/// <summary>The puzzle's saved record in "/game.data": two tables of 750 entries, the coins and the rating flag.</summary>
public sealed class ChallengeData
{
    public int[] levelBestSteps2 = [];
    public int[] levelStars2 = [];
    public int coins;
    public int israte;
}
