using System.Numerics;
using Keb.Platform.Rendering;

namespace Keb.Platform.UI;

/// <summary>The sprite commands behind the image kinds: one stretched quad, nine slices, or a cut share.</summary>
internal static class UiImageShapes
{
    public static void AddQuad(DrawList list, Texture texture, PixelRect source, in UiScreenBox area, Color colour)
    {
        if (area.Width <= 0f || area.Height <= 0f || source.Width <= 0 || source.Height <= 0)
        {
            return;
        }
        ref var command = ref list.Add();
        command.Kind = DrawKind.Sprite;
        command.Texture = texture;
        command.Source = source;
        command.Color = colour;
        command.Position = new Vector2(area.Left, area.Top);
        command.Origin = Vector2.Zero;
        command.Scale = new Vector2(area.Width / source.Width, area.Height / source.Height);
    }

    /// <summary>The largest box of the sprite's shape inside <paramref name="box"/>, placed by the pivot.</summary>
    public static UiScreenBox Fit(in UiScreenBox box, Sprite sprite, Vector2 pivot)
    {
        var spriteAspect = (float)sprite.Rect.Width / Math.Max(sprite.Rect.Height, 1);
        var width = box.Width;
        var height = box.Height;
        if (width / height > spriteAspect)
        {
            width = height * spriteAspect;
        }
        else
        {
            height = width / spriteAspect;
        }
        // The pivot counts from the bottom; screen boxes count from the top.
        var left = box.Left + ((box.Width - width) * pivot.X);
        var top = box.Top + ((box.Height - height) * (1f - pivot.Y));
        return box with { Left = left, Top = top, Width = width, Height = height };
    }

    /// <summary>The shown share of a plain filled rectangle: it has no texels, so the cut is exact.</summary>
    public static UiScreenBox FillArea(in UiScreenBox box, UiImage image)
    {
        var amount = image.FillAmount;
        if (image.FillDirection == UiFillDirection.Horizontal)
        {
            var width = box.Width * amount;
            var left = image.FillOrigin == UiFillOrigin.Start ? box.Left : box.Left + box.Width - width;
            return box with { Left = left, Width = width };
        }
        var height = box.Height * amount;
        var top = image.FillOrigin == UiFillOrigin.Start ? box.Top + box.Height - height : box.Top;
        return box with { Top = top, Height = height };
    }

    /// <summary>A sprite cut to whole texels so that the shown part keeps the full image's texel size.</summary>
    public static void AddFilled(DrawList list, Sprite sprite, in UiScreenBox box, UiImage image, Color colour)
    {
        var source = sprite.Rect;
        var fromStart = image.FillOrigin == UiFillOrigin.Start;
        if (image.FillDirection == UiFillDirection.Horizontal)
        {
            var shown = (int)MathF.Round(source.Width * image.FillAmount);
            var width = box.Width * shown / source.Width;
            var cut = fromStart ? source with { Width = shown } : source with { X = source.X + source.Width - shown, Width = shown };
            var left = fromStart ? box.Left : box.Left + box.Width - width;
            AddQuad(list, sprite.Texture, cut, box with { Left = left, Width = width }, colour);
            return;
        }
        // Texel rows count from the top, so a fill from the bottom keeps the last rows.
        var rows = (int)MathF.Round(source.Height * image.FillAmount);
        var height = box.Height * rows / source.Height;
        var rowCut = fromStart ? source with { Y = source.Y + source.Height - rows, Height = rows } : source with { Height = rows };
        var top = fromStart ? box.Top + box.Height - height : box.Top;
        AddQuad(list, sprite.Texture, rowCut, box with { Top = top, Height = height }, colour);
    }

    /// <summary>
    /// Nine pieces. A border texel is one canvas unit (times local scales); borders wider than the box
    /// shrink together so that opposite corners meet instead of overlapping.
    /// </summary>
    public static void AddSliced(DrawList list, Sprite sprite, in UiScreenBox box, Color colour)
    {
        var source = sprite.Rect;
        var border = sprite.Border;
        var left = Math.Clamp((int)MathF.Round(border.X), 0, source.Width);
        var bottom = Math.Clamp((int)MathF.Round(border.Y), 0, source.Height);
        var right = Math.Clamp((int)MathF.Round(border.Z), 0, source.Width - left);
        var top = Math.Clamp((int)MathF.Round(border.W), 0, source.Height - bottom);

        var leftPx = left * box.PixelsPerUnit.X;
        var rightPx = right * box.PixelsPerUnit.X;
        var bottomPx = bottom * box.PixelsPerUnit.Y;
        var topPx = top * box.PixelsPerUnit.Y;
        var across = leftPx + rightPx;
        if (across > box.Width)
        {
            leftPx *= box.Width / across;
            rightPx *= box.Width / across;
        }
        var down = topPx + bottomPx;
        if (down > box.Height)
        {
            topPx *= box.Height / down;
            bottomPx *= box.Height / down;
        }

        Span<int> texelX = [source.X, source.X + left, source.X + source.Width - right, source.X + source.Width];
        Span<int> texelY = [source.Y, source.Y + top, source.Y + source.Height - bottom, source.Y + source.Height];
        Span<float> screenX = [box.Left, box.Left + leftPx, box.Left + box.Width - rightPx, box.Left + box.Width];
        Span<float> screenY = [box.Top, box.Top + topPx, box.Top + box.Height - bottomPx, box.Top + box.Height];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var piece = new PixelRect(texelX[column], texelY[row], texelX[column + 1] - texelX[column], texelY[row + 1] - texelY[row]);
                var area = box with
                {
                    Left = screenX[column],
                    Top = screenY[row],
                    Width = screenX[column + 1] - screenX[column],
                    Height = screenY[row + 1] - screenY[row],
                };
                AddQuad(list, sprite.Texture, piece, area, colour);
            }
        }
    }
}
