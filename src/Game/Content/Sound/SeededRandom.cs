namespace Keb.Game.Content.Sound;

/// <summary>A small xorshift generator: the same seed always gives the same noise and the same tunes.</summary>
internal struct SeededRandom
{
    private uint state;

    public SeededRandom(uint seed)
    {
        // Zero would lock xorshift at zero forever.
        state = seed == 0 ? 0x9E3779B9u : seed;
    }

    public uint NextBits()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state;
    }

    /// <summary>Uniform in -1..1.</summary>
    public float NextSigned() => (NextBits() >> 8) * (2f / 16777216f) - 1f;

    /// <summary>Uniform in 0..count-1.</summary>
    public int NextIndex(int count) => (int)((ulong)NextBits() * (uint)count >> 32);
}
