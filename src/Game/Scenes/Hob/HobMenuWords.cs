/*
 * Holds the menu texts as Words values of three strings, in the order simplified Chinese,
 * traditional Chinese, English. Callers take one string out with In(language), as the start menu
 * does for its entries, so the order of the arguments decides which language a player reads.
 */
using Keb.Game.Scenes.Menu;

namespace Keb.Game.Scenes.Hob;

/// <summary>The tower-defence menus' own captions and info page in the three languages.</summary>
internal static class HobMenuWords
{
    // Menu buttons are 20 pixels a character wide: the Chinese captions take four to six characters to make a button of size.
    public static readonly Words Play = new("开始游戏", "開始遊戲", "Play");
    /// <summary>
    /// By the rule above, 20 pixels a character, this caption asks for 80 pixels in Chinese (4
    /// characters) and 220 in English (11).
    /// </summary>
    public static readonly Words HowToPlay = new("玩法说明", "玩法說明", "How to play");
    public static readonly Words BackToGames = new("返回全部游戏", "返回全部遊戲", "All games");
    public static readonly Words Resume = new("继续游戏", "繼續遊戲", "Resume");
    public static readonly Words Restart = new("重新开始", "重新開始", "Restart");
    public static readonly Words Quit = new("返回菜单", "返回選單", "Main menu");
    public static readonly Words Paused = new("暂停", "暫停", "Paused");
    public static readonly Words ChooseUnits = new("挑选单位", "挑選單位", "Choose your units");
    public static readonly Words YourUnits = new("本关的单位（点一下放回）", "本關的單位（點一下放回）", "Your units (press one to put it back)");
    /// <summary>
    /// Leaves out the hint that YourUnits gives about pressing a unit, for a level whose units are
    /// not put back.
    /// </summary>
    public static readonly Words YourFixedUnits = new("本关的单位", "本關的單位", "Your units for this level");
    public static readonly Words PickFrom = new("可选的单位", "可選的單位", "Units to pick from");
    public static readonly Words NothingToPick = new("所有单位都已在上面，没有别的可选", "所有單位都已在上面，沒有別的可選", "All the units are already in: nothing more to pick");
    public static readonly Words Ready = new("开战！", "開戰！", "Ready!");

    /// <summary>
    /// The same five paragraphs in each language, parted by blank lines. The second quotes the
    /// caption of Ready word for word, so a change to that caption has to be made in all three
    /// texts here as well.
    /// </summary>
    public static readonly Words Rules = new(
        "守住院子！\n\n开始前，从名单里挑选本关要用的单位（必选的单位已经放好）。点“开战！”开始。\n\n"
            + "点下方的单位按钮，再点草地上的空格就能摆放；金币会从敌人和聚宝单位身上掉出来，点一下就能收下。\n\n"
            + "敌人沿着路线前进：别让它们越过防线。守住的东西越多，得到的星星越多，下一关也随之开启。\n\n"
            + "底部的 << 和 >> 调整速度，ll 暂停并打开菜单。",
        "守住院子！\n\n開始前，從名單裡挑選本關要用的單位（必選的單位已經放好）。點「開戰！」開始。\n\n"
            + "點下方的單位按鈕，再點草地上的空格就能擺放；金幣會從敵人和聚寶單位身上掉出來，點一下就能收下。\n\n"
            + "敵人沿著路線前進：別讓它們越過防線。守住的東西越多，得到的星星越多，下一關也隨之開啟。\n\n"
            + "底部的 << 和 >> 調整速度，ll 暫停並打開選單。",
        "Keep the yard!\n\nBefore a level, pick the units you want from its roster (the ones it cannot do without are already in). "
            + "Press \"Ready!\" to start.\n\n"
            + "Press a unit's button below, then a free square of grass to place it. Coins drop from enemies and from money makers: "
            + "press them to collect.\n\n"
            + "Enemies march along their lanes: keep them from crossing the line. The more you keep safe, the more stars you earn, "
            + "and the next level opens.\n\n"
            + "<< and >> at the bottom change the speed; ll pauses and opens the menu.");
}
