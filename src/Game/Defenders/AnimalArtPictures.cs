using System.Numerics;
using Keb.Game.Content.Art.Animals;
using Keb.Platform.Rendering;

namespace Keb.Game.Defenders;

/// <summary>The defenders' pictures from the painted animal art; an animal or state it does not paint has no frames.</summary>
public sealed class AnimalArtPictures : IDefenderPictures
{
    // The fill is 0.5 units wide at the animals' scale; the frame rims it by 4 pixels.
    private const int FillWidth = 90;
    private const int FillHeight = 10;
    private const int Rim = 4;

    private readonly Lazy<Sprite> frame = new(() => Solid("hp-bar-frame", FillWidth + (2 * Rim), FillHeight + (2 * Rim), new Color(0.23f, 0.16f, 0.1f, 0.85f)));
    private readonly Lazy<Sprite> fill = new(() => Solid("hp-bar-fill", FillWidth, FillHeight, new Color(0.3f, 0.69f, 0.31f)));

    public Sprite? Shadow => AnimalArt.Shadow();

    public Sprite? HealthBarFrame => frame.Value;

    public Sprite? HealthBarFill => fill.Value;

    public DefenderFrames? Frames(string animal, string state)
    {
        if (!Paints(animal) || !Contains(AnimalArt.States(animal), state))
        {
            return null;
        }
        var frames = AnimalArt.Frames(animal, state);
        return new DefenderFrames(frames.Frames, frames.FrameRate, frames.Loop);
    }

    public IReadOnlyList<Vector2> Muzzles(string animal) => Paints(animal) ? AnimalArt.Muzzles(animal) : [];

    private static bool Paints(string animal) => Contains(AnimalArt.Names, animal);

    private static bool Contains(IReadOnlyList<string> names, string name)
    {
        foreach (var known in names)
        {
            if (known == name)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A plain rectangle at the animals' scale, pivot at its centre.</summary>
    private static Sprite Solid(string name, int width, int height, Color color)
    {
        var pixels = new byte[width * height * 4];
        var r = (byte)(color.R * color.A * 255f);
        var g = (byte)(color.G * color.A * 255f);
        var b = (byte)(color.B * color.A * 255f);
        var a = (byte)(color.A * 255f);
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = r;
            pixels[i + 1] = g;
            pixels[i + 2] = b;
            pixels[i + 3] = a;
        }
        return new Sprite(name, new Texture(name, width, height, pixels), new PixelRect(0, 0, width, height), new Vector2(0.5f), AnimalArt.PixelsPerUnit);
    }
}
