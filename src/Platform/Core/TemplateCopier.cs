using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using System.Reflection.Emit;

namespace Keb.Platform.Core;

/// <summary>
/// Deep copies of object hierarchies. Component fields are copied one by one: references into the
/// copied hierarchy point at the copies, references outside stay as they are, arrays, lists,
/// dictionaries, sets and records are new, delegates aimed at copied components are re-aimed at the
/// copies, and only immutable or scene-wide values are shared (<see cref="CopyRules"/>). [NotCopied]
/// fields keep the fresh instance's value. Each component type's copy is compiled on first use.
/// </summary>
internal static class TemplateCopier
{
    private static readonly ConcurrentDictionary<Type, ComponentCopy> copiesByType = new();

    /// <summary>
    /// The last copy's emptied context, kept for the next: shots and splashes are copied many times a
    /// second. A copy made while another runs (from a component's creation) takes a fresh one.
    /// </summary>
    [ThreadStatic]
    private static CopyContext? spare;

    public static SceneObject Copy(SceneObject original, Transform? parent, (Vector3 Position, Quaternion Rotation)? placement = null)
    {
        var context = spare ?? new CopyContext();
        spare = null;
        try
        {
            return Copy(original, parent, placement, context);
        }
        finally
        {
            context.Clear();
            spare = context;
        }
    }

    /// <summary>
    /// Gives a kept copy of <paramref name="original"/> its values again, as a new copy would have them:
    /// names, tags, layers, switches and local places of every object in it, every copied field of every
    /// part, no pending calls, and each <see cref="IRearmable"/> part's own state forgotten. False (the copy
    /// unusable) when its make-up no longer matches the template's.
    /// </summary>
    public static bool Refill(SceneObject original, SceneObject copy)
    {
        var context = spare ?? new CopyContext();
        spare = null;
        try
        {
            if (!MapNode(original, copy, context, isRoot: true))
            {
                return false;
            }
            var pairs = context.Components;
            for (var i = 0; i < pairs.Count; i++)
            {
                var (source, target) = pairs[i];
                CopyOf(source.GetType()).CopyFields(source, target, context);
                target.CopyEnabledFrom(source);
                copy.World.DelayedCalls.Cancel(target, null);
            }
            for (var i = 0; i < pairs.Count; i++)
            {
                if (pairs[i].Copy is IRearmable part)
                {
                    part.Rearm(original);
                }
            }
            return true;
        }
        finally
        {
            context.Clear();
            spare = context;
        }
    }

    private static bool MapNode(SceneObject original, SceneObject copy, CopyContext context, bool isRoot)
    {
        var components = original.Components;
        var copied = copy.Components;
        var children = original.Transform.Children;
        var copiedChildren = copy.Transform.Children;
        if (children.Count != copiedChildren.Count || LiveCount(components) != LiveCount(copied))
        {
            return false;
        }
        copy.Name = original.Name;
        copy.Tag = original.Tag;
        copy.Layer = original.Layer;
        if (!isRoot)
        {
            copy.SetActiveSelfDuringCopy(original.ActiveSelf);
        }
        MapPlaced(original, copy, context);
        var at = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed)
            {
                continue;
            }
            while (copied[at].IsDestroyed)
            {
                at++;
            }
            var twin = copied[at++];
            if (twin.GetType() != component.GetType())
            {
                return false;
            }
            MapComponent(component, twin, context);
        }
        for (var i = 0; i < children.Count; i++)
        {
            if (!MapNode(children[i].Object, copiedChildren[i].Object, context, isRoot: false))
            {
                return false;
            }
        }
        return true;
    }

    private static int LiveCount(IReadOnlyList<Component> components)
    {
        var count = 0;
        for (var i = 0; i < components.Count; i++)
        {
            count += components[i].IsDestroyed ? 0 : 1;
        }
        return count;
    }

    /// <summary>Compiles the copy of a component type now; throws when one of its fields holds a type copies do not know.</summary>
    public static void Prepare(Type componentType) => CopyOf(componentType);

    /// <summary>The fields a copy of the component type writes: all but [NotCopied], up to the engine's own.</summary>
    public static IEnumerable<FieldInfo> CopiedFields(Type componentType) =>
        CopyRules.FieldsOf(componentType, typeof(Component)).Where(field => field.GetCustomAttribute<NotCopiedAttribute>() is null);

    private static SceneObject Copy(SceneObject original, Transform? parent, (Vector3 Position, Quaternion Rotation)? placement, CopyContext context)
    {
        var root = CopyNode(original, context);
        var copies = context.Components;
        for (var i = 0; i < copies.Count; i++)
        {
            var (source, target) = copies[i];
            CopyOf(source.GetType()).CopyFields(source, target, context);
        }
        root.Transform.SetParentDuringCopy(parent);
        root.MarkTemplateCopy(isTemplate: false, survives: false);
        if (placement is { } place)
        {
            root.Transform.Position = place.Position;
            root.Transform.Rotation = place.Rotation;
        }
        root.FinishCopy(original.IsTemplate || original.ActiveSelf);
        return root;
    }

    /// <summary>Gives the copy the original's local place and maps the object and its transform to the copy's.</summary>
    private static Transform MapPlaced(SceneObject original, SceneObject copy, CopyContext context)
    {
        var transform = copy.Transform;
        transform.LocalPosition = original.Transform.LocalPosition;
        transform.LocalRotation = original.Transform.LocalRotation;
        transform.LocalScale = original.Transform.LocalScale;
        context.Map[original] = copy;
        context.Map[original.Transform] = transform;
        return transform;
    }

    private static void MapComponent(Component original, Component copy, CopyContext context)
    {
        context.Map[original] = copy;
        context.Components.Add((original, copy));
    }

    private static SceneObject CopyNode(SceneObject original, CopyContext context)
    {
        var copy = new SceneObject(original.World, original.Name, inactiveUntilCopied: true)
        {
            Tag = original.Tag,
            Layer = original.Layer,
        };
        copy.SetActiveSelfDuringCopy(original.ActiveSelf);
        var transform = MapPlaced(original, copy, context);
        // Indexed loops: a foreach over the read-only lists would box an enumerator per copy.
        var components = original.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed)
            {
                continue;
            }
            var duplicate = CopyOf(component.GetType()).Create();
            duplicate.CopyEnabledFrom(component);
            copy.AttachDuringCopy(duplicate);
            MapComponent(component, duplicate, context);
        }
        var children = original.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var childCopy = CopyNode(children[i].Object, context);
            childCopy.Transform.SetParentDuringCopy(transform);
        }
        return copy;
    }

    private static ComponentCopy CopyOf(Type type) =>
        copiesByType.TryGetValue(type, out var known) ? known : copiesByType.GetOrAdd(type, Compile(type));

    private static ComponentCopy Compile(Type type)
    {
        var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new InvalidOperationException($"{type} has no constructor without parameters, so templates holding it cannot be copied.");
        var create = new DynamicMethod($"New {type.Name}", typeof(Component), Type.EmptyTypes, typeof(TemplateCopier).Module, skipVisibility: true);
        var il = create.GetILGenerator();
        il.Emit(OpCodes.Newobj, constructor);
        il.Emit(OpCodes.Ret);
        var fields = CopiedFields(type).ToArray();
        foreach (var field in fields)
        {
            try
            {
                CopyRules.KindOf(field.FieldType);
            }
            catch (UnknownCopyTypeException unknown)
            {
                throw new UnknownCopyTypeException($"{type.Name}.{field.Name}: {unknown.Message}");
            }
        }
        var copyFields = ValueCopiers.CompileFieldCopy(type, typeof(Component), typeof(Component), fields, skipKept: false);
        return new ComponentCopy(
            create.CreateDelegate<Func<Component>>(),
            copyFields.CreateDelegate<Action<Component, Component, CopyContext>>());
    }

    private sealed record ComponentCopy(Func<Component> Create, Action<Component, Component, CopyContext> CopyFields);
}
