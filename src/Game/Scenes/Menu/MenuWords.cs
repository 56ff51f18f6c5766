/*
 * Defines Words, the three-language text that the menu and the maze share, and lists the start
 * menu's captions. A Words value comes either from literals, as in the list below, or from Row,
 * which reads the shell's wording table. In then picks one string for a language, while
 * MenuUi.Caption also copies all three into a GetWording component, so that the label can follow
 * the settings.
 */
using Keb.Game.Shell;
using Keb.Platform.Services;

namespace Keb.Game.Scenes.Menu;

/// <summary>One text of the menu in Simplified Chinese, Traditional Chinese and English.</summary>
internal readonly record struct Words(string Cn, string Tw, string En)
{
    /// <summary>
    /// Passes the strings in the order they are declared; reordering the record's parameters would
    /// also affect the literal rows, which are positional.
    /// </summary>
    public string In(SystemLanguage language) => TextLanguages.Pick(language, Cn, Tw, En);

    /// <summary>A row of the shell's short texts.</summary>
    public static Words Row(int index) => new(
        ShellWording.Get(SystemLanguage.ChineseSimplified, index),
        ShellWording.Get(SystemLanguage.ChineseTraditional, index),
        ShellWording.Get(SystemLanguage.English, index));
}

/// <summary>The start menu's own captions.</summary>
internal static class MenuWords
{
    public static readonly Words Adventure = new("冒险模式", "冒險模式", "Adventure");
    public static readonly Words MiniGames = new("小游戏", "小遊戲", "Mini-games");
    public static readonly Words Options = new("设置", "設定", "Options");
    public static readonly Words Rate = new("评分", "評分", "Rate");
    public static readonly Words Quit = new("退出", "離開", "Quit");
    public static readonly Words ChooseLevel = new("选择关卡", "選擇關卡", "Choose a Level");
    public static readonly Words Puzzle = new("推箱子", "推箱子", "Box Pushing");
    public static readonly Words TowerDefence = new("塔防守卫", "塔防守衛", "Tower Defence");
    public static readonly Words Best = new("最高分", "最高分", "Best");
    /// <summary>
    /// Sits in a box 900 by 80 at size 54 on the loading plate, so a longer text needs checking
    /// there.
    /// </summary>
    public static readonly Words Loading = new("加载中…", "載入中…", "Loading…");
    /// <summary>
    /// The longest caption on the notice has 1040 by 120 units at size 46 to fit in.
    /// </summary>
    public static readonly Words ComingSoon = new("敬请期待！这个版本还没有这个游戏。", "敬請期待！這個版本還沒有這個遊戲。", "Coming soon! This game is not in this version yet.");
    public static readonly Words AnimalBars = new("显示动物血条", "顯示動物血條", "Animal health bars");
    public static readonly Words ZombieBars = new("显示僵尸血条", "顯示殭屍血條", "Zombie health bars");
    /// <summary>
    /// The maze keeps its own copy of this row and the next, so a new wording has to be made in
    /// both lists.
    /// </summary>
    public static readonly Words Music = new("音乐", "音樂", "Music");
    public static readonly Words Sound = new("音效", "音效", "Sound");
    public static readonly Words Ok = new("确定", "確定", "OK");
    public static readonly Words RateTitle = new("喜欢这个游戏吗？", "喜歡這個遊戲嗎？", "Enjoying the game?");
    public static readonly Words RateBody = new("在商店给我们一个好评，帮助我们做出更多关卡！", "在商店給我們一個好評，幫助我們做出更多關卡！", "A good rating in the store helps us make more levels!");
    public static readonly Words RateNow = new("去评分", "去評分", "Rate now");
    public static readonly Words Later = new("以后再说", "以後再說", "Later");
}
