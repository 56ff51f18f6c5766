namespace Keb.Game.Content.Sound;

/// <summary>The two resonances that make a buzz sound like a vowel ("oh" ≈ 450/800 Hz, "ah" ≈ 750/1150 Hz).</summary>
internal readonly record struct Formants(float First, float Second);
