namespace Keb.Game.Content.Art.Animals;

/// <summary>What an animal is doing in a frame; each drawing reads the acts it has looks for.</summary>
internal enum Act
{
    Rest,
    Shoot,
    Sleep,
    Produce,
    WindUp,
    Eat,
    Chew,
    Leap,
    Cry,
    Roll,
    Buried,
    Fly,
    Leave,

    /// <summary>Only the back half of a shell, drawn behind what it holds.</summary>
    ShellBack,

    /// <summary>Only the front half of a shell, drawn over what it holds.</summary>
    ShellFront,
}

/// <summary>How the eyes look.</summary>
internal enum Eyes
{
    Open,
    Wide,
    Squint,
    Closed,
    Happy,
    Angry,
    Crying,
}

/// <summary>
/// The content of one frame: the act, the eyes, how far the mouth is open (0..1), the phase of the
/// act's own motion (wing beat, flame flicker, Zzz drift; 0..1), the stage (damage stage, or the
/// grown-up piglet) and a glow (0..1).
/// </summary>
internal readonly record struct Pose(Act Act = Act.Rest, Eyes Eyes = Eyes.Open, float Mouth = 0f, float Phase = 0f, int Stage = 0, float Glow = 0f);

/// <summary>
/// How a frame's picture sits on the feet: vertical stretch (1 = none; the width keeps the area),
/// lean in degrees (positive tips the top towards the zombies), lift off the ground in world units
/// and a sideways shake in world units.
/// </summary>
internal readonly record struct Motion(float Stretch = 1f, float Lean = 0f, float Lift = 0f, float Shake = 0f)
{
    public static Motion Still { get; } = new(1f);
}

internal readonly record struct Frame(Pose Pose, Motion Motion);

/// <summary>
/// One animator state's frames, played at <paramref name="FrameRate"/>. A <paramref name="Centred"/>
/// state (a rolling ball) is drawn about its middle and pivots there instead of at the feet.
/// </summary>
internal sealed record StateRecipe(string Name, float FrameRate, bool Loop, Frame[] Frames, bool Centred = false);
