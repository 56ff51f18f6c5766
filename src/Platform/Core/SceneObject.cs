namespace Keb.Platform.Core;

/// <summary>
/// A thing in a scene: a name, a tag, a layer, an active flag, a transform and an ordered list of
/// components. Made with <c>new SceneObject(name)</c> in the current world; active at once.
/// </summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];
    private bool activeSelf = true;

    public SceneObject(string name = "Object")
        : this(World.Current, name)
    {
    }

    public SceneObject(World world, string name)
        : this(world, name, inactiveUntilCopied: false)
    {
    }

    internal SceneObject(World world, string name, bool inactiveUntilCopied)
    {
        World = world;
        Name = name;
        Transform = new Transform(this);
        ActiveInHierarchy = !inactiveUntilCopied;
        world.Objects.Add(this);
    }

    public World World { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    public int Layer { get; set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and every ancestor active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A template: an inactive hierarchy that copies are made from; copies come out active.</summary>
    public bool IsTemplate { get; private set; }

    /// <summary>Lives on across scene loads (only roots can).</summary>
    public bool SurvivesSceneChanges { get; private set; }

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed)
        {
            return;
        }
        activeSelf = active;
        RefreshActive();
    }

    /// <summary>Turns this object into a template: deactivated, and copies of it start active.</summary>
    public SceneObject MakeTemplate()
    {
        SetActive(false);
        IsTemplate = true;
        return this;
    }

    /// <summary>Keeps this object (moved to the root if needed) alive across scene loads.</summary>
    public void KeepAcrossScenes()
    {
        if (Transform.Parent is not null)
        {
            Transform.SetParent(null);
        }
        SurvivesSceneChanges = true;
    }

    public T AddComponent<T>(Action<T>? init = null)
        where T : Component, new()
    {
        var component = new T();
        init?.Invoke(component);
        Attach(component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
        {
            throw new ArgumentException($"{type.Name} is not a component type.", nameof(type));
        }
        var component = (Component)Activator.CreateInstance(type)!;
        Attach(component);
        return component;
    }

    internal void Attach(Component component)
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot add {component.GetType().Name} to destroyed object '{Name}'.");
        }
        component.AttachTo(this);
        components.Add(component);
        component.RefreshLive();
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.destroyed)
            {
                return match;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? found)
        where T : class
    {
        found = GetComponent<T>();
        return found is not null;
    }

    public void GetComponents<T>(List<T> results)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.destroyed)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }
        // Indexed: a foreach over the read-only list would box an enumerator at every level.
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = children[i].Object.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }
        GetComponents(results);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Object.GetComponentsInChildren(results, includeInactive);
        }
    }

    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var node = Transform; node is not null; node = node.Parent)
        {
            var found = node.Object.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Runs the named operation on every component of this object that has one.</summary>
    public void SendMessage(string operation, object? argument = null) => Messages.Send(this, operation, argument);

    public void Destroy(float delay = 0f) => World.Destroy(this, delay);

    public override string ToString() => Name;

    internal void OnParentChanged()
    {
        if (Transform.Parent is not null)
        {
            SurvivesSceneChanges = false;
            IsTemplate = false;
        }
        RefreshActive();
        World.NotifyHierarchyChanged();
    }

    internal void RefreshActive()
    {
        var parent = Transform.Parent;
        var active = activeSelf && !IsDestroyed && (parent is null || parent.Object.ActiveInHierarchy);
        if (active == ActiveInHierarchy)
        {
            return;
        }
        ActiveInHierarchy = active;
        if (!active)
        {
            World.Routines.StopAllOf(this);
        }
        for (var i = 0; i < components.Count; i++)
        {
            components[i].RefreshLive();
        }
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Object.RefreshActive();
        }
        World.NotifyHierarchyChanged();
    }

    /// <summary>The end-of-frame part of destruction: notices, then the object reads as empty.</summary>
    internal void FinishDestroy()
    {
        if (IsDestroyed)
        {
            return;
        }
        var children = Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            children[i].Object.FinishDestroy();
        }
        for (var i = 0; i < components.Count; i++)
        {
            World.Components.FinishDestroy(components[i], detach: false);
        }
        components.Clear();
        World.Routines.StopAllOf(this);
        IsDestroyed = true;
        ActiveInHierarchy = false;
        Transform.DetachFromParent();
        World.Objects.MarkRemoved();
        World.NotifyHierarchyChanged();
    }

    internal void SetActiveSelfDuringCopy(bool active) => activeSelf = active;

    /// <summary>The pool that made this copy knows it by this; none for objects no pool made.</summary>
    internal PooledCopy? Pooled { get; set; }

    /// <summary>A kept copy, its values refilled, comes back to life: its parts are created and started again as a new copy's are.</summary>
    internal void RestartAsCopy(bool active)
    {
        MarkReborn();
        activeSelf = active;
        RefreshActive();
    }

    private void MarkReborn()
    {
        World.Objects.MoveToEnd(this);
        for (var i = 0; i < components.Count; i++)
        {
            components[i].reborn = components[i].created;
        }
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Object.MarkReborn();
        }
    }

    internal void AttachDuringCopy(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
    }

    /// <summary>Makes a finished copy live: creation notices run now, in hierarchy order.</summary>
    internal void FinishCopy(bool active)
    {
        activeSelf = active;
        RefreshActive();
    }

    internal void MarkTemplateCopy(bool isTemplate, bool survives)
    {
        IsTemplate = isTemplate;
        SurvivesSceneChanges = survives;
    }
}
