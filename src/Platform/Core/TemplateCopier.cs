using System.Collections;
using System.Numerics;
using System.Reflection;

namespace Keb.Platform.Core;

/// <summary>
/// Deep copies of object hierarchies. Component fields are copied one by one: references into the
/// copied hierarchy point at the copies, references outside stay as they are, arrays and lists are
/// new, delegates aimed at copied components are re-aimed at the copies. [NotCopied] fields keep the
/// fresh instance's value.
/// </summary>
internal static class TemplateCopier
{
    private static readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];

    /// <summary>
    /// The last copy's emptied map and list, kept for the next: shots and splashes are copied many times a
    /// second. A copy made while another runs (from a component's creation) takes fresh ones.
    /// </summary>
    [ThreadStatic]
    private static Scratch? spare;

    public static SceneObject Copy(SceneObject original, Transform? parent, (Vector3 Position, Quaternion Rotation)? placement = null)
    {
        var scratch = spare ?? new Scratch();
        spare = null;
        try
        {
            return Copy(original, parent, placement, scratch.Map, scratch.Copies);
        }
        finally
        {
            scratch.Clear();
            spare = scratch;
        }
    }

    private static SceneObject Copy(SceneObject original, Transform? parent, (Vector3 Position, Quaternion Rotation)? placement, Dictionary<object, object> map, List<(Component Original, Component Copy)> copies)
    {
        var root = CopyNode(original, map, copies);
        foreach (var (source, target) in copies)
        {
            CopyFields(source, target, map);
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

    private static SceneObject CopyNode(SceneObject original, Dictionary<object, object> map, List<(Component, Component)> copies)
    {
        var copy = new SceneObject(original.World, original.Name, inactiveUntilCopied: true)
        {
            Tag = original.Tag,
            Layer = original.Layer,
        };
        copy.SetActiveSelfDuringCopy(original.ActiveSelf);
        var transform = copy.Transform;
        transform.LocalPosition = original.Transform.LocalPosition;
        transform.LocalRotation = original.Transform.LocalRotation;
        transform.LocalScale = original.Transform.LocalScale;
        map[original] = copy;
        map[original.Transform] = transform;
        // Indexed loops: a foreach over the read-only lists would box an enumerator per copy.
        var components = original.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed)
            {
                continue;
            }
            var duplicate = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            duplicate.CopyEnabledFrom(component);
            copy.AttachDuringCopy(duplicate);
            map[component] = duplicate;
            copies.Add((component, duplicate));
        }
        var children = original.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var childCopy = CopyNode(children[i].Object, map, copies);
            childCopy.Transform.SetParentDuringCopy(transform);
        }
        return copy;
    }

    private static void CopyFields(Component source, Component target, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(source.GetType()))
        {
            field.SetValue(target, Remap(field.GetValue(source), map));
        }
    }

    private static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case string or Vector2 or Vector3 or Vector4 or Quaternion:
                return value;
            case SceneObject or Component or Transform:
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case Delegate callback:
                return RemapDelegate(callback, map);
            case Array array:
                return RemapArray(array, map);
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var copy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list)
                {
                    copy.Add(Remap(item, map));
                }
                return copy;
            default:
                return value;
        }
    }

    private static Array RemapArray(Array array, Dictionary<object, object> map)
    {
        var elementType = array.GetType().GetElementType()!;
        if (elementType.IsPrimitive || elementType.IsEnum || array.Rank != 1)
        {
            return (Array)array.Clone();
        }
        var copy = Array.CreateInstance(elementType, array.Length);
        for (var i = 0; i < array.Length; i++)
        {
            copy.SetValue(Remap(array.GetValue(i), map), i);
        }
        return copy;
    }

    private static Delegate? RemapDelegate(Delegate callback, Dictionary<object, object> map)
    {
        Delegate? result = null;
        foreach (var single in callback.GetInvocationList())
        {
            var target = single.Target;
            var remapped = target is not null && map.TryGetValue(target, out var mapped)
                ? Delegate.CreateDelegate(single.GetType(), mapped, single.Method)
                : single;
            result = Delegate.Combine(result, remapped);
        }
        return result;
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        lock (fieldsByType)
        {
            if (fieldsByType.TryGetValue(type, out var known))
            {
                return known;
            }
            var fields = new List<FieldInfo>();
            for (var search = type; search is not null && search != typeof(Component); search = search.BaseType)
            {
                foreach (var field in search.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (field.GetCustomAttribute<NotCopiedAttribute>() is null)
                    {
                        fields.Add(field);
                    }
                }
            }
            var result = fields.ToArray();
            fieldsByType[type] = result;
            return result;
        }
    }

    private sealed class Scratch
    {
        public Dictionary<object, object> Map { get; } = new(ReferenceEqualityComparer.Instance);

        public List<(Component Original, Component Copy)> Copies { get; } = [];

        public void Clear()
        {
            Map.Clear();
            Copies.Clear();
        }
    }
}
