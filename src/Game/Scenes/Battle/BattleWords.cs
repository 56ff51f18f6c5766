/*
 * Holds the battle's pause and result captions as shared read-only values, each carrying all its
 * translations together, so a caption is reworded here in every language at once.
 */
using Keb.Game.Scenes.Menu;

namespace Keb.Game.Scenes.Battle;

/// <summary>The captions of the round's menus and messages in the three languages.</summary>
internal static class BattleWords
{
    /// <summary>
    /// The arguments run simplified Chinese, traditional Chinese, English; all are plain strings,
    /// so the compiler would not notice two swapped.
    /// </summary>
    public static readonly Words Paused = new("游戏暂停", "遊戲暫停", "Paused");
    public static readonly Words Resume = new("继续游戏", "繼續遊戲", "Resume");
    public static readonly Words Restart = new("重新开始", "重新開始", "Restart");
    public static readonly Words MainMenu = new("主菜单", "主選單", "Main Menu");
    public static readonly Words Won = new("胜利！", "勝利！", "You Won!");
    public static readonly Words WonWithCard = new("你得到了一只新动物！", "你得到了一隻新動物！", "A new animal joins you!");
    public static readonly Words Lost = new("僵尸闯进了你的家！", "殭屍闖進了你的家！", "The zombies got in!");
    public static readonly Words Next = new("下一关", "下一關", "Next Level");
    public static readonly Words TryAgain = new("再试一次", "再試一次", "Try Again");
}
