using Keb.Platform.Core;
using Keb.Platform.UI;

namespace Keb.Game.Hob;

/// <summary>
/// The canvas form of the enemy counter: a bar ("Image" with its "Fill") that shrinks as enemies come
/// and a text "still to come/all". With no enemies at all nothing is still to come: the bar is empty.
/// </summary>
internal sealed class EnemyCounter
{
    public const string ImagePath = "Image";
    public const string FillPath = "Image/Fill";
    public const string TextPath = "Image/Text";

    private readonly UiRect? image;
    private readonly UiRect? fill;
    private readonly UiText? text;
    private readonly FractionText words = new();

    public EnemyCounter(SceneObject? canvas)
    {
        if (!canvas.Exists())
        {
            return;
        }
        image = canvas.Transform.Find(ImagePath)?.Object.GetComponent<UiRect>();
        fill = canvas.Transform.Find(FillPath)?.Object.GetComponent<UiRect>();
        text = canvas.Transform.Find(TextPath)?.Object.GetComponent<UiText>();
    }

    /// <summary>The share of a level's enemies still to come: 1 before the first, 0 after the last (and for a level without any).</summary>
    public static float ShareToCome(float spawned, float total) => total > 0f ? 1f - (spawned / total) : 0f;

    public void Show(float spawned, float total)
    {
        if (image is not null && fill is not null)
        {
            var size = image.Size;
            fill.SizeDelta = new System.Numerics.Vector2(size.X * ShareToCome(spawned, total), size.Y);
        }
        if (text is not null)
        {
            text.Text = words.For((int)(total - spawned), (int)total);
        }
    }
}
