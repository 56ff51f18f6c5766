using System.Numerics;
using Keb.Platform.Core;

namespace Keb.Platform.Rendering;

/// <summary>Draws a sprite at its object's place: tint with alpha, flips, order, and material values.</summary>
public sealed class SpriteRenderer : Renderer
{
    private Material? material;
    [NotCopied] private bool ownsMaterial;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Drawn upright on the screen whatever the object's turn (figures that face along their path).</summary>
    public bool Upright { get; set; }

    /// <summary>The material as shared with other renderers (null: plain drawing).</summary>
    public Material? SharedMaterial
    {
        get => material;
        set
        {
            material = value;
            ownsMaterial = false;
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
            }
            return material!;
        }
    }

    /// <summary>World size of the sprite as drawn (scale included).</summary>
    public Vector2 Size
    {
        get
        {
            if (Sprite is null)
            {
                return Vector2.Zero;
            }
            var scale = Transform.LossyScale;
            return Sprite.WorldSize * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        }
    }

    internal override void Stage(in CameraView camera, Transform transform, ref StagedDraw draw, DrawList extra)
    {
        var sprite = Sprite;
        if (sprite is null)
        {
            return;
        }
        var tint = Color;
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
        if (tint.A <= 0f)
        {
            return;
        }
        var worldScale = transform.LossyScale;
        var texelScale = camera.PixelsPerUnit / sprite.PixelsPerUnit;
        var scale = new Vector2(worldScale.X * texelScale, (camera.Plane == ViewPlane.XY ? worldScale.Y : worldScale.Z) * texelScale);
        var position = camera.ToScreen(transform.Position);
        // Reach to the rectangle's farthest corner: a trimmed sprite's pivot may lie well outside it.
        var pivot = sprite.Pivot;
        var reachX = MathF.Max(pivot.X, 1f - pivot.X) * sprite.Rect.Width * MathF.Abs(scale.X);
        var reachY = MathF.Max(pivot.Y, 1f - pivot.Y) * sprite.Rect.Height * MathF.Abs(scale.Y);
        var radius = MathF.Sqrt((reachX * reachX) + (reachY * reachY));
        if (!camera.Sees(position, radius))
        {
            return;
        }
        draw.Sprite = sprite;
        draw.Position = position;
        draw.Scale = new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        draw.Rotation = Upright ? 0f : camera.ScreenRotation(transform.Rotation);
        draw.ShownWidth = shownWidth;
        draw.Color = tint;
        draw.FlipX = FlipX ^ (scale.X < 0f);
        draw.FlipY = FlipY ^ (scale.Y < 0f);
    }
}
