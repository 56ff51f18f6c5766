/*
 * Checks the picture tips shown over the lawn: which picture the language selects, how long it
 * stays and what happens when tips overlap. The constructor builds settings, a canvas and a label
 * with named pictures, and the tests call a tip method, step the host and read the visible
 * picture's name through Shown. The settings must exist before a tip is asked for, as the language
 * is taken from them.
 */
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Lawn;

public sealed class GameTipsTests : IDisposable
{
    // Frames of an exact binary length, so that waits end in the frame they are due.
    private readonly HeadlessHost host = new(frameSeconds: 1f / 64f);
    private readonly Settings settings;
    private readonly GameTips tips;
    private readonly UiImage image;

    public GameTipsTests()
    {
        settings = new SceneObject("Settings").AddComponent<Settings>();
        settings.AssignLanguage = SystemLanguage.English;
        new SceneObject("Canvas").AddComponent<UiCanvas>();
        var label = new SceneObject("GameLabel");
        image = label.AddComponent<UiImage>();
        // The pictures are named after their tip and language, so a wrong choice shows up by name
        // in a failed check.
        tips = label.AddComponent<GameTips>(t =>
        {
            t.startLabelsEN = [LawnStage.Picture("3"), LawnStage.Picture("2"), LawnStage.Picture("1")];
            (t.approachingLabel, t.approachingLabelTW, t.approachingLabelEN) = (Sprite("approaching CN"), Sprite("approaching TW"), Sprite("approaching EN"));
            (t.finalLabel, t.finalLabelTW, t.finalLabelEN) = (Sprite("final CN"), Sprite("final TW"), Sprite("final EN"));
        });
    }

    public void Dispose() => host.Dispose();

    private static Sprite Sprite(string name) => LawnStage.Picture(name);

    /// <summary>
    /// Null stands for a hidden image, even if a sprite is still assigned to it.
    /// </summary>
    private string? Shown => image.Enabled ? image.Sprite?.Texture.Name : null;

    [Fact]
    public void TheImageIsHiddenAndDoubledUntilATipShows()
    {
        Assert.False(image.Enabled);
        Assert.Equal(2f, tips.Transform.LocalScale.X);
    }

    /// <summary>
    /// Japanese has no pictures of its own and falls back to English, while both Chinese and
    /// ChineseSimplified use the CN one.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.ChineseTraditional, "final TW")]
    [InlineData(SystemLanguage.Japanese, "final EN")]
    [InlineData(SystemLanguage.Chinese, "final CN")]
    [InlineData(SystemLanguage.ChineseSimplified, "final CN")]
    public void TheFinalWaveTipFollowsTheLanguageAndStaysThreeSeconds(SystemLanguage language, string picture)
    {
        settings.AssignLanguage = language;
        tips.ShowFinalTip();
        Assert.Equal(picture, Shown);
        Assert.Equal(8f, image.Rect.SizeDelta.X);
        host.StepSeconds(2.95f);
        Assert.Equal(picture, Shown);
        host.StepSeconds(0.1f);
        Assert.Null(Shown);
    }

    [Fact]
    public void TheStartCountdownShowsEachPictureAndHoldsTheLast()
    {
        Log.ClearRecent();
        tips.ShowStartTip();
        Assert.True(Log.Contains("Show Start Tips!!!"));
        var seen = new List<string?>();
        // The pauses add up to samples at 0.3, 0.9, 1.5, 2.25 and 2.5 s. The last picture is seen
        // twice because it is held longer than the others.
        foreach (var pause in new[] { 0.3f, 0.6f, 0.6f, 0.75f, 0.25f })
        {
            host.StepSeconds(pause);
            seen.Add(Shown);
        }
        Assert.Equal(["3", "2", "1", "1", null], seen);
    }

    [Fact]
    public void AnEmptyCountdownStillShowsTheImageBriefly()
    {
        tips.startLabelsEN = [];
        tips.ShowStartTip();
        Assert.True(image.Enabled);
        // Without pictures only the closing hold is left, which ends between 0.55 and 0.65 s.
        host.StepSeconds(0.55f);
        Assert.True(image.Enabled);
        host.StepSeconds(0.1f);
        Assert.False(image.Enabled);
    }

    [Fact]
    public void ANewerTipKeepsTheImageWhenAnOlderOneEnds()
    {
        tips.ShowApproachingTip();
        host.StepSeconds(1f);
        tips.ShowFinalTip();
        Assert.Equal("final EN", Shown);
        // Now 3.5 s after the first tip, whose three seconds are over, but only 2.5 s into the
        // second. The older tip's end must not hide the newer one, which goes at about 4 s.
        host.StepSeconds(2.5f);
        Assert.Equal("final EN", Shown);
        host.StepSeconds(0.55f);
        Assert.Null(Shown);
    }
}
