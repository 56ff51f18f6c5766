namespace Keb.Game.Content.Art.Lawn;

/// <summary>The light a lawn round is played in: the same shapes, graded for a sunny day or a moonlit night.</summary>
public enum LawnLight
{
    Day,
    Night,
}
