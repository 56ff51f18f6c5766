/*
 * Runs work under NativeErrorCapture.Run and checks both its result and the lines written to
 * standard error meanwhile. The text goes through libc's write, because redirecting Console.Error
 * inside .NET would not touch the descriptor that native code uses.
 */
using System.Runtime.InteropServices;
using System.Text;
using Keb.Desktop;

namespace Keb.Tests.Desktop;

public sealed class NativeErrorCaptureTests
{
    [DllImport("libc")]
    private static extern nint write(int descriptor, byte[] bytes, nint count);

    /// <summary>Writes to the process's standard error the way a native library does, past .NET's console.</summary>
    private static void NativeWrite(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        // Descriptor 2 is standard error, and the count is in bytes, not characters.
        write(2, bytes, bytes.Length);
    }

    [Fact]
    public void WhatNativeCodePrintsMeanwhileIsCaughtLineByLineAndTheWorkKeepsItsResult()
    {
        var result = NativeErrorCapture.Run(() =>
        {
            NativeWrite("ALSA lib pcm.c: Unknown PCM default\n\n");
            NativeWrite("second line");
            return 42;
        }, out var lines);

        Assert.Equal(42, result);
        // The empty line is dropped, and the last line counts even without a line feed.
        Assert.Equal(["ALSA lib pcm.c: Unknown PCM default", "second line"], lines);
    }

    [Fact]
    public void AFailingWorkLeavesStandardErrorAsItWasForTheNextCapture()
    {
        Assert.Throws<InvalidOperationException>(() => NativeErrorCapture.Run<int>(() =>
        {
            NativeWrite("before the failure\n");
            throw new InvalidOperationException("no device");
        }, out _));

        NativeErrorCapture.Run(() =>
        {
            NativeWrite("later\n");
            return 0;
        }, out var later);
        // Text from the failed capture must not show up in this one.
        Assert.Equal(["later"], later);
    }
}
