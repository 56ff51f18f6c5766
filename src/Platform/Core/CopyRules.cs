using System.Collections.Concurrent;
using System.Reflection;

namespace Keb.Platform.Core;

/// <summary>What a template copy does with one value.</summary>
internal enum CopyKind
{
    /// <summary>The same value goes into the copy: plain values, immutable and shared instances.</summary>
    Keep,

    /// <summary>Engine objects: the copy's own one when it lies inside the copied hierarchy, else the same.</summary>
    Remap,

    /// <summary>A new instance with its contents copied: arrays, lists, dictionaries, sets, records, delegates.</summary>
    Copy,

    /// <summary>Decided by the type of the value found there (an interface, an abstract or open class).</summary>
    ByValueType,
}

/// <summary>A type in a component field that template copies cannot tell whether to copy or to share.</summary>
public sealed class UnknownCopyTypeException(string message) : InvalidOperationException(message);

/// <summary>
/// Decides, once per type, how copies of a template treat values of it, so that no copy shares anything
/// mutable with its template or another copy. Types it does not know are refused with an exception.
/// </summary>
internal static class CopyRules
{
    private static readonly ConcurrentDictionary<Type, CopyKind> declared = new();
    private static readonly ConcurrentDictionary<Type, CopyKind> exact = new();

    private static readonly ConcurrentDictionary<Type, bool> open = new();

    /// <summary>Field types met so far whose kind each value decides: every type that can stand there must be known.</summary>
    public static ICollection<Type> OpenTypes => open.Keys;

    /// <summary>Types being decided on this thread: a type met again inside itself counts as copied.</summary>
    [ThreadStatic]
    private static HashSet<Type>? deciding;

    /// <summary>The kind for a field declared with this type.</summary>
    public static CopyKind KindOf(Type type) => Lookup(declared, type, isExact: false);

    /// <summary>The kind for a value whose own type is this one.</summary>
    public static CopyKind KindOfValue(Type type) => Lookup(exact, type, isExact: true);

    private static CopyKind Lookup(ConcurrentDictionary<Type, CopyKind> known, Type type, bool isExact)
    {
        if (known.TryGetValue(type, out var kind))
        {
            return kind;
        }
        deciding ??= [];
        if (!deciding.Add(type))
        {
            return CopyKind.Copy;
        }
        try
        {
            return known.GetOrAdd(type, Decide(type, isExact));
        }
        finally
        {
            deciding.Remove(type);
        }
    }

    /// <summary>Instance fields of a type and its bases, up to (not including) the given base.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type type, Type? stopAt)
    {
        for (var search = type; search is not null && search != stopAt && search != typeof(object); search = search.BaseType)
        {
            foreach (var field in search.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                yield return field;
            }
        }
    }

    private static CopyKind Decide(Type type, bool isExact)
    {
        if (type.IsPointer || type.IsByRef || type == typeof(IntPtr) || type == typeof(UIntPtr))
        {
            throw Unknown(type, "a raw pointer");
        }
        if (type == typeof(object))
        {
            throw Unknown(type, "any value at all");
        }
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal) || typeof(Type).IsAssignableFrom(type))
        {
            return CopyKind.Keep;
        }
        if (typeof(Delegate).IsAssignableFrom(type))
        {
            return CopyKind.Copy;
        }
        if (type == typeof(SceneObject) || type == typeof(Transform) || typeof(Component).IsAssignableFrom(type))
        {
            return CopyKind.Remap;
        }
        if (type.IsDefined(typeof(SharedWithCopiesAttribute), inherit: true))
        {
            return CopyKind.Keep;
        }
        if (type.IsValueType)
        {
            var copies = false;
            foreach (var field in FieldsOf(type, null))
            {
                copies |= FieldKind(type, field) != CopyKind.Keep;
            }
            return copies ? CopyKind.Copy : CopyKind.Keep;
        }
        if (type.IsArray)
        {
            var element = KindOf(type.GetElementType()!);
            if (type.GetArrayRank() != 1 && element != CopyKind.Keep)
            {
                throw Unknown(type, "an array of several dimensions whose elements need copying");
            }
            return CopyKind.Copy;
        }
        if (type.IsGenericType)
        {
            var definition = type.GetGenericTypeDefinition();
            if (definition == typeof(List<>) || definition == typeof(Dictionary<,>) || definition == typeof(HashSet<>))
            {
                foreach (var argument in type.GetGenericArguments())
                {
                    KindOf(argument);
                }
                return CopyKind.Copy;
            }
            if (IsReadOnlyView(definition))
            {
                return type.GetGenericArguments().All(argument => KindOf(argument) == CopyKind.Keep)
                    ? CopyKind.Keep
                    : throw Unknown(type, "a read-only view of values that need copying");
            }
        }
        if (type.IsInterface || type.IsAbstract || (!isExact && !type.IsSealed))
        {
            open[type] = true;
            return CopyKind.ByValueType;
        }
        if (IsImmutable(type))
        {
            return CopyKind.Keep;
        }
        if (IsRecord(type) || type.IsDefined(typeof(CopiedWithTemplateAttribute), inherit: false))
        {
            foreach (var field in FieldsOf(type, null))
            {
                FieldKind(type, field);
            }
            return CopyKind.Copy;
        }
        throw Unknown(type, "a class that is neither a record nor marked");
    }

    private static CopyKind FieldKind(Type owner, FieldInfo field)
    {
        try
        {
            return KindOf(field.FieldType);
        }
        catch (UnknownCopyTypeException inner)
        {
            throw new UnknownCopyTypeException($"{owner.Name}.{field.Name}: {inner.Message}");
        }
    }

    private static bool IsReadOnlyView(Type definition) =>
        definition == typeof(IReadOnlyList<>) || definition == typeof(IReadOnlyCollection<>)
        || definition == typeof(IReadOnlyDictionary<,>) || definition == typeof(IReadOnlySet<>) || definition == typeof(IEnumerable<>);

    private static bool IsRecord(Type type) =>
        type.GetMethod("<Clone>$", BindingFlags.Public | BindingFlags.Instance) is not null;

    /// <summary>A class whose fields are all read-only and hold only values that are kept.</summary>
    private static bool IsImmutable(Type type)
    {
        foreach (var field in FieldsOf(type, null))
        {
            if (!field.IsInitOnly)
            {
                return false;
            }
            var fieldType = field.FieldType;
            CopyKind kind;
            try
            {
                kind = KindOf(fieldType);
            }
            catch (UnknownCopyTypeException)
            {
                return false;
            }
            if (kind != CopyKind.Keep)
            {
                return false;
            }
        }
        return true;
    }

    private static UnknownCopyTypeException Unknown(Type type, string what) =>
        new($"{type} is {what}; template copies cannot tell whether to copy or share it. "
            + "Mark it [CopiedWithTemplate] (every copy gets its own) or [SharedWithCopies] (it never changes, or one object serves the whole scene), or leave the field [NotCopied].");
}
