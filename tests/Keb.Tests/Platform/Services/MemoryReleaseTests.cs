using System.Runtime.InteropServices;
using Keb.Platform.Services;

namespace Keb.Tests.Platform.Services;

public sealed class MemoryReleaseTests
{
    [Fact]
    public void TheCLibraryTakesTheCapOnItsHeapsAndTheFixedMappingSizeOnLinuxAndNothingIsAskedElsewhere()
    {
        Assert.Equal(OperatingSystem.IsLinux(), MemoryRelease.ConfigureNativeHeaps());
    }

    [Theory]
    // Not a block just at the threshold: the heap's free top end may hold one that small.
    [InlineData(1024 * 1024)]
    [InlineData(16 * 1024 * 1024)]
    public void ALargeBlockAskedForAfterOneLikeItWasFreedStillGetsAMappingOfItsOwn(int bytes)
    {
        if (!MemoryRelease.ConfigureNativeHeaps())
        {
            return;
        }
        // Left to itself the C library would take the freed block's size as its new threshold and carve the
        // next block of that size out of its heap, where a freed texture's memory stays held.
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(bytes));
        var again = Marshal.AllocHGlobal(bytes);
        try
        {
            // The C library's block header: the word before the block holds its size and, in bit 1, "mapped on its own".
            const long MappedOnItsOwn = 2;
            var header = Marshal.ReadInt64(again, -sizeof(long));
            Assert.True((header & MappedOnItsOwn) != 0, $"A block of {bytes} bytes came out of the shared heap.");
        }
        finally
        {
            Marshal.FreeHGlobal(again);
        }
    }
}
