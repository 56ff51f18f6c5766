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

    // Not a block just at the threshold: a busy heap holds many free stretches that small.
    [Theory]
    [InlineData(1024 * 1024)]
    [InlineData(16 * 1024 * 1024)]
    public void ALargeBlockAskedForAfterOneLikeItWasFreedStillGetsAMappingOfItsOwn(int bytes)
    {
        if (!MemoryRelease.ConfigureNativeHeaps())
        {
            return;
        }
        // Left to itself the C library would take the freed block's size as its new threshold and carve every
        // later block of that size out of its heap, where a freed texture's memory stays held.
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(bytes));
        // Free room the heap still has from before (other tests ran first) serves a few blocks first; once it
        // is used up, blocks of this size must come mapped on their own.
        const int Tries = 128;
        var blocks = new List<IntPtr>(Tries);
        try
        {
            var mapped = false;
            while (!mapped && blocks.Count < Tries)
            {
                var block = Marshal.AllocHGlobal(bytes);
                blocks.Add(block);
                // The C library's block header: the word before the block holds its size and, in bit 1, "mapped on its own".
                const long MappedOnItsOwn = 2;
                mapped = (Marshal.ReadInt64(block, -sizeof(long)) & MappedOnItsOwn) != 0;
            }
            Assert.True(mapped, $"{Tries} blocks of {bytes} bytes in a row came out of the shared heap.");
        }
        finally
        {
            foreach (var block in blocks)
            {
                Marshal.FreeHGlobal(block);
            }
        }
    }
}
