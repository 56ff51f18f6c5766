/*
 * Checks that DesktopUrlOpener accepts http, https and market addresses, and that Open returns
 * false and logs the address when it refuses one.
 */
using Keb.Platform.Services;

namespace Keb.Tests.Platform.Services;

public sealed class UrlOpenerTests
{
    [Theory]
    [InlineData("https://example.org/game", true)]
    [InlineData("http://example.org", true)]
    [InlineData("market://details?id=com.keb.animals", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("; rm -rf ~", false)]
    [InlineData("example.org", false)]
    [InlineData("", false)]
    public void OnlyWebAndStoreAddressesAreOpened(string address, bool accepted) =>
        Assert.Equal(accepted, DesktopUrlOpener.IsWebAddress(address, out _));

    [Fact]
    public void ARejectedAddressIsNotHandedOnAndIsLogged()
    {
        // Emptied first, so that an entry left by an earlier test cannot satisfy the Contains
        // check below.
        Log.ClearRecent();
        Assert.False(new DesktopUrlOpener().Open("file:///etc/passwd"));
        Assert.True(Log.Contains("file:///etc/passwd"));
    }
}
