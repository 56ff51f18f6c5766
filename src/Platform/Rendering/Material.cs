using Keb.Platform.Core;

namespace Keb.Platform.Rendering;

/// <summary>
/// Named drawing values of a renderer: "_Progress" (0 to 1) shows that share of the sprite from the
/// left, "_MainColor" tints it. Renderers share a material until one asks for its own copy.
/// </summary>
[SharedWithCopies]
public sealed class Material
{
    public const string ProgressName = "_Progress";
    public const string MainColorName = "_MainColor";

    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, Color> colors = [];

    public Material(string name)
    {
        Name = name;
    }

    public string Name { get; }

    /// <summary>Changes whenever a value changes; cached draw data keys on it.</summary>
    public int Version { get; private set; }

    public bool HasProperty(string name) => floats.ContainsKey(name) || colors.ContainsKey(name);

    public float GetFloat(string name) => floats.TryGetValue(name, out var value) ? value : 0f;

    public bool TryGetFloat(string name, out float value) => floats.TryGetValue(name, out value);

    public void SetFloat(string name, float value)
    {
        floats[name] = value;
        Version++;
    }

    public Color GetColor(string name) => colors.TryGetValue(name, out var value) ? value : Color.White;

    public bool TryGetColor(string name, out Color value) => colors.TryGetValue(name, out value);

    public void SetColor(string name, Color value)
    {
        colors[name] = value;
        Version++;
    }

    public Material Copy()
    {
        var copy = new Material(Name);
        foreach (var (key, value) in floats)
        {
            copy.floats[key] = value;
        }
        foreach (var (key, value) in colors)
        {
            copy.colors[key] = value;
        }
        return copy;
    }
}
