namespace Keb.Platform.Animation;

public enum AnimatorParameterKind
{
    Bool,
    Int,
    Float,

    /// <summary>A bool that stays set until a transition uses it or it is reset.</summary>
    Trigger,
}

/// <summary>A named value the controller's transitions test. <see cref="Id"/> is its index for fast access.</summary>
public sealed record AnimatorParameter(int Id, string Name, AnimatorParameterKind Kind, double DefaultValue);
