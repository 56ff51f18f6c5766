/*
 * Mixes a plan's parts, melody and drums into one looping two-channel canvas, all timed by a
 * single SongGrid, and finishes it as a clip.
 */
using Keb.Platform.Audio;

namespace Keb.Game.Content.Sound;

/// <summary>Renders a song plan into a seamless stereo loop.</summary>
internal static class Composer
{
    public static AudioClip Render(SongPlan plan)
    {
        var grid = new SongGrid(plan);
        var canvas = SoundCanvas.Loop(grid.FrameCount, 2, plan.Seed);
        foreach (var part in plan.Parts)
        {
            PartWriter.Write(canvas, grid, part);
        }
        MelodyWriter.Write(canvas, grid, plan.Melody, plan.Seed);
        DrumWriter.Write(canvas, grid, plan.Drums, new DrumKit(plan.Seed));
        // Runs after the writers, since drum hits hand over their reverb share while being mixed.
        Reverb.Apply(canvas, plan.Reverb);
        return canvas.Finish("music/" + plan.Name);
    }
}
