using System.Globalization;
using System.Numerics;

namespace Keb.Game.Maze;

/// <summary>
/// Each ghost's route text: "x y" lines, the leaving route up to the first empty line, the scatter loop
/// after it. Read once into points.
/// </summary>
public sealed class GhostRoutes
{
    private static readonly Dictionary<string, string> Texts = new(StringComparer.Ordinal)
    {
        [GhostNames.Chaser] = "21 17\n25 17\n25 20\n31 20\n\n31 11\n36 11\n36 8\n34 8\n34 5\n31 5",
        [GhostNames.Ambusher] = "21 14\n19 14\n19 17\n28 17\n\n28 11\n10 11\n10 17\n7 17\n7 11",
        [GhostNames.Flanker] = "19 14\n19 17\n7 17\n7 23\n\n4 23\n4 20\n2 20\n2 17\n7 17\n7 23",
        [GhostNames.Roamer] = "17 14\n19 14\n19 17\n10 17\n\n10 11\n16 11\n16 8\n19 8\n19 5\n22 5\n22 2\n7 2\n7 11",
    };

    private GhostRoutes(Vector3[] leaving, Vector3[] scatter)
    {
        Leaving = leaving;
        Scatter = scatter;
    }

    public Vector3[] Leaving { get; }

    public Vector3[] Scatter { get; }

    /// <summary>The route text of a ghost by its name; any other name has an empty one.</summary>
    public static string TextOf(string ghostName) => Texts.TryGetValue(ghostName, out var text) ? text : "";

    public static GhostRoutes Of(string ghostName) => Parse(TextOf(ghostName));

    /// <summary>The two parts of a route text; a line that is not two numbers is left out.</summary>
    public static GhostRoutes Parse(string text)
    {
        var leaving = new List<Vector3>();
        var scatter = new List<Vector3>();
        var target = leaving;
        foreach (var line in text.Split('\n'))
        {
            if (line.Length == 0)
            {
                if (target == leaving)
                {
                    target = scatter;
                }
                continue;
            }
            var parts = line.Split(' ');
            if (parts.Length == 2
                && float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
                && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y))
            {
                target.Add(new Vector3(x, y, 0f));
            }
        }
        return new GhostRoutes([.. leaving], [.. scatter]);
    }
}

/// <summary>The four ghosts' object names, which choose their start points, routes and targets.</summary>
public static class GhostNames
{
    public const string Chaser = "chaser";
    public const string Ambusher = "ambusher";
    public const string Flanker = "flanker";
    public const string Roamer = "roamer";

    /// <summary>In the order the game manager frightens and calms them.</summary>
    public static readonly string[] All = [Chaser, Ambusher, Flanker, Roamer];

    public static bool IsGhost(string name) => name is Chaser or Ambusher or Flanker or Roamer;

    /// <summary>Where a ghost starts and is reset to; any other name gives the origin.</summary>
    public static Vector3 StartOf(string name) => name switch
    {
        Chaser => new Vector3(21f, 17f, 0f),
        Ambusher => new Vector3(21f, 14f, 0f),
        Flanker => new Vector3(19f, 14f, 0f),
        Roamer => new Vector3(17f, 14f, 0f),
        _ => Vector3.Zero,
    };
}
