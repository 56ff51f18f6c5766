/*
 * Yields count mutations lazily, taking the six kinds of damage in turn by i % 6, so 600 gives a
 * hundred of each. All choices come from one seeded Random, which means an added, dropped or
 * reordered draw changes the copies that follow. The valid array itself is not altered.
 */
namespace Keb.Tests.Platform.Storage;

/// <summary>Damaged copies of a valid file, the same ones on every run: flipped bits, changed, lost or added bytes, cuts.</summary>
internal static class Mutations
{
    public static IEnumerable<(string How, byte[] Bytes)> Of(byte[] valid, int count, int seed = 20261231)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var bytes = (byte[])valid.Clone();
            var at = random.Next(Math.Max(bytes.Length, 1));
            switch (i % 6)
            {
                case 0:
                    var bit = random.Next(8);
                    bytes[at] ^= (byte)(1 << bit);
                    yield return ($"bit {bit} of byte {at} flipped", bytes);
                    break;
                case 1:
                    // The value drawn can equal the byte already there, so a copy may come out
                    // unchanged.
                    var value = (byte)random.Next(256);
                    bytes[at] = value;
                    yield return ($"byte {at} set to {value}", bytes);
                    break;
                case 2:
                    yield return ($"cut to {at} bytes", bytes[..at]);
                    break;
                case 3:
                    yield return ($"byte {at} lost", [.. bytes[..at], .. bytes[(at + 1)..]]);
                    break;
                case 4:
                    var extra = (byte)random.Next(256);
                    yield return ($"byte {extra} added at {at}", [.. bytes[..at], extra, .. bytes[at..]]);
                    break;
                default:
                    var length = random.Next(1, 9);
                    // Keeps the repeated stretch inside the file. With 5 bytes and a length of 8,
                    // from is 0 and the Min below takes all 5.
                    var from = random.Next(Math.Max(bytes.Length - length, 1));
                    yield return ($"{length} bytes from {from} repeated at {at}", [.. bytes[..at], .. bytes.AsSpan(from, Math.Min(length, bytes.Length - from)), .. bytes[at..]]);
                    break;
            }
        }
    }
}
