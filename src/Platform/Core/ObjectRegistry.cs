namespace Keb.Platform.Core;

/// <summary>Every object of a world in creation order; destroyed ones are swept out at the end of a frame.</summary>
public sealed class ObjectRegistry
{
    private readonly List<SceneObject> objects = [];
    private int removed;

    public int Count => objects.Count;

    public SceneObject this[int index] => objects[index];

    internal void Add(SceneObject sceneObject) => objects.Add(sceneObject);

    internal void MarkRemoved() => removed++;

    /// <summary>A pooled copy taken again is listed where a new object would be: last.</summary>
    internal void MoveToEnd(SceneObject sceneObject)
    {
        var at = objects.LastIndexOf(sceneObject);
        if (at >= 0 && at != objects.Count - 1)
        {
            objects.RemoveAt(at);
            objects.Add(sceneObject);
        }
    }

    internal void Sweep()
    {
        if (removed == 0)
        {
            return;
        }
        objects.RemoveAll(static o => o.IsDestroyed);
        removed = 0;
    }

    /// <summary>The first active object of that name.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var candidate in objects)
        {
            if (candidate.ActiveInHierarchy && candidate.Name == name)
            {
                return candidate;
            }
        }
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var candidate in objects)
        {
            if (candidate.ActiveInHierarchy && candidate.Tag == tag)
            {
                return candidate;
            }
        }
        return null;
    }

    public void FindAllWithTag(string tag, List<SceneObject> results)
    {
        foreach (var candidate in objects)
        {
            if (candidate.ActiveInHierarchy && candidate.Tag == tag)
            {
                results.Add(candidate);
            }
        }
    }

    /// <summary>The first enabled component of that type on an active object.</summary>
    public T? FindComponent<T>()
        where T : class
    {
        foreach (var candidate in objects)
        {
            if (!candidate.ActiveInHierarchy)
            {
                continue;
            }
            // By index: a foreach over the read-only list would box its enumerator for every object.
            var components = candidate.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T match && components[i].live)
                {
                    return match;
                }
            }
        }
        return null;
    }

    public void FindComponents<T>(List<T> results)
        where T : class
    {
        foreach (var candidate in objects)
        {
            if (!candidate.ActiveInHierarchy)
            {
                continue;
            }
            // By index: a foreach over the read-only list would box its enumerator for every object.
            var components = candidate.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T match && components[i].live)
                {
                    results.Add(match);
                }
            }
        }
    }

    internal void CopyTo(List<SceneObject> target) => target.AddRange(objects);
}
