/*
 * Exercises the ledger that frees uploaded texture copies a new scene no longer draws. CopyHost
 * plays the graphics side: its Draw either reports a reused copy through Drawn, or makes a copy,
 * drops the raw pixels and reports Uploaded. The tests then follow the order the ledger needs:
 * SceneLoaded marks the start of a new scene, draws after it count as use, and ReleaseUndrawn
 * frees the rest and returns how many went. A copy may go only while its texture keeps packed
 * pixels to make it from again.
 */
using Keb.Platform.Rendering;

namespace Keb.Tests.Platform.Rendering;

public sealed class UploadedTexturesTests
{
    /// <summary>A host whose "card copies" are byte arrays, made the way the desktop uploader makes them.</summary>
    private sealed class CopyHost
    {
        /// <summary>
        /// The ledger hands a freed copy back through this callback, so Freed holds the very arrays
        /// Draw stored in HostHandle.
        /// </summary>
        public CopyHost() => Ledger = new UploadedTextures(copy => Freed.Add((byte[])copy));

        public UploadedTextures Ledger { get; }

        public List<byte[]> Freed { get; } = [];

        public int Uploads { get; private set; }

        public byte[] Draw(Texture texture)
        {
            // The handle alone decides between reuse and upload. The ledger clears it on release,
            // so the next Draw of that texture falls through to the upload below.
            if (texture.HostHandle is byte[] copy)
            {
                Ledger.Drawn(texture);
                return copy;
            }
            Assert.True(texture.CanUpload, $"'{texture.Name}' drawn with no copy and nothing to make one from");
            var made = new byte[texture.ByteCount];
            using (var rows = texture.OpenPackedPixels())
            {
                // No stream means the texture is not packed, and its raw pixels are still there to
                // copy.
                if (rows is null)
                {
                    texture.Pixels.CopyTo(made, 0);
                }
                else
                {
                    // Throws if the packed stream ends before ByteCount bytes, so a short
                    // unpacking fails the test.
                    rows.ReadExactly(made);
                }
            }
            texture.HostHandle = made;
            // Has to follow the copying above, since an unpacked texture's raw pixels are gone
            // after it.
            texture.ReleasePixelsKeepingPacked();
            Ledger.Uploaded(texture);
            Uploads++;
            return made;
        }
    }

    // Uploaded raw, the packed copy is made on a worker: wait for it as the game's settle second does.
    private static void WaitForPackedCopy(Texture texture)
    {
        var deadline = DateTime.UtcNow.AddMinutes(1);
        // The deadline turns a worker that never finishes into a failed assertion instead of a
        // hang.
        while (!texture.KeepsPackedCopy && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(5);
        }
        Assert.True(texture.KeepsPackedCopy, $"'{texture.Name}' kept no packed copy");
    }

    public static TheoryData<string, bool> Uploads => new()
    {
        { "clear", true },
        { "noise", true },
        { "clear rows between noise", false },
        { "one opaque colour", false },
        { "noise", false },
    };

    [Theory]
    [MemberData(nameof(Uploads))]
    public void ACopyTheNewSceneDoesNotDrawGoesAndDrawnAgainShowsTheSamePixels(string picture, bool packedBeforeUpload)
    {
        var painted = TextureTests.Paint(picture, 29, 17);
        // The texture gets its own clone, so the later comparisons with the painted bytes do not
        // depend on what it does to its array.
        var texture = new Texture(picture, 29, 17, (byte[])painted.Clone());
        if (packedBeforeUpload)
        {
            texture.Pack();
        }
        var host = new CopyHost();
        Assert.Equal(painted, host.Draw(texture));
        // ReleaseUndrawn passes over a texture without a packed copy, so releasing before the
        // worker is done could count 0 instead of 1.
        WaitForPackedCopy(texture);
        Assert.False(texture.HasPixels);

        host.Ledger.SceneLoaded();
        Assert.Equal(1, host.Ledger.ReleaseUndrawn());

        Assert.Null(texture.HostHandle);
        Assert.Single(host.Freed);
        Assert.Equal(texture.ByteCount, host.Ledger.ReleasedBytes);
        Assert.Equal(painted, host.Draw(texture));
        Assert.Equal(2, host.Uploads);
        // Made again from the kept copy, it can go again in the scene after.
        host.Ledger.SceneLoaded();
        Assert.Equal(1, host.Ledger.ReleaseUndrawn());
        Assert.Equal(painted, host.Draw(texture));
    }

    [Fact]
    public void OnlyCopiesNotDrawnSinceTheLatestLoadAndWithAPackedCopyGo()
    {
        var host = new CopyHost();
        Texture Make(string name)
        {
            var texture = new Texture(name, 8, 8, TextureTests.Paint("noise", 8, 8));
            texture.Pack();
            return texture;
        }
        var leftBehind = Make("menu backdrop");
        var drawnAgain = Make("button");
        var firstDrawnAfterLoad = Make("yard");
        var unpackable = Make("released outright");
        // The yard is left out on purpose: its first upload comes after the load.
        foreach (var texture in new[] { leftBehind, drawnAgain, unpackable })
        {
            host.Draw(texture);
        }
        // Its pixels went with no packed copy: its upload is all there is and must stay.
        unpackable.ReleasePixels();

        host.Ledger.SceneLoaded();
        var kept = host.Draw(drawnAgain);
        host.Draw(firstDrawnAfterLoad);
        // Only the backdrop goes: the button was drawn again, the yard was uploaded after the
        // load, and the last one has no packed copy.
        Assert.Equal(1, host.Ledger.ReleaseUndrawn());

        Assert.Null(leftBehind.HostHandle);
        Assert.Same(kept, drawnAgain.HostHandle);
        Assert.NotNull(firstDrawnAfterLoad.HostHandle);
        Assert.NotNull(unpackable.HostHandle);
        Assert.False(unpackable.CanUpload);
        // A later load without drawing anything lets the rest of the packed ones go, never the unpackable one.
        host.Ledger.SceneLoaded();
        // The button and the yard go now, which with the backdrop makes the three freed copies
        // counted below.
        Assert.Equal(2, host.Ledger.ReleaseUndrawn());
        Assert.NotNull(unpackable.HostHandle);
        Assert.Equal(0, host.Ledger.ReleaseUndrawn());
        Assert.Equal(3, host.Freed.Count);
    }

    [Fact]
    public void PixelsReleasedWhileTheirPackedCopyIsBeingMadeStayGone()
    {
        // A large noisy picture keeps the worker busy, so that the release below can overtake it.
        var texture = new Texture("big", 512, 512, TextureTests.Paint("noise", 512, 512));
        var host = new CopyHost();
        host.Draw(texture);

        texture.ReleasePixels();

        // Gives the worker time to finish, so a late result that brought the packed copy back
        // would show in the assertions.
        Thread.Sleep(200);
        Assert.False(texture.CanUpload);
        Assert.False(texture.KeepsPackedCopy);
        host.Ledger.SceneLoaded();
        Assert.Equal(0, host.Ledger.ReleaseUndrawn());
        Assert.NotNull(texture.HostHandle);
    }
}
