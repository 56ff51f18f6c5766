using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Platform.Rendering;

/// <summary>Draws a sprite at its object's place: tint with alpha, flips, order, and material values.</summary>
public sealed class SpriteRenderer : Renderer
{
    private Sprite? sprite;
    private Color color = Color.White;
    private bool flipX;
    private bool flipY;
    private bool upright;
    private Material? material;
    [NotCopied] private bool ownsMaterial;

    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            sprite = value;
            Remirror();
        }
    }

    public Color Color
    {
        get => color;
        set
        {
            color = value;
            Remirror();
        }
    }

    public bool FlipX
    {
        get => flipX;
        set
        {
            flipX = value;
            Remirror();
        }
    }

    public bool FlipY
    {
        get => flipY;
        set
        {
            flipY = value;
            Remirror();
        }
    }

    /// <summary>Drawn upright on the screen whatever the object's turn (figures that face along their path).</summary>
    public bool Upright
    {
        get => upright;
        set
        {
            upright = value;
            Remirror();
        }
    }

    /// <summary>The material as shared with other renderers (null: plain drawing).</summary>
    public Material? SharedMaterial
    {
        get => material;
        set
        {
            material = value;
            ownsMaterial = false;
            Remirror();
        }
    }

    /// <summary>This renderer's own material, copied from the shared one on first use.</summary>
    public Material Material
    {
        get
        {
            if (!ownsMaterial)
            {
                material = material?.Copy() ?? new Material("Sprite");
                ownsMaterial = true;
                Remirror();
            }
            return material!;
        }
    }

    /// <summary>World size of the sprite as drawn (scale included).</summary>
    public Vector2 Size
    {
        get
        {
            if (sprite is null)
            {
                return Vector2.Zero;
            }
            var scale = Transform.LossyScale;
            return sprite.WorldSize * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        }
    }

    internal override void Mirror(ref DrawSlot slot)
    {
        base.Mirror(ref slot);
        slot.Sprite = sprite;
        slot.Color = color;
        // A material's values may change at any time without telling its renderers: such sprites are staged here.
        slot.Flags = (material is null ? DrawFlags.None : DrawFlags.Custom) | Flags;
    }

    private DrawFlags Flags => (flipX ? DrawFlags.FlipX : DrawFlags.None)
        | (flipY ? DrawFlags.FlipY : DrawFlags.None)
        | (upright ? DrawFlags.Upright : DrawFlags.None);

    internal override void Stage(in CameraView camera, in WorldPlace place, Transform transform, DrawList list)
    {
        if (sprite is null)
        {
            return;
        }
        var tint = color;
        var shownWidth = sprite.Rect.Width;
        if (material is not null)
        {
            if (material.TryGetColor(Material.MainColorName, out var main))
            {
                tint *= main;
            }
            if (material.TryGetFloat(Material.ProgressName, out var progress))
            {
                shownWidth = (int)MathF.Round(shownWidth * Math.Clamp(progress, 0f, 1f));
                if (shownWidth <= 0)
                {
                    return;
                }
            }
        }
        Draw(camera, place, sprite, Flags, tint, shownWidth, list);
    }

    /// <summary>Adds the sprite's command unless it is clear or wholly off screen.</summary>
    internal static void Draw(in CameraView camera, in WorldPlace place, Sprite sprite, DrawFlags flags, Color tint, int shownWidth, DrawList list)
    {
        if (tint.A <= 0f)
        {
            return;
        }
        var worldScale = place.Scale;
        var texelScale = camera.PixelsPerUnit / sprite.PixelsPerUnit;
        var scale = new Vector2(worldScale.X * texelScale, (camera.Plane == ViewPlane.XY ? worldScale.Y : worldScale.Z) * texelScale);
        var position = camera.ToScreen(place.Position);
        // Reach to the rectangle's farthest corner: a trimmed sprite's pivot may lie well outside it.
        var pivot = sprite.Pivot;
        var rect = sprite.Rect;
        var reachX = MathF.Max(pivot.X, 1f - pivot.X) * rect.Width * MathF.Abs(scale.X);
        var reachY = MathF.Max(pivot.Y, 1f - pivot.Y) * rect.Height * MathF.Abs(scale.Y);
        var radius = MathF.Sqrt((reachX * reachX) + (reachY * reachY));
        if (!camera.Sees(position, radius))
        {
            return;
        }
        ref var command = ref list.Add();
        command.Kind = DrawKind.Sprite;
        command.Texture = sprite.Texture;
        command.Source = rect with { Width = shownWidth };
        command.Color = tint;
        command.Position = position;
        command.Origin = new Vector2(pivot.X * rect.Width, (1f - pivot.Y) * rect.Height);
        command.Scale = new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        command.FlipX = ((flags & DrawFlags.FlipX) != 0) ^ (scale.X < 0f);
        command.FlipY = ((flags & DrawFlags.FlipY) != 0) ^ (scale.Y < 0f);
        command.Rotation = (flags & DrawFlags.Upright) != 0 ? 0f : camera.ScreenRotation(place.Rotation);
    }
}
