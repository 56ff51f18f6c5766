using Keb.Game.Content.Art.Lawn;
using Keb.Game.Defenders;
using Keb.Game.Shell;

namespace Keb.Game.Scenes.Battle;

/// <summary>
/// The effects' pictures for one round, with every explosion lettered in the round's language: a round keeps
/// its language, and a bomb shows the Chinese or the English lettering by it, so the other lettering would
/// never be shown; a round paints and holds only the one it shows, as it does its tips.
/// </summary>
internal sealed class RoundLanguageEffects(IEffectPictures pictures, TextLanguage language) : IEffectPictures
{
    public FrameSet SoilPuff => pictures.SoilPuff;

    public FrameSet SnowFlakes => pictures.SnowFlakes;

    public FrameSet SmokePuff => pictures.SmokePuff;

    public FrameSet Explosion(TextLanguage lettering) => pictures.Explosion(language);
}
