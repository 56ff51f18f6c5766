/*
 * Supplies effect frames by wrapping each EffectArt method in a Lazy at construction, which the
 * properties and Explosion then read; explosions are held in an array indexed by language number.
 */
using Keb.Game.Content.Art.Lawn;
using Keb.Game.Shell;

namespace Keb.Game.Defenders;

/// <summary>The effects' frames from the painted lawn art, each painted on first use and kept.</summary>
public sealed class EffectArtPictures : IEffectPictures
{
    private readonly Lazy<FrameSet> soil;
    private readonly Lazy<FrameSet> snow;
    private readonly Lazy<FrameSet> smoke;
    private readonly Lazy<FrameSet>[] explosions;

    public EffectArtPictures(EffectArt art)
    {
        soil = new(art.SoilPuff);
        snow = new(art.SnowFlakes);
        smoke = new(art.SmokePuff);
        var languages = Enum.GetValues<TextLanguage>();
        // The array is as long as the list of languages, so their numbers must run from 0 without
        // gaps.
        explosions = new Lazy<FrameSet>[languages.Length];
        foreach (var language in languages)
        {
            explosions[(int)language] = new(() => art.Explosion(language));
        }
    }

    public EffectArtPictures()
        : this(new EffectArt())
    {
    }

    public FrameSet SoilPuff => soil.Value;

    public FrameSet SnowFlakes => snow.Value;

    public FrameSet SmokePuff => smoke.Value;

    /// <summary>
    /// The cast to uint turns a negative number into a huge one, so a single comparison rejects
    /// both ends.
    /// </summary>
    public FrameSet Explosion(TextLanguage language) =>
        (uint)language < (uint)explosions.Length
            ? explosions[(int)language].Value
            : throw new ArgumentOutOfRangeException(nameof(language), language, "No explosion is painted for this language.");
}
