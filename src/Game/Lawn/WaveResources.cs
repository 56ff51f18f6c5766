using System.Globalization;
using Keb.Game.Shell;
using Keb.Platform.Core;

namespace Keb.Game.Lawn;

/// <summary>
/// The packaged wave data by resource name: "Stage1" … "Stage40", each the record bytes of one
/// <see cref="SaveWave"/>. The bytes are made from the level design once per run. A world can swap or
/// remove single resources (tests and tools use this to try damaged data).
/// </summary>
public sealed class WaveResources : WorldSystem
{
    public const string Prefix = "Stage";

    private static readonly Lazy<byte[]>[] Packaged = CreatePackaged();

    private readonly Dictionary<string, byte[]?> replaced = new(StringComparer.Ordinal);

    /// <summary>The bytes of a resource, or false when the game has none of that name.</summary>
    public bool TryGet(string name, out byte[] bytes)
    {
        if (replaced.TryGetValue(name, out var swapped))
        {
            bytes = swapped ?? [];
            return swapped is not null;
        }
        var level = LevelOf(name);
        bytes = level > 0 ? Packaged[level - 1].Value : [];
        return level > 0;
    }

    /// <summary>Puts other bytes in place of a resource for this world.</summary>
    public void Replace(string name, byte[] bytes) => replaced[name] = bytes;

    /// <summary>Makes a resource missing for this world.</summary>
    public void Remove(string name) => replaced[name] = null;

    public static string NameOf(int level) => Prefix + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>The level of a name "Stage" + n (1 to 40, no leading zeros); 0 for any other name.</summary>
    private static int LevelOf(string name)
    {
        if (!name.StartsWith(Prefix, StringComparison.Ordinal)
            || !int.TryParse(name.AsSpan(Prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var level)
            || level is < 1 or > LevelSettings.Count)
        {
            return 0;
        }
        return NameOf(level) == name ? level : 0;
    }

    private static Lazy<byte[]>[] CreatePackaged()
    {
        var table = new Lazy<byte[]>[LevelSettings.Count];
        for (var i = 0; i < table.Length; i++)
        {
            var level = i + 1;
            table[i] = new Lazy<byte[]>(() => WaveRecords.Serializer.Serialize(StageWaveDesign.Build(level)));
        }
        return table;
    }
}
