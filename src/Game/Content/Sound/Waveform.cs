namespace Keb.Game.Content.Sound;

/// <summary>The raw shape a tone starts from.</summary>
internal enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    WhiteNoise,
    PinkNoise,
}
