/*
 * Paints the start menu's pictures one after another and prints a console table of wall-clock
 * times. Run pairs each label with a delegate over one shared MenuArt, then calls each delegate in
 * table order, first untimed and then under a stopwatch. The lowest time becomes the picture's row
 * and is added to the closing total.
 */
using System.Diagnostics;
using Keb.Game.Content.Art;

namespace Keb.Bench;

/// <summary>Milliseconds to draw each start-menu picture, best of a few runs after one warm-up.</summary>
internal static class MenuArtProbe
{
    /// <summary>
    /// Timed calls per picture, besides the untimed one; below 1, best would stay at
    /// double.MaxValue and spoil the total.
    /// </summary>
    private const int Runs = 5;

    public static void Run()
    {
        var art = new MenuArt();
        // Filling the table draws nothing: each lambda runs only when the loop calls it, six times
        // in all.
        var pictures = new (string Name, Action Draw)[]
        {
            ("backdrop 1920x1080", () => art.Backdrop()),
            ("button 460x120, both looks", () => art.Button(ButtonColour.Green)),
            ("icon button 120x120, both looks", () => art.IconButton(ButtonColour.Blue)),
            ("options icon", () => art.OptionsIcon()),
            ("rate icon", () => art.RateIcon()),
            ("quit icon", () => art.QuitIcon()),
            ("back icon", () => art.BackIcon()),
            ("sound icon off", () => art.SoundIcon(false)),
            ("music icon off", () => art.MusicIcon(false)),
            ("lock icon", () => art.LockIcon()),
            ("check icon", () => art.CheckIcon()),
            ("trophy icon", () => art.TrophyIcon()),
            ("wood panel 800x600", () => art.WoodPanel()),
            ("cream panel 800x600", () => art.CreamPanel()),
            ("title plate 900x160", () => art.TitlePlate()),
            ("day level tile, both looks", () => art.DayLevelTile()),
            ("night level tile, both looks", () => art.NightLevelTile()),
            ("completed badge", () => art.CompletedBadge()),
            ("win mark", () => art.WinMark()),
            ("slot machine card", () => art.SlotMachineCard()),
            ("last stand card", () => art.LastStandCard()),
            ("quick zombies card", () => art.QuickZombiesCard()),
            ("little zombies card", () => art.LittleZombiesCard()),
            ("invisible zombies card", () => art.InvisibleZombiesCard()),
            ("light up stars card", () => art.LightUpStarsCard()),
            ("bowling card", () => art.BowlingCard()),
            ("maze card", () => art.MazeCard()),
            ("puzzle card", () => art.PuzzleCard()),
            ("tower defence card", () => art.TowerDefenceCard()),
            ("checkbox", () => art.Checkbox()),
            ("slider", () => art.Slider()),
            ("status bar", () => art.StatusBar()),
            ("high score plate", () => art.HighScorePlate()),
            ("rating ornament", () => art.RatingOrnament()),
        };
        var total = 0.0;
        foreach (var (name, draw) in pictures)
        {
            // Left untimed so that first-call costs such as JIT compilation stay out of the
            // samples.
            draw();
            var best = double.MaxValue;
            for (var i = 0; i < Runs; i++)
            {
                var watch = Stopwatch.StartNew();
                draw();
                // The minimum is kept because interruptions only lengthen a run: 12, 10 and 15 ms
                // give 10.
                best = Math.Min(best, watch.Elapsed.TotalMilliseconds);
            }
            // Sums the best times, so the total is less than the probe's own running time.
            total += best;
            Console.WriteLine($"{name,-34} {best,8:0.0} ms");
        }
        // Same column widths as the rows above, so the figures line up.
        Console.WriteLine($"{"all menu pictures",-34} {total,8:0.0} ms");
    }
}
