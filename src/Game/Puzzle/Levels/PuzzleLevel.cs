namespace Keb.Game.Puzzle.Levels;

/// <summary>One level as the level text writes it: its map rows (each followed by a line feed), its author and its solution moves.</summary>
public sealed record PuzzleLevel(string MapText, string Author, string Solution);
