/*
 * Holds the fixed texts that AdvertGlue turns into strings when it builds the advert screens, each
 * given as simplified Chinese, traditional Chinese and English, in that order. Entry i of Modes is
 * shown with card i of HouseAdvertArt's pictures, so a mode added, removed or moved here needs the
 * same change there.
 */
using Keb.Game.Scenes.Menu;

namespace Keb.Game.Scenes.Adverts;

/// <summary>The house adverts' texts in the three languages.</summary>
internal static class HouseAdvertWords
{
    public static readonly Words Advert = new("广告", "廣告", "AD");
    public static readonly Words Play = new("马上玩", "馬上玩", "Play Now");
    public static readonly Words Close = new("关闭", "關閉", "Close");
    public static readonly Words Skip = new("跳过（没有奖励）", "跳過（沒有獎勵）", "Skip (no reward)");
    /// <summary>
    /// A format string: {0} takes the seconds, so each language must keep that placeholder, though
    /// it may stand anywhere in the sentence.
    /// </summary>
    public static readonly Words RewardIn = new("{0} 秒后获得奖励", "{0} 秒後獲得獎勵", "Reward in {0} s");
    public static readonly Words Rewarded = new("奖励到手！可以关闭了。", "獎勵到手！可以關閉了。", "Reward earned! You can close this now.");

    /// <summary>The collection's modes the adverts show: the name and a line about each.</summary>
    public static readonly (Words Name, Words Line)[] Modes =
    [
        (new("草坪守卫", "草坪守衛", "Lawn Keepers"), new("派出勇敢的动物，守住草坪，挡住僵尸！", "派出勇敢的動物，守住草坪，擋住殭屍！", "Send brave animals to keep the zombies off your lawn!")),
        (new("推箱子", "推箱子", "Box Pushing"), new("帮小刺猬把箱子推到红圈上，八十关等你挑战！", "幫小刺蝟把箱子推到紅圈上，八十關等你挑戰！", "Help the hedgehog push every crate onto its ring. Eighty levels!")),
        (new("迷宫追逐", "迷宮追逐", "Maze Chase"), new("吃光豆子，躲开僵尸幽灵！", "吃光豆子，躲開殭屍幽靈！", "Eat every dot and dodge the zombie ghosts!")),
        (new("塔防守卫", "塔防守衛", "Tower Defence"), new("沿路建起高塔，一波也不放过！", "沿路建起高塔，一波也不放過！", "Build towers along the road and let no wave through!")),
        (new("老虎机", "老虎機", "Slot Machine"), new("转一转，看看今天派谁上场！", "轉一轉，看看今天派誰上場！", "Spin the wheels and see who defends the lawn today!")),
    ];
}
