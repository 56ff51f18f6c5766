namespace Keb.Game.Content.Sound;

/// <summary>The music loops, one per kind of screen.</summary>
public enum MusicMood
{
    Menu,
    Day,
    Night,
    MiniGame,
    Maze,
    Puzzle,
    TowerDefence,
}
