/*
 * Holds the puzzle scene's wording as fixed triples, in the order simplified Chinese, traditional
 * Chinese, English. The order carries the meaning, since nothing else marks the language.
 */
using Keb.Game.Scenes.Menu;

namespace Keb.Game.Scenes.Puzzle;

/// <summary>The puzzle scene's texts in the three languages.</summary>
internal static class PuzzleWords
{
    /// <summary>
    /// Needs formatting with the level number before it is shown: 7 gives "Level 7". Each language
    /// must keep its {0}.
    /// </summary>
    public static readonly Words Level = new("第{0}关", "第{0}關", "Level {0}");
    public static readonly Words Boxes = new("箱子", "箱子", "Crates");
    public static readonly Words Moves = new("步数", "步數", "Moves");
    public static readonly Words Completed = new("过关啦！", "過關啦！", "Level Complete!");
    public static readonly Words Next = new("下一关", "下一關", "Next Level");
    public static readonly Words Again = new("再玩一次", "再玩一次", "Play Again");
    public static readonly Words Levels = new("关卡列表", "關卡列表", "Level List");
    /// <summary>
    /// The two Chinese forms differ in wording here, not just in script, so neither can be
    /// converted from the other character by character.
    /// </summary>
    public static readonly Words Settings = new("设置", "設定", "Settings");
    public static readonly Words Close = new("关闭", "關閉", "Close");
    public static readonly Words Music = new("音乐", "音樂", "Music");
    public static readonly Words Sound = new("音效", "音效", "Sound");
    /// <summary>
    /// The line break is part of the text in each language.
    /// </summary>
    public static readonly Words VideoOffer = new("看一段短视频，\n解锁本关的答案？", "看一段短影片，\n解鎖本關的答案？", "Watch a short video\nto unlock this level's solution?");
    public static readonly Words Watch = new("观看", "觀看", "Watch");
    public static readonly Words NotNow = new("以后再说", "以後再說", "Not Now");
    public static readonly Words NoVideo = new("现在没有可看的视频，\n请稍后再试。", "現在沒有可看的影片，\n請稍後再試。", "No video is available right now.\nPlease try again later.");
    public static readonly Words Ok = new("好的", "好的", "OK");
    /// <summary>
    /// Names the bulb, the solve button's icon; change both together.
    /// </summary>
    public static readonly Words Unlocked = new("答案已解锁！按灯泡观看。", "答案已解鎖！按燈泡觀看。", "Solution unlocked! Press the bulb to watch it.");
}
