namespace Keb.Platform.Core;

/// <summary>
/// One copy of a template under way: what has been copied so far, by identity, so that references into
/// the hierarchy reach the copies and a value met twice is copied once.
/// </summary>
internal sealed class CopyContext
{
    public Dictionary<object, object> Map { get; } = new(ReferenceEqualityComparer.Instance);

    public List<(Component Original, Component Copy)> Components { get; } = [];

    public void Clear()
    {
        Map.Clear();
        Components.Clear();
    }
}
