/*
 * Checks that painters can run at the same time without disturbing each other. Each painting is
 * made once on its own as the reference, then three more times inside a parallel loop, and the
 * results must match byte for byte.
 */
using Keb.Game.Content.Art.Lawn;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Content.Art.Lawn;

public sealed class ParallelPaintingTests
{
    /// <summary>Pictures drawn with seeded scatter, lettering and regrading, each by a fresh painter.</summary>
    private static readonly Func<Texture>[] Paintings =
    [
        () => new ZombieArt().Burnt(ZombieType.ConeheadZombie, LawnLight.Night, ZombieGear.Dented).Frames[0].Texture,
        () => new EffectArt().Explosion(TextLanguage.SimplifiedChinese).Frames[0].Texture,
        () => new EffectArt().SmokePuff().Frames[0].Texture,
        () => new ProjectileArt().Splat(PelletKind.Fire).Frames[0].Texture,
        () => new TipArt().HugeWave(TextLanguage.English).Texture,
    ];

    [Fact]
    public void PicturesPaintedSideBySideOnWorkerThreadsAreThoseOfOneThreadPixelForPixel()
    {
        // One after another on the calling thread, and finished before the parallel part starts.
        var alone = Array.ConvertAll(Paintings, paint => paint());
        var together = new Texture[Paintings.Length * 3];

        // Five paintings three times over give 15 jobs; the remainder picks the painting, so job 7
        // repeats number 2.
        Parallel.For(0, together.Length, i => together[i] = Paintings[i % Paintings.Length]());

        for (var i = 0; i < together.Length; i++)
        {
            var expected = alone[i % Paintings.Length];
            Assert.True(expected.Pixels.AsSpan().SequenceEqual(together[i].Pixels), $"'{together[i].Name}' came out otherwise on a worker thread.");
        }
    }
}
