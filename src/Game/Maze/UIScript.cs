/*
 * Mirrors the maze game's state on screen by polling. At start it sets the life icons, the best
 * score and the starting dot count; each frame it then copies score, dots left and eaten fruit
 * from GameManager.control and the dot board. Life icons are not polled, so they change after the
 * start only when resetLives is called.
 */
using System.Globalization;
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Maze;

/// <summary>The score bar: the score in six digits, the life icons, the fruit icons and the dots left.</summary>
public sealed class UIScript : Component
{
    public const float FullBarWidth = 592f;

    public int high;
    public int score;
    public UiRect? progressBar;
    public SceneObject?[] lives = new SceneObject?[GameManager.MostLives];
    public List<SceneObject> fruits = new(MazeLevels.Count);
    public int initialDots;
    public ITextLabel? CompletedCountText;
    public ITextLabel? scoreText;
    public ITextLabel? highText;
    public MazeDotBoard? dots;

    // What the labels show now, so a frame without change writes no new text.
    [NotCopied] private int shownScore = -1;
    /// <summary>
    /// Starts at -1, which no dot count equals, so the first frame with a manager draws the bar and
    /// label.
    /// </summary>
    [NotCopied] private int shownDots = -1;

    protected override void OnStart()
    {
        scoreText ??= Object.GetComponentInChildren<UiText>();
        resetLives();
        high = MazeScores.Best(World.Store);
        if (highText is not null)
        {
            highText.Text = MazeScores.SixDigits(high);
        }
        initialDots = dots.Exists() ? dots.initialDots : 0;
    }

    /// <summary>Shows as many life icons as there are lives: the first 5 − lives are hidden.</summary>
    public void resetLives()
    {
        var left = GameManager.control?.lives ?? 0;
        for (var i = 0; i < lives.Length; i++)
        {
            // Icons fill from the end of the array: with 5 slots and 2 lives, indexes 3 and 4
            // show. Without a manager all are hidden.
            lives[i]?.SetActive(i >= lives.Length - left);
        }
    }

    protected override void OnFrame()
    {
        var manager = GameManager.control;
        if (!manager.Exists())
        {
            return;
        }
        score = manager.score;
        if (score != shownScore && scoreText is not null)
        {
            shownScore = score;
            scoreText.Text = MazeScores.SixDigits(score);
        }
        var left = dots.Exists() ? dots.remaining : 0;
        if (left != shownDots)
        {
            shownDots = left;
            ShowDotsLeft(left);
        }
        // Fruit icon n stands for fruitEaten[n], so both must keep the same order; icons are only
        // switched on here.
        for (var n = 0; n < fruits.Count && n < manager.fruitEaten.Length; n++)
        {
            if (manager.fruitEaten[n] && !fruits[n].ActiveSelf)
            {
                fruits[n].SetActive(true);
            }
        }
    }

    private void ShowDotsLeft(int left)
    {
        if (progressBar.Exists())
        {
            // The cast avoids integer division: 60 of 240 dots gives 0.25, a bar 148 wide. A zero
            // start count gives an empty bar.
            var share = initialDots > 0 ? (float)left / initialDots : 0f;
            progressBar.SizeDelta = new Vector2(share * FullBarWidth, progressBar.SizeDelta.Y);
        }
        if (CompletedCountText is not null)
        {
            CompletedCountText.Text = string.Create(CultureInfo.InvariantCulture, $"{left}/{initialDots}");
        }
    }
}
