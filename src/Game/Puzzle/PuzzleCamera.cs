namespace Keb.Game.Puzzle;

/// <summary>The camera fitted to a board: its size and height from the board's dimensions, the screen's shape and the banner's room.</summary>
public static class PuzzleCamera
{
    /// <summary>The banner allowance: 1 plus the banner's height in 1080ths of the screen's width, or 1 without a banner.</summary>
    public static float BannerAllowance(float bannerPixels, int screenWidth) =>
        bannerPixels > 0f && screenWidth > 0 ? 1f + (bannerPixels * 1080f / screenWidth) : 1f;

    public static float OrthographicSize(int width, int height, float allowance, float screenRatio)
    {
        float size;
        if (width <= height)
        {
            size = height + 1;
        }
        else if (width == height + 1 || screenRatio < 1.4f)
        {
            size = width;
        }
        else
        {
            size = width - 1;
        }
        return (allowance / 100f) + size;
    }

    public static float Height(int rows, float allowance, float screenRatio)
    {
        var rowsFactor = rows is >= 5 and <= 12 ? 0.6f + (0.1f * rows) : 1.4f;
        return screenRatio < 1.4f ? -allowance / 100f : -allowance * rowsFactor / 100f;
    }
}
