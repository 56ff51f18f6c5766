/*
 * Keeps the maze's on-screen texts as fixed Words values, one row a text. Nothing is worked out
 * here: Words.In picks the string for a language, and MenuUi.Caption can take a whole row. The
 * strings go in as Simplified Chinese, Traditional Chinese, English; all are plain strings, so the
 * compiler does not notice a swap.
 */
using Keb.Game.Scenes.Menu;

namespace Keb.Game.Scenes.Maze;

/// <summary>The maze's own captions in the three languages.</summary>
internal static class MazeWords
{
    public static readonly Words Score = new("得分", "得分", "SCORE");
    public static readonly Words Best = new("最高分", "最高分", "BEST");
    public static readonly Words Lives = new("生命", "生命", "LIVES");
    public static readonly Words Level = new("关卡", "關卡", "Level");
    public static readonly Words SeedsLeft = new("剩余豆子", "剩餘豆子", "Seeds left");
    public static readonly Words Ready = new("准备！", "準備！", "READY!");
    public static readonly Words GameOver = new("游戏结束", "遊戲結束", "GAME OVER");
    public static readonly Words GameOverHint = new("被追上了！再试一次吧。", "被追上了！再試一次吧。", "Caught! Have another go.");
    public static readonly Words Win = new("过关啦！", "過關啦！", "Level cleared!");
    /// <summary>
    /// Tells the player a rule of the game, so a change to what carries over must be repeated in
    /// all three strings.
    /// </summary>
    public static readonly Words WinHint = new("分数和生命会带到下一关。", "分數和生命會帶到下一關。", "Your score and lives carry on.");
    public static readonly Words Paused = new("暂停", "暫停", "Paused");
    public static readonly Words Resume = new("继续", "繼續", "Resume");
    public static readonly Words Restart = new("重新开始", "重新開始", "Restart");
    public static readonly Words NextLevel = new("下一关", "下一關", "Next level");
    public static readonly Words PlayAgain = new("再玩一次", "再玩一次", "Play again");
    public static readonly Words LevelList = new("关卡列表", "關卡列表", "Level list");
    public static readonly Words Home = new("主菜单", "主選單", "Main menu");
    public static readonly Words Music = new("音乐", "音樂", "Music");
    public static readonly Words Sound = new("音效", "音效", "Sound");
    public static readonly Words Keys = new("方向键或 WASD 移动", "方向鍵或 WASD 移動", "Arrow keys or WASD to move");
}
