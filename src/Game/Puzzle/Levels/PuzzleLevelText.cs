using Keb.Platform.Core;

namespace Keb.Game.Puzzle.Levels;

/// <summary>
/// The resource "MiniPuzzleLevel": the text of all the puzzle's levels, shipped inside the game. A world
/// can put another text in its place (tests try short, damaged or cut-off texts this way).
/// </summary>
public sealed class PuzzleLevelText : WorldSystem
{
    public const string ResourceName = "MiniPuzzleLevel";

    private static readonly Lazy<string> Packaged = new(ReadPackaged);

    private string? replaced;

    public string Text => replaced ?? Packaged.Value;

    /// <summary>Puts another text in place of the shipped one for this world.</summary>
    public void Replace(string text) => replaced = text;

    /// <summary>The shipped text; empty when the game was built without it.</summary>
    public static string PackagedText => Packaged.Value;

    private static string ReadPackaged()
    {
        using var stream = typeof(PuzzleLevelText).Assembly.GetManifestResourceStream(ResourceName);
        if (stream is null)
        {
            return string.Empty;
        }
        using var reader = new StreamReader(stream, System.Text.Encoding.UTF8);
        return reader.ReadToEnd();
    }
}
