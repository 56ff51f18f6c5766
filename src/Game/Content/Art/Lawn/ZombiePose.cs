namespace Keb.Game.Content.Art.Lawn;

/// <summary>
/// One frame of a zombie's body. Limb angles are in degrees from straight down, positive swinging forward
/// (the zombie faces left); a knee or elbow bend folds the lower limb back from the upper one.
/// </summary>
internal readonly record struct ZombiePose
{
    public ZombiePose()
    {
    }

    public float FrontThigh { get; init; }

    public float FrontKnee { get; init; }

    public float BackThigh { get; init; }

    public float BackKnee { get; init; }

    public float FrontArm { get; init; } = 80f;

    public float FrontElbow { get; init; } = 12f;

    public float BackArm { get; init; } = 72f;

    public float BackElbow { get; init; } = 16f;

    /// <summary>Forward lean of the upper body about the hips.</summary>
    public float Lean { get; init; } = 5f;

    /// <summary>Head nod about the neck, positive down and forward.</summary>
    public float HeadTilt { get; init; }

    /// <summary>How far the mouth hangs open, 0..1.</summary>
    public float Jaw { get; init; } = 0.3f;

    public bool HasHead { get; init; } = true;

    /// <summary>Rotation of the whole figure about its feet, positive falling backwards (to the right).</summary>
    public float Fall { get; init; }

    /// <summary>Lowers the whole figure (a body collapsing into the ground as it lies).</summary>
    public float Sink { get; init; }

    public float Alpha { get; init; } = 1f;

    /// <summary>Moves the whole figure, in units (jumps travel, a fall slides).</summary>
    public float ShiftX { get; init; }

    /// <summary>Lifts the whole figure off the ground, in units; feet stay planted while it is 0.</summary>
    public float Rise { get; init; }

    /// <summary>Where the held flag's cloth is in its flutter, 0..1.</summary>
    public float Flutter { get; init; }

    /// <summary>Bigger stride and a lower crouch for the angry and running gaits: a squash of the body, 1 = none.</summary>
    public float Squash { get; init; } = 1f;

    /// <summary>How wide the eyes are, 1 normal; the shocked face opens them up.</summary>
    public float EyeOpen { get; init; } = 1f;

    /// <summary>Red eyes and a scowl, for the newspaper zombie that has lost its paper.</summary>
    public bool Angry { get; init; }

    /// <summary>How far the two halves of a torn newspaper are pulled apart, in units; 0 is a whole paper.</summary>
    public float PaperTear { get; init; }

    /// <summary>How far the torn halves have dropped from the hands, in units.</summary>
    public float PaperFall { get; init; }

    public PoleHold Pole { get; init; } = PoleHold.Carried;

    /// <summary>A planted pole's tip, or a loose pole's middle, in the frame's units (not moved with the figure).</summary>
    public float PoleX { get; init; }

    public float PoleY { get; init; }

    /// <summary>A carried or loose pole's angle in degrees, positive raising its front end.</summary>
    public float PoleAngle { get; init; }
}

/// <summary>How the pole vaulter holds its pole in a frame.</summary>
internal enum PoleHold
{
    Carried,
    Planted,
    Loose,
}
