using SkiaSharp;

namespace Keb.Game.Content.Art.Lawn;

/// <summary>The body a zombie type is built on: a suit, a torn shirt, an athlete's kit or an old man's cardigan.</summary>
internal enum ZombieBuild
{
    Suit,
    Shirt,
    Athlete,
    Elder,
}

/// <summary>Colours of one zombie body, muted and a little grubby.</summary>
internal sealed record ZombieOutfit(ZombieBuild Build, SKColor Top, SKColor Under, SKColor Accent, SKColor Legs, SKColor Shoes, SKColor Hair)
{
    public static readonly ZombieOutfit Suit = new(ZombieBuild.Suit,
        SKColor.Parse("#7A6248"), SKColor.Parse("#DCD5C0"), SKColor.Parse("#A8433A"), SKColor.Parse("#50566A"), SKColor.Parse("#3E3329"), SKColor.Parse("#3B3328"));

    public static readonly ZombieOutfit Shirt = new(ZombieBuild.Shirt,
        SKColor.Parse("#5E8C8C"), SKColor.Parse("#C2B79A"), SKColor.Parse("#7B4E36"), SKColor.Parse("#6E5A44"), SKColor.Parse("#4A3B2E"), SKColor.Parse("#2F2B27"));

    public static readonly ZombieOutfit Athlete = new(ZombieBuild.Athlete,
        SKColor.Parse("#B8493F"), SKColor.Parse("#EFE7D2"), SKColor.Parse("#E0533D"), SKColor.Parse("#3F5C8A"), SKColor.Parse("#E8E3D6"), SKColor.Parse("#4A3A2A"));

    public static readonly ZombieOutfit Elder = new(ZombieBuild.Elder,
        SKColor.Parse("#7D6F8A"), SKColor.Parse("#D8D0BA"), SKColor.Parse("#5E7F4F"), SKColor.Parse("#6B5A48"), SKColor.Parse("#3B2F27"), SKColor.Parse("#ECE8DE"));
}
