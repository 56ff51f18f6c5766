namespace Keb.Platform.Core;

/// <summary>
/// Marks a component field that copies of a template leave at its fresh value: run-time caches and
/// state that belongs to one instance only.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute
{
}
