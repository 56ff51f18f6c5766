using Keb.Desktop;

namespace Keb.Tests.Desktop;

public sealed class CommandLineTests
{
    [Fact]
    public void EveryOptionLandsInItsPlace()
    {
        var result = CommandLine.Parse(
            ["--scene", "Level", "--lang", "zh-TW", "--data-dir", "/tmp/saves", "--frames", "180", "--screenshot", "out/shot.png"]);

        Assert.Null(result.Error);
        var options = Assert.IsType<DesktopOptions>(result.Options);
        Assert.Equal("Level", options.Game.StartScene);
        Assert.Equal("zh-TW", options.Game.Language);
        Assert.Equal("/tmp/saves", options.Game.DataFolder);
        Assert.Equal(180, options.Frames);
        Assert.Equal("out/shot.png", options.ScreenshotPath);
        Assert.False(options.ShowHelp);
    }

    [Fact]
    public void NoArgumentsRunTheGameAsUsual()
    {
        var options = CommandLine.Parse([]).Options!;

        Assert.Equal(new DesktopOptions(), options);
        Assert.Null(options.Game.StartScene);
        Assert.Null(options.Frames);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--scene", "Level", "--help")]
    public void HelpWinsOverEverythingElse(params string[] args)
    {
        Assert.True(CommandLine.Parse(args).Options!.ShowHelp);
    }

    [Theory]
    [InlineData("Unknown option '--fullscreen'", "--fullscreen")]
    [InlineData("Unknown option 'Level'", "Level")]
    [InlineData("--scene needs a value", "--scene")]
    [InlineData("--lang needs a value", "--lang", "--frames", "3")]
    [InlineData("--data-dir needs a value", "--data-dir", "")]
    [InlineData("--frames needs a whole number of at least 1, not 'ten'", "--frames", "ten")]
    [InlineData("--frames needs a whole number of at least 1, not '0'", "--frames", "0")]
    [InlineData("--frames needs a whole number of at least 1, not '-5'", "--frames", "-5")]
    [InlineData("--frames needs a whole number of at least 1, not '1.5'", "--frames", "1.5")]
    [InlineData("--frames needs a whole number of at least 1, not '99999999999'", "--frames", "99999999999")]
    [InlineData("--scene is given twice", "--scene", "A", "--scene", "B")]
    [InlineData("--screenshot needs --frames N", "--screenshot", "shot.png")]
    public void BadArgumentsAreNamedInTheError(string expected, params string[] args)
    {
        var result = CommandLine.Parse(args);

        Assert.Null(result.Options);
        Assert.Contains(expected, result.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void UsageListsEveryOption()
    {
        foreach (var option in new[] { "--scene", "--lang", "--data-dir", "--frames", "--screenshot", "--help" })
        {
            Assert.Contains(option, CommandLine.Usage, StringComparison.Ordinal);
        }
    }
}
