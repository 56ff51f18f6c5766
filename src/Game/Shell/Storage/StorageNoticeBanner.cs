using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Game.Shell.Storage;

/// <summary>
/// Shows the notices about saved data, one at a time, in a strip across the top of the screen over
/// every scene. Each stays for <see cref="ShownSeconds"/> of real time (a paused game still shows it).
/// </summary>
public sealed class StorageNoticeBanner : Component
{
    public const float ShownSeconds = 6f;

    /// <summary>Over every scene's own canvases.</summary>
    public const int CanvasOrder = 30000;

    [NotCopied] private SceneObject? strip;
    [NotCopied] private UiText? words;
    [NotCopied] private double shownUntil;

    /// <summary>The text on show, or null when nothing is.</summary>
    public string? Shown => strip.Exists() && strip!.ActiveSelf ? words!.Text : null;

    protected override void OnFrame()
    {
        var now = World.Time.RealTime;
        if (Shown is not null && now < shownUntil)
        {
            return;
        }
        if (!World.System<StorageNotices>().TryTake(out var kind))
        {
            strip?.SetActive(false);
            return;
        }
        Build();
        words!.Text = StorageNotices.Text(kind, TextLanguages.Of(Settings.control.Exists() ? Settings.control!.AssignLanguage : DeviceLanguage.Current));
        strip!.SetActive(true);
        shownUntil = now + ShownSeconds;
    }

    private void Build()
    {
        if (strip.Exists())
        {
            return;
        }
        var canvas = UiParts.Canvas("StorageNotice", CanvasOrder, Transform);
        var panel = UiParts.Image("Strip", canvas.Rect, UiAnchors.Top, new Vector2(0f, -70f), new Vector2(1600f, 110f), null, new Color(0.16f, 0.1f, 0.06f, 0.88f));
        words = UiParts.Label("Text", panel.Rect, "", 38f, Color.White, new Vector2(30f, 0f));
        strip = canvas.Object;
    }
}
