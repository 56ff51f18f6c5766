namespace Keb.Platform.Core;

/// <summary>
/// Marks a type whose instances every copy of a template shares with it: data that never changes once
/// made (pictures, clips, state machines), or the one object of its kind that a whole scene works with.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Interface, Inherited = true)]
public sealed class SharedWithCopiesAttribute : Attribute
{
}

/// <summary>
/// Marks a plain class whose instances a copy of a template gets its own of, field by field. Records need
/// no mark; any other class in a component field must carry this or <see cref="SharedWithCopiesAttribute"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CopiedWithTemplateAttribute : Attribute
{
}
