/*
 * Checks the components that write wording, typeface and size into a TextMesh according to the
 * language in Settings. A test sets the language, then Label builds an object with a text and the
 * component under test, steps one frame and returns the text for inspection. Settings is made in
 * the constructor and shared by the components, so its language must be set before Label is
 * called.
 */
using Keb.Game.Shell;
using Keb.Game.Shell.Wording;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Platform.Scenes;
using Keb.Platform.Services;

namespace Keb.Tests.Game.Shell;

public sealed class LabelWordingTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Settings settings;

    public LabelWordingTests()
    {
        settings = new SceneObject("Settings").AddComponent<Settings>();
        // The two levels differ, so a test can tell which game's number was read.
        settings.Level = 12;
        settings.ZombieQuickLevel = 4;
    }

    public void Dispose() => host.Dispose();

    private TextMesh Label<T>(Action<T> setUp)
        where T : Component, new()
    {
        var holder = new SceneObject("label");
        // The text starts as a marker, which shows whether the component wrote to it at all.
        var label = holder.AddComponent<TextMesh>(t => t.Text = "unset");
        holder.AddComponent(setUp);
        host.Step();
        return label;
    }

    private static void Texts(WordingLabel label)
    {
        label.descriptionCN = "关卡";
        label.descriptionTW = "關卡";
        label.descriptionEN = "Level";
    }

    /// <summary>
    /// Japanese has no text of its own and falls back to the English one, and plain Chinese takes
    /// the simplified text.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Japanese, "Level")]
    [InlineData(SystemLanguage.Chinese, "关卡")]
    [InlineData(SystemLanguage.ChineseTraditional, "關卡")]
    public void GetWordingShowsTheTextOfTheTextLanguage(SystemLanguage language, string expected)
    {
        settings.AssignLanguage = language;
        Assert.Equal(expected, Label<GetWording>(Texts).Text);
    }

    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, FontStyle.Regular, 50f)]
    [InlineData(SystemLanguage.ChineseTraditional, FontStyle.Regular, 50f)]
    [InlineData(SystemLanguage.English, FontStyle.Bold, 70f)]
    [InlineData(SystemLanguage.Japanese, FontStyle.Bold, 70f)]
    public void TitlesUseTheChineseFaceForBothChineseAndTheEnglishOneOtherwise(SystemLanguage language, FontStyle face, float size)
    {
        settings.AssignLanguage = language;
        var title = Label<GetWordingForTitle>(t =>
        {
            Texts(t);
            t.FontSizeTW = 50;
            t.FontSizeEN = 70;
            t.Hei = FontStyle.Regular;
            t.Zombie = FontStyle.Bold;
        });
        var mini = Label<MiniGameTitleWording>(t =>
        {
            t.FontSizeTW = 50;
            t.FontSizeEN = 70;
            t.Hei = FontStyle.Regular;
            t.Zombie = FontStyle.Bold;
        });
        Assert.Equal((face, size), (title.Font, title.FontSize));
        Assert.Equal((face, size), (mini.Font, mini.FontSize));
        // The mini-game title sets face and size only, so the marker text must survive.
        Assert.Equal("unset", mini.Text);
    }

    /// <summary>
    /// A scene name that belongs to no known game gives null, not level 0.
    /// </summary>
    [Theory]
    [InlineData("Game", 12)]
    [InlineData("MiniQuickZombie", 4)]
    [InlineData("MiniSomethingElse", null)]
    public void LevelTextTakesTheLevelOfTheGameTheSceneNames(string scene, int? expected) =>
        Assert.Equal(expected, LevelText.LevelNumber(scene, settings));

    /// <summary>
    /// Only the name matters to LevelText, so the scene builds nothing.
    /// </summary>
    private sealed class NamedScene(string name) : SceneBuilder
    {
        public override string Name => name;

        public override void Build(World world)
        {
        }
    }

    [Fact]
    public void LevelTextWithoutANumberEndsInABlank()
    {
        host.World.Scenes.Register(new NamedScene("MiniSomethingElse"));
        host.World.Scenes.Load("MiniSomethingElse");
        // The loaded scene has to be the active one before the label is made, because its name
        // decides the number. With none found, "Level" and its separating blank are left.
        host.Step();
        settings.AssignLanguage = SystemLanguage.English;
        Assert.Equal("Level ", Label<LevelText>(Texts).Text);
    }
}
