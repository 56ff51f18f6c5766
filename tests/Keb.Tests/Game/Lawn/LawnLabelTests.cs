/*
 * Checks the small displays around the lawn: the health bar, the place of the card bar, the card
 * limit sentence and the sun counter. Each test builds only the objects its display needs in a
 * headless host, steps it, and reads the resulting position or text. The language, the level, the
 * scene name, the screen size and the shared GameModel are the inputs that vary.
 */
using System.Numerics;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Lawn;

public sealed class LawnLabelTests : IDisposable
{
    private HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Replaces the host made for the test, so it has to be called before objects are created;
    /// those made earlier belong to the host that is disposed here.
    /// </summary>
    private void Screen(int width, int height)
    {
        host.Dispose();
        host = new HeadlessHost(width: width, height: height);
    }

    /// <summary>
    /// The bar shrinks about its middle, so it must also move left by a quarter of the lost share
    /// to keep its left end: at 0.5 that is 0.5 × 0.25 = 0.125.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 1f)]
    [InlineData(0.5f, -0.125f, 0.5f)]
    [InlineData(0f, -0.25f, 0f)]
    public void TheHealthBarShrinksWithItsLeftEndInPlace(float percent, float x, float scale)
    {
        var bar = new SceneObject("hp").AddComponent<HpBar>(b => b.hpPercent = percent);
        host.Step();
        Assert.Equal(new Vector3(x, 0f, 0f), bar.Transform.LocalPosition);
        Assert.Equal(new Vector3(scale, 1f, 1f), bar.Transform.LocalScale);
    }

    /// <summary>
    /// The change falls just above a width-to-height ratio of 1.41: 1410 by 1000 still gets the
    /// inner place, 1411 by 1000 the outer one.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, -640f)]
    [InlineData(1410, 1000, -640f)]
    [InlineData(1411, 1000, -720f)]
    [InlineData(1920, 1080, -720f)]
    public void TheCardBarMovesInOnSquarerScreens(int width, int height, float x)
    {
        Screen(width, height);
        new SceneObject("canvas").AddComponent<UiCanvas>();
        var cards = new SceneObject("cards").AddComponent<UiRect>();
        new SceneObject("placer").AddComponent<CardPosition>(p => p.CardsTransform = cards);
        host.Step();
        Assert.Equal(new Vector2(x, 0f), cards.AnchoredPosition);
    }

    /// <summary>
    /// The limit reaches 10 at level 19 and stays there. Level 1 gives 2 in the Game scene but 10
    /// in a mini game, so the scene's name decides whether the level counts.
    /// </summary>
    [Theory]
    [InlineData("Game", 1, 2)]
    [InlineData("Game", 18, 9)]
    [InlineData("Game", 19, 10)]
    [InlineData("Game", 40, 10)]
    [InlineData("MiniBowling", 1, 10)]
    public void TheCardLimitFollowsTheLevelInOrdinaryLevelsOnly(string scene, int level, int slots)
    {
        host.World.Scenes.Register(new TestScene(scene, _ =>
        {
            var settings = new SceneObject("Settings").AddComponent<Settings>();
            settings.Level = level;
            settings.AssignLanguage = SystemLanguage.English;
            new SceneObject("canvas").AddComponent<UiCanvas>();
            var text = new SceneObject("limit");
            text.AddComponent<UiText>();
            text.AddComponent<MaxmumText>(m => m.descriptionEN = "Cards you may take:");
        }));
        host.World.Scenes.Load(scene);
        host.Step(2);
        var label = host.World.Find("limit")!;
        Assert.Equal(slots, label.GetComponent<MaxmumText>()!.maxCards);
        Assert.Equal($"Cards you may take: <color=yellow>{slots}</color>", label.GetComponent<UiText>()!.Text);
    }

    [Theory]
    [InlineData(SystemLanguage.Chinese, "简")]
    [InlineData(SystemLanguage.ChineseSimplified, "简")]
    [InlineData(SystemLanguage.ChineseTraditional, "繁")]
    [InlineData(SystemLanguage.Japanese, "en")]
    public void TheCardLimitSentenceFollowsTheLanguage(SystemLanguage language, string sentence)
    {
        new SceneObject("Settings").AddComponent<Settings>().AssignLanguage = language;
        var text = new SceneObject("limit");
        text.AddComponent<UiText>();
        text.AddComponent<MaxmumText>(m => (m.descriptionCN, m.descriptionTW, m.descriptionEN) = ("简", "繁", "en"));
        host.Step();
        Assert.StartsWith(sentence + " <color=yellow>", text.GetComponent<UiText>()!.Text);
    }

    [Fact]
    public void TheSunCounterShowsTheRoundsSunOverItsPicture()
    {
        var counter = new SceneObject("SunLabel");
        // The renderer and the text must be in place before SunLabel is added, because it puts the
        // digits one sorting step above the picture, 7 + 1 = 8, without waiting for a frame.
        counter.AddComponent<SpriteRenderer>(r => r.SortingOrder = 7);
        var digits = new SceneObject("Text");
        digits.Transform.SetParent(counter.Transform);
        var mesh = digits.AddComponent<TextMesh>();
        counter.AddComponent<SunLabel>();
        Assert.Equal(8, mesh.SortingOrder);
        var model = GameModel.Instance;
        model.sun = 1250;
        host.Step();
        Assert.Equal("1250", mesh.Text);
        // A negative amount is shown with its sign and not cut off at zero.
        model.sun = -25;
        host.Step();
        Assert.Equal("-25", mesh.Text);
    }
}
