/*
 * Adds up frame time and, once the sum passes the period, puts the next sprite on the image found
 * at creation.
 */
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Puzzle;

/// <summary>Cycles a panel's image through four pictures, one step at most a frame and at least 0.027 seconds apart.</summary>
public sealed class PanelAnim : Component
{
    public const float Period = 0.027f;
    public const int FrameCount = 4;

    public Sprite?[] panelSprites = new Sprite?[FrameCount];
    public float changePeriod;
    private int frameIndex;

    [NotCopied] private UiImage? image;

    protected override void OnCreate() => image = GetComponent<UiImage>();

    protected override void OnFrame()
    {
        changePeriod += World.Time.DeltaTime;
        if (changePeriod <= Period)
        {
            return;
        }
        // The excess is dropped, not carried over: at 60 frames a second (about 0.0167 s each) a
        // step comes every second frame, about 0.033 s apart.
        changePeriod = 0f;
        if (image.Exists() && frameIndex < panelSprites.Length)
        {
            image.Sprite = panelSprites[frameIndex];
        }
        frameIndex = frameIndex >= FrameCount - 1 ? 0 : frameIndex + 1;
    }
}
