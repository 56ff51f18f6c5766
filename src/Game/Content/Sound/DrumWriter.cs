/*
 * Walks the song's steps once per drum and mixes a hit onto the shared canvas wherever the pattern
 * holds a sounding character. Write sets each drum's gain, pan and reverb share, and Voice does
 * the stepping. The hats have no fill, so their pattern carries on through the phrase's last bar.
 */
namespace Keb.Game.Content.Sound;

/// <summary>Places the drum hits from the song's patterns, with a fill closing each phrase.</summary>
internal static class DrumWriter
{
    private const string Tokens = "Xxo";

    public static void Write(SoundCanvas canvas, SongGrid grid, DrumPlan plan, DrumKit kit)
    {
        Voice(canvas, grid, plan, plan.Kick, plan.FillKick, kit.Kick, 1f, 0f, 0f);
        Voice(canvas, grid, plan, plan.Snare, plan.FillSnare, kit.Snare, 0.8f, 0.05f, 0.2f);
        Voice(canvas, grid, plan, plan.Hat, null, kit.Hat, 0.35f, 0.3f, 0.05f);
        Voice(canvas, grid, plan, plan.OpenHat, null, kit.OpenHat, 0.3f, 0.3f, 0.1f);
    }

    private static void Voice(SoundCanvas canvas, SongGrid grid, DrumPlan plan, string pattern, string? fill, float[] sound, float gain, float pan, float reverb)
    {
        string steps = StepPattern.Clean(pattern, Tokens);
        string? fillSteps = fill is null ? null : StepPattern.Clean(fill, Tokens);
        for (int step = 0; step < grid.TotalSteps; step++)
        {
            // Bars count from zero: with PhraseBars at 4, the fill takes bars 3, 7 and 11.
            bool inFill = fillSteps is not null && (SongGrid.BarOf(step) + 1) % plan.PhraseBars == 0;
            // The fill restarts at its bar's first step, while the main pattern wraps over the
            // whole song and so may be longer than a bar.
            char token = inFill ? fillSteps![step % StepPattern.StepsPerBar % fillSteps.Length] : steps[step % steps.Length];
            float velocity = token switch
            {
                'X' => 1f,
                'x' => 0.7f,
                'o' => 0.35f,
                _ => 0f,
            };
            if (velocity > 0f)
            {
                canvas.Mix(sound, SoundCanvas.ToFrame(grid.TimeOf(step)), gain * velocity * plan.Level, pan, reverb);
            }
        }
    }
}
