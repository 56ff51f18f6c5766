/*
 * Tests one transition condition against an array of parameter values, stored as doubles and
 * indexed by parameter id. AnimatorTransition.When calls Fits before it stores a condition, so
 * Holds can compare numbers without looking up the parameter's kind.
 */
namespace Keb.Platform.Animation;

public enum ConditionMode
{
    IsTrue,
    IsFalse,
    EqualTo,
    NotEqualTo,
    GreaterThan,
    LessThan,
    Triggered,
}

/// <summary>One test of a transition: a parameter (by id) against a threshold.</summary>
public readonly record struct AnimatorCondition(int Parameter, ConditionMode Mode, double Threshold)
{
    /// <summary>
    /// Ordering tests are strict: with Threshold 5, a value of 5 fails both GreaterThan and
    /// LessThan. IsTrue, IsFalse and Triggered ignore Threshold.
    /// </summary>
    internal bool Holds(double[] values)
    {
        var value = values[Parameter];
        return Mode switch
        {
            ConditionMode.IsTrue or ConditionMode.Triggered => value != 0d,
            ConditionMode.IsFalse => value == 0d,
            ConditionMode.EqualTo => value == Threshold,
            ConditionMode.NotEqualTo => value != Threshold,
            ConditionMode.GreaterThan => value > Threshold,
            ConditionMode.LessThan => value < Threshold,
            _ => false,
        };
    }

    /// <summary>
    /// Equality is limited to Int, whose values a double holds exactly; Float gets only ordering
    /// tests.
    /// </summary>
    internal static bool Fits(ConditionMode mode, AnimatorParameterKind kind) => mode switch
    {
        ConditionMode.IsTrue or ConditionMode.IsFalse => kind == AnimatorParameterKind.Bool,
        ConditionMode.EqualTo or ConditionMode.NotEqualTo => kind == AnimatorParameterKind.Int,
        ConditionMode.GreaterThan or ConditionMode.LessThan => kind is AnimatorParameterKind.Int or AnimatorParameterKind.Float,
        ConditionMode.Triggered => kind == AnimatorParameterKind.Trigger,
        _ => false,
    };
}
