using Keb.Platform.Core;
using Keb.Platform.Gui;
using Keb.Platform.Rendering;

namespace Keb.Game.Hob;

/// <summary>
/// What the enemy dispenser draws on the GUI pass: the GUI-pass enemy counter at the bottom right, and
/// (in both forms) the win picture with its row of stars, or the loss picture, in the middle of the screen.
/// </summary>
internal sealed class ResultScreen
{
    public const float CounterWidth = 200f;
    public const float CounterHeight = 30f;

    private readonly FractionText counterText = new();

    public void Draw(EnemyDispenser dispenser)
    {
        var (width, height) = (Gui.ScreenWidth, Gui.ScreenHeight);
        var total = dispenser.TotalEnemies;
        var spawned = dispenser.SpawnedEnemies;
        if (dispenser.useOldUI)
        {
            var place = new RectF(width - CounterWidth, height - 32f, CounterWidth, CounterHeight);
            if (total > spawned)
            {
                Gui.Box(place with { Width = EnemyCounter.ShareToCome(spawned, total) * CounterWidth });
            }
            Gui.Box(place, counterText.For((int)(total - spawned), (int)total));
        }
        if (dispenser.hasWon)
        {
            Centred(dispenser.winTexture, width, height);
            DrawStars(dispenser, width, height);
        }
        if (dispenser.hasLost)
        {
            Centred(dispenser.loseTexture, width, height);
        }
    }

    private static void Centred(Sprite? picture, float width, float height)
    {
        if (picture is null)
        {
            return;
        }
        var texture = picture.Texture;
        Gui.DrawTexture(new RectF((width - texture.Width) * 0.5f, (height - texture.Height) * 0.5f, texture.Width, texture.Height), texture);
    }

    /// <summary>A centred row of <c>maxStarRatings</c> stars below the middle, filled for each star earned.</summary>
    private static void DrawStars(EnemyDispenser dispenser, float width, float height)
    {
        var stars = dispenser.maxStarRatings;
        for (var s = 0; s < stars; s++)
        {
            var picture = dispenser.StarValue - 1f > s ? dispenser.starIcon : dispenser.starEmptyIcon;
            if (picture is null)
            {
                continue;
            }
            var texture = picture.Texture;
            float starWidth = texture.Width;
            float starHeight = texture.Height;
            Gui.DrawTexture(new RectF((starWidth * s) + ((width - (starWidth * stars)) * 0.5f), (height + starHeight) * 0.5f, starWidth, starHeight), texture);
        }
    }
}
