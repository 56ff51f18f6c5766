/*
 * Feeds argument arrays to CommandLine.Parse and checks the result, which holds either Options or
 * an Error text. Good input is compared with the parsed fields and the defaults; bad input has to
 * give null Options and a message that names the problem. The last test ties the Usage text to the
 * option names, so a listed option cannot drop out of the help unnoticed.
 */
using Keb.Desktop;

namespace Keb.Tests.Desktop;

public sealed class CommandLineTests
{
    [Fact]
    public void EveryOptionLandsInItsPlace()
    {
        // --frames has to be here because --screenshot is rejected without it.
        var result = CommandLine.Parse(
            ["--scene", "Level", "--lang", "zh-TW", "--data-dir", "/tmp/saves", "--frames", "180", "--screenshot", "out/shot.png", "--size", "2560x1080"]);

        Assert.Null(result.Error);
        var options = Assert.IsType<DesktopOptions>(result.Options);
        Assert.Equal("Level", options.Game.StartScene);
        Assert.Equal("zh-TW", options.Game.Language);
        Assert.Equal("/tmp/saves", options.Game.DataFolder);
        Assert.Equal(180, options.Frames);
        Assert.Equal("out/shot.png", options.ScreenshotPath);
        Assert.Equal(new WindowSize(2560, 1080), options.WindowSize);
        Assert.False(options.ShowHelp);
    }

    [Fact]
    public void NoArgumentsRunTheGameAsUsual()
    {
        var options = CommandLine.Parse([]).Options!;

        // The two are separate instances, so this relies on DesktopOptions comparing by value. The
        // asserts after it pin some defaults themselves, which this comparison alone would let
        // change.
        Assert.Equal(new DesktopOptions(), options);
        Assert.Null(options.Game.StartScene);
        Assert.Null(options.Frames);
        Assert.Equal(new WindowSize(1280, 720), options.WindowSize);
    }

    /// <summary>
    /// The separator may be x or X, and the limits themselves are accepted: 200 for either side,
    /// 16384 for the width.
    /// </summary>
    [Theory]
    [InlineData("1024x768", 1024, 768)]
    [InlineData("864X1080", 864, 1080)]
    [InlineData("200x200", 200, 200)]
    [InlineData("16384x200", 16384, 200)]
    public void ASizeIsAWidthAndAHeight(string text, int width, int height)
    {
        Assert.Equal(new WindowSize(width, height), CommandLine.Parse(["--size", text]).Options!.WindowSize);
    }

    /// <summary>
    /// The last row puts a valid option first, so help has to be found after other arguments too.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--scene", "Level", "--help")]
    public void HelpWinsOverEverythingElse(params string[] args)
    {
        Assert.True(CommandLine.Parse(args).Options!.ShowHelp);
    }

    /// <summary>
    /// The rows sit on the edges. --lang followed by --frames has no value, because an option name
    /// is not taken as one, and an empty string counts as missing too. 99999999999 is beyond the
    /// 32-bit range, and 199 and 16385 lie one outside the size limits.
    /// </summary>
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
    [InlineData("--size needs a width and a height from 200 to 16384 pixels, like 1280x720, not '1280'", "--size", "1280")]
    [InlineData("not '1280x'", "--size", "1280x")]
    [InlineData("not 'x720'", "--size", "x720")]
    [InlineData("not '1280x720x2'", "--size", "1280x720x2")]
    [InlineData("not '199x720'", "--size", "199x720")]
    [InlineData("not '1280x16385'", "--size", "1280x16385")]
    [InlineData("not '1280 x 720'", "--size", "1280 x 720")]
    [InlineData("--screenshot needs --frames N", "--screenshot", "shot.png")]
    public void BadArgumentsAreNamedInTheError(string expected, params string[] args)
    {
        var result = CommandLine.Parse(args);

        Assert.Null(result.Options);
        // Looking for a part of the message lets the later size rows give only its end.
        Assert.Contains(expected, result.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void UsageListsEveryOption()
    {
        foreach (var option in new[] { "--scene", "--lang", "--data-dir", "--frames", "--screenshot", "--size", "--help" })
        {
            Assert.Contains(option, CommandLine.Usage, StringComparison.Ordinal);
        }
    }
}
