using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Platform.UI;

/// <summary>Short makers for the screen UI pieces scenes are built from; sizes in 1920×1080 canvas units.</summary>
public static class UiParts
{
    public static UiCanvas Canvas(string name, int sortingOrder = 0, Transform? parent = null)
    {
        var holder = new SceneObject(name);
        if (parent is not null)
        {
            holder.Transform.SetParent(parent, keepWorldPlace: false);
        }
        return holder.AddComponent<UiCanvas>(c => c.SortingOrder = sortingOrder);
    }

    /// <summary>A rectangle of a fixed size, its centre at a point anchored in the parent.</summary>
    public static UiRect Rect(string name, UiRect parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var holder = new SceneObject(name);
        holder.Transform.SetParent(parent.Transform, keepWorldPlace: false);
        var rect = holder.AddComponent<UiRect>();
        rect.Place(anchor, new Vector2(0.5f, 0.5f), position, size);
        return rect;
    }

    public static UiImage Image(string name, UiRect parent, Vector2 anchor, Vector2 position, Vector2 size, Sprite? sprite, Color? color = null)
    {
        var rect = Rect(name, parent, anchor, position, size);
        return rect.Object.AddComponent<UiImage>(image =>
        {
            image.Sprite = sprite;
            image.Color = color ?? Color.White;
        });
    }

    /// <summary>A label filling its parent, offset by <paramref name="offset"/> canvas units.</summary>
    public static UiText Label(string name, UiRect parent, string text, float fontSize, Color color, Vector2 offset = default)
    {
        var holder = new SceneObject(name);
        holder.Transform.SetParent(parent.Transform, keepWorldPlace: false);
        var rect = holder.AddComponent<UiRect>();
        rect.Fill(offset.X, offset.Y, -offset.X, -offset.Y);
        return holder.AddComponent<UiText>(label =>
        {
            label.Text = text;
            label.FontSize = fontSize;
            label.Color = color;
            label.Font = FontStyle.Bold;
            label.OutlineWidth = 2f;
            label.OutlineColor = new Color(0.23f, 0.16f, 0.1f);
        });
    }

    /// <summary>A picture button whose pressed picture shows while it is held.</summary>
    public static UiButton Button(string name, UiRect parent, Vector2 anchor, Vector2 position, Vector2 size, Sprite normal, Action? clicked = null)
    {
        var image = Image(name, parent, anchor, position, size, normal);
        var button = image.Object.AddComponent<UiButton>(b => b.Target = image);
        if (clicked is not null)
        {
            button.Clicked += clicked;
        }
        return button;
    }
}
