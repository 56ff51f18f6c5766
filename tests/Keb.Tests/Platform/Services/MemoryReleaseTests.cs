using Keb.Platform.Services;

namespace Keb.Tests.Platform.Services;

public sealed class MemoryReleaseTests
{
    [Fact]
    public void TheCLibraryTakesTheCapOnItsHeapsOnLinuxAndNothingIsAskedElsewhere()
    {
        Assert.Equal(OperatingSystem.IsLinux(), MemoryRelease.ShareNativeHeaps());
    }
}
