/*
 * Shows timed pictures on the image of its own object, one at a time. Each message runs as a
 * routine that takes a token from Open, draws through Show, waits, and hands the token back to
 * Close. A later message does not stop an earlier routine, so several can run at once; comparing
 * the token with the shared newest decides which of them may still change or hide the image.
 */
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Routines;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Game.Lawn;

/// <summary>
/// The picture messages in the middle of the lawn: the start countdown, the huge-wave warning and the
/// final-wave warning, each drawn with its lettering in Simplified Chinese, Traditional Chinese or English.
/// </summary>
public sealed class GameTips : Component, IStartTip
{
    public const float StepSeconds = 0.6f;
    public const float WarningSeconds = 3f;

    public Sprite?[] startLabels = new Sprite?[3];
    public Sprite?[] startLabelsEN = new Sprite?[3];
    public Sprite?[] startLabelsTW = new Sprite?[3];
    public Sprite? approachingLabel;
    public Sprite? finalLabel;
    public Sprite? approachingLabelEN;
    public Sprite? finalLabelEN;
    public Sprite? approachingLabelTW;
    public Sprite? finalLabelTW;
    public UiImage? image;

    // The newest message owns the image: an older one that ends later does not hide it.
    [NotCopied] private int newest;

    protected override void OnCreate()
    {
        image = GetComponent<UiImage>();
        if (image.Exists())
        {
            image.Enabled = false;
        }
        Transform.LocalScale = new System.Numerics.Vector3(2f, 2f, 0f);
    }

    public void ShowStartTip()
    {
        Log.Info("Show Start Tips!!!");
        StartRoutine(DoShowStart(LawnLanguage.Pick(startLabels, startLabelsTW, startLabelsEN)));
    }

    public void ShowApproachingTip() =>
        StartRoutine(DoShowLabel(LawnLanguage.Pick(approachingLabel, approachingLabelTW, approachingLabelEN), WarningSeconds));

    public void ShowFinalTip() =>
        StartRoutine(DoShowLabel(LawnLanguage.Pick(finalLabel, finalLabelTW, finalLabelEN), WarningSeconds));

    private IEnumerator<Wait> DoShowStart(Sprite?[] labels)
    {
        var token = Open();
        foreach (var label in labels)
        {
            // A countdown overtaken by a newer message keeps its timing but draws nothing, so the
            // newer picture stays.
            if (token == newest)
            {
                Show(label);
            }
            yield return Wait.ForSeconds(StepSeconds);
        }
        // The last label stays for a second step: three labels take 4 × 0.6 = 2.4 seconds in all.
        yield return Wait.ForSeconds(StepSeconds);
        Close(token);
    }

    private IEnumerator<Wait> DoShowLabel(Sprite? label, float seconds)
    {
        var token = Open();
        Show(label);
        yield return Wait.ForSeconds(seconds);
        Close(token);
    }

    private int Open()
    {
        if (image.Exists())
        {
            image.Enabled = true;
        }
        // The first message gets 1 and the second 2; from then on Close(1) changes nothing.
        return ++newest;
    }

    private void Show(Sprite? label)
    {
        if (!image.Exists())
        {
            return;
        }
        image.Sprite = label;
        // The image takes the sprite's own size, so labels of different sizes are not stretched; a
        // null label leaves the size as it was.
        if (label is not null)
        {
            image.Rect.SizeDelta = new System.Numerics.Vector2(label.Rect.Width, label.Rect.Height);
        }
    }

    private void Close(int token)
    {
        if (token == newest && image.Exists())
        {
            image.Enabled = false;
        }
    }
}
