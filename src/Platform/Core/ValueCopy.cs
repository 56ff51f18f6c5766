/*
 * Turns a value held by an original into the one its copy should hold: kept as is, redirected to a
 * copy already made, or copied deeply. ValueCopy picks the route once per static type through
 * ValueCopiers.Build; types left open go through ByValue, which picks again by run-time type.
 * Classes and structs run IL from CompileFieldCopy, whose emitted calls lead back here for nested
 * values. The class and collection copiers enter a new copy in CopyContext.Map before filling it,
 * which keeps shared references shared and ends cycles.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Keb.Platform.Core;

/// <summary>Copies values of one type for a template copy, by the type's <see cref="CopyKind"/>; built once per type.</summary>
internal static class ValueCopy<T>
{
    private static readonly Func<T, CopyContext, T>? copier = ValueCopiers.Build<T>();

    /// <summary>Values of this type go into copies unchanged.</summary>
    public static bool Keeps => copier is null;

    public static T Run(T value, CopyContext context) => copier is null ? value : copier(value, context);
}

/// <summary>The copy operations behind <see cref="ValueCopy{T}"/> and the compiled field copies that call them.</summary>
internal static class ValueCopiers
{
    /// <summary>
    /// Keyed by a value's run-time type; reads and writes hold its lock because copies may be asked
    /// for from several threads.
    /// </summary>
    private static readonly Dictionary<Type, Func<object, CopyContext, object>> byValueType = [];

    public static Func<T, CopyContext, T>? Build<T>()
    {
        var type = typeof(T);
        return CopyRules.KindOf(type) switch
        {
            CopyKind.Keep => null,
            CopyKind.Remap => Remap<T>,
            CopyKind.ByValueType => ByValue<T>,
            _ => Call<Func<T, CopyContext, T>>(CopyMethodFor(type), type),
        };
    }

    /// <summary>
    /// A reference with no entry in the map stays on the original object, so links to things
    /// outside the copied set survive. Only copies entered before this call are found.
    /// </summary>
    public static T Remap<T>(T value, CopyContext context) =>
        value is not null && context.Map.TryGetValue(value, out var copy) ? (T)copy : value;

    /// <summary>A value whose field type leaves its kind open: decided by the value's own type.</summary>
    public static T ByValue<T>(T value, CopyContext context)
    {
        if (value is null)
        {
            return value;
        }
        return (T)ForValueType(value.GetType())(value, context);
    }

    /// <summary>Writes the IL that turns the value on the stack into the value for the copy.</summary>
    public static void EmitCopyOf(ILGenerator il, Type type, OpCode loadContext)
    {
        // GetMethod without flags sees public methods only, so Remap, ByValue and Run have to stay
        // public. The int in nameof only spells the name.
        var method = CopyRules.KindOf(type) switch
        {
            CopyKind.Keep => null,
            CopyKind.Remap => typeof(ValueCopiers).GetMethod(nameof(Remap))!.MakeGenericMethod(type),
            CopyKind.ByValueType => typeof(ValueCopiers).GetMethod(nameof(ByValue))!.MakeGenericMethod(type),
            _ => typeof(ValueCopy<>).MakeGenericType(type).GetMethod(nameof(ValueCopy<int>.Run))!,
        };
        if (method is not null)
        {
            // The value is already on the stack; the context goes on top, and the static call
            // takes both and leaves the copy. A kept type emits nothing and its value simply stays
            // there.
            il.Emit(loadContext);
            il.Emit(OpCodes.Call, method);
        }
    }

    /// <summary>Compiles "copy every field from the first argument into the second" for a class or struct.</summary>
    public static DynamicMethod CompileFieldCopy(Type owner, Type sourceType, Type targetType, IEnumerable<FieldInfo> fields, bool skipKept)
    {
        // Arguments 0, 1 and 2 are source, target and context, and skipVisibility lets the IL
        // reach private fields. For a struct owner, targetType must be a by-ref type so that the
        // writes reach the caller's struct.
        var method = new DynamicMethod($"Copy fields of {owner.Name}", typeof(void), [sourceType, targetType, typeof(CopyContext)], typeof(ValueCopiers).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        LocalBuilder? source = null;
        LocalBuilder? target = null;
        // A class may arrive typed as a base type, so both arguments are cast once up front. A
        // null target local later marks the struct case.
        if (!owner.IsValueType)
        {
            source = il.DeclareLocal(owner);
            target = il.DeclareLocal(owner);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Castclass, owner);
            il.Emit(OpCodes.Stloc, source);
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Castclass, owner);
            il.Emit(OpCodes.Stloc, target);
        }
        foreach (var field in fields)
        {
            // Skipping is right only when the target already holds the source's values, as in
            // CopyStruct. CopyObject starts from a blank object and needs kept fields written too.
            if (skipKept && CopyRules.KindOf(field.FieldType) == CopyKind.Keep)
            {
                continue;
            }
            if (target is null)
            {
                // A struct: the target comes by reference, the source by value.
                il.Emit(OpCodes.Ldarg_1);
                il.Emit(OpCodes.Ldarga_S, (byte)0);
            }
            else
            {
                il.Emit(OpCodes.Ldloc, target);
                il.Emit(OpCodes.Ldloc, source!);
            }
            // The stack goes from target, source to target, value and then target, copy, which is
            // what stfld takes; hence the target is pushed first.
            il.Emit(OpCodes.Ldfld, field);
            EmitCopyOf(il, field.FieldType, OpCodes.Ldarg_2);
            il.Emit(OpCodes.Stfld, field);
        }
        il.Emit(OpCodes.Ret);
        return method;
    }

    private static Func<object, CopyContext, object> ForValueType(Type type)
    {
        lock (byValueType)
        {
            if (byValueType.TryGetValue(type, out var known))
            {
                return known;
            }
        }
        // Made outside the lock, so two threads may build the same copier; either one works and
        // the last stored stays.
        var made = CopyRules.KindOfValue(type) switch
        {
            CopyKind.Keep => (value, _) => value,
            CopyKind.Remap => Remap<object>,
            _ => Call<Func<object, CopyContext, object>>(typeof(ValueCopiers).GetMethod(nameof(Boxed), BindingFlags.NonPublic | BindingFlags.Static)!, type),
        };
        lock (byValueType)
        {
            byValueType[type] = made;
        }
        return made;
    }

    private static object Boxed<T>(object value, CopyContext context) => CopyExactly((T)value, context)!;

    /// <summary>Copies a value of exactly this type, also when its field type would leave the kind open.</summary>
    private static T CopyExactly<T>(T value, CopyContext context) =>
        CopyRules.KindOf(typeof(T)) == CopyKind.ByValueType ? ExactCopy<T>.Run(value, context) : ValueCopy<T>.Run(value, context);

    private static MethodInfo CopyMethodFor(Type type)
    {
        // Collections match by exact generic definition, so a class derived from List goes to
        // CopyObject instead. An int[] gets CopyArray, an int[,] gets CopyGrid.
        var name = type switch
        {
            _ when typeof(Delegate).IsAssignableFrom(type) => nameof(CopyDelegate),
            _ when type.IsArray && type.GetArrayRank() == 1 => nameof(CopyArray),
            _ when type.IsArray => nameof(CopyGrid),
            _ when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) => nameof(CopyList),
            _ when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) => nameof(CopyDictionary),
            _ when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>) => nameof(CopySet),
            _ when type.IsValueType => nameof(CopyStruct),
            _ => nameof(CopyObject),
        };
        var method = typeof(ValueCopiers).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!;
        if (!method.IsGenericMethodDefinition)
        {
            return method;
        }
        var arguments = name switch
        {
            nameof(CopyArray) => [type.GetElementType()!],
            nameof(CopyList) or nameof(CopyDictionary) or nameof(CopySet) => type.GetGenericArguments(),
            _ => new[] { type },
        };
        return method.MakeGenericMethod(arguments);
    }

    private static TDelegate Call<TDelegate>(MethodInfo method, Type type)
        where TDelegate : Delegate
    {
        if (method.IsGenericMethodDefinition)
        {
            method = method.MakeGenericMethod(type);
        }
        // A delegate binds directly only if the return type fits. For an Action field,
        // CopyDelegate returns Delegate, so the types differ and Narrowed, closed over Action and
        // Delegate, casts the result.
        if (method.ReturnType == typeof(TDelegate).GetMethod("Invoke")!.ReturnType)
        {
            return method.CreateDelegate<TDelegate>();
        }
        // A copy method typed more narrowly than the field (arrays, delegates): wrap it in a cast.
        var wrapper = typeof(ValueCopiers).GetMethod(nameof(Narrowed), BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(type, method.GetParameters()[0].ParameterType);
        return (TDelegate)wrapper.Invoke(null, [method])!;
    }

    private static Func<TField, CopyContext, TField> Narrowed<TField, TValue>(MethodInfo method)
    {
        var copy = method.CreateDelegate<Func<TValue, CopyContext, TValue>>();
        // A null fails the type test and is returned as it came. The cast back holds because the
        // copiers wrapped here keep the run-time type of the delegate or array.
        return (value, context) => value is TValue known ? (TField)(object)copy(known, context)! : value;
    }

    /// <summary>
    /// Asked before a new copy is made, so a list held by two fields of the original becomes one
    /// list held by both fields of the copy.
    /// </summary>
    private static bool TryKnown<T>(T value, CopyContext context, out T copy)
        where T : class
    {
        if (context.Map.TryGetValue(value, out var known))
        {
            copy = (T)known;
            return true;
        }
        copy = null!;
        return false;
    }

    private static Delegate? CopyDelegate(Delegate? callback, CopyContext context)
    {
        if (callback is null)
        {
            return null;
        }
        Delegate? result = null;
        // Split into single callbacks because targets can be mixed: with one handler on a copied
        // object and one on an outside object, the first moves to the copy and the second stays.
        // Combining in this order keeps the call order.
        foreach (var single in callback.GetInvocationList())
        {
            var target = single.Target;
            var remapped = target is not null && context.Map.TryGetValue(target, out var mapped)
                ? Delegate.CreateDelegate(single.GetType(), mapped, single.Method)
                : single;
            result = Delegate.Combine(result, remapped);
        }
        return result;
    }

    private static TElement[]? CopyArray<TElement>(TElement[]? array, CopyContext context)
    {
        if (array is null)
        {
            return null;
        }
        if (TryKnown(array, context, out var known))
        {
            return known;
        }
        // Clone keeps the array's own element type, which may be narrower than the field's.
        var copy = (TElement[])array.Clone();
        // Entered before the elements are copied, so an element that points back to the array gets
        // this copy rather than starting another.
        context.Map[array] = copy;
        if (!ValueCopy<TElement>.Keeps)
        {
            for (var i = 0; i < copy.Length; i++)
            {
                copy[i] = ValueCopy<TElement>.Run(copy[i], context);
            }
        }
        return copy;
    }

    /// <summary>Arrays of several dimensions hold only kept values (the rules refuse others).</summary>
    private static Array? CopyGrid(Array? grid, CopyContext context) => (Array?)grid?.Clone();

    private static List<TElement>? CopyList<TElement>(List<TElement>? list, CopyContext context)
    {
        if (list is null)
        {
            return null;
        }
        if (TryKnown(list, context, out var known))
        {
            return known;
        }
        var copy = new List<TElement>(list.Count);
        context.Map[list] = copy;
        if (ValueCopy<TElement>.Keeps)
        {
            copy.AddRange(list);
            return copy;
        }
        for (var i = 0; i < list.Count; i++)
        {
            copy.Add(ValueCopy<TElement>.Run(list[i], context));
        }
        return copy;
    }

    private static Dictionary<TKey, TValue>? CopyDictionary<TKey, TValue>(Dictionary<TKey, TValue>? dictionary, CopyContext context)
        where TKey : notnull
    {
        if (dictionary is null)
        {
            return null;
        }
        if (TryKnown(dictionary, context, out var known))
        {
            return known;
        }
        var copy = new Dictionary<TKey, TValue>(dictionary.Count, dictionary.Comparer);
        context.Map[dictionary] = copy;
        foreach (var (key, value) in dictionary)
        {
            // Keys are copied before they are added, so they are hashed as the copies they become.
            // Two keys turning equal would make Add throw.
            copy.Add(ValueCopy<TKey>.Run(key, context), ValueCopy<TValue>.Run(value, context));
        }
        return copy;
    }

    private static HashSet<TElement>? CopySet<TElement>(HashSet<TElement>? set, CopyContext context)
    {
        if (set is null)
        {
            return null;
        }
        if (TryKnown(set, context, out var known))
        {
            return known;
        }
        var copy = new HashSet<TElement>(set.Count, set.Comparer);
        context.Map[set] = copy;
        foreach (var element in set)
        {
            // Elements that become equal after copying merge without an error, so the copy can be
            // smaller than the set.
            copy.Add(ValueCopy<TElement>.Run(element, context));
        }
        return copy;
    }

    private static T CopyObject<T>(T value, CopyContext context)
        where T : class
    {
        if (value is null)
        {
            return value!;
        }
        if (TryKnown(value, context, out var known))
        {
            return known;
        }
        // No constructor or field initializer runs; fields are zero or null until the field copy
        // below fills them.
        var copy = (T)RuntimeHelpers.GetUninitializedObject(typeof(T));
        context.Map[value] = copy;
        ObjectFields<T>.Copy(value, copy, context);
        return copy;
    }

    private static T CopyStruct<T>(T value, CopyContext context)
        where T : struct
    {
        // The assignment already carries the kept fields over, so only the others are rewritten.
        // Structs have no identity and get no map entry.
        var copy = value;
        StructFields<T>.Copy(value, ref copy, context);
        return copy;
    }

    private static class ObjectFields<T>
    {
        /// <summary>
        /// Compiled on first use and held per T. The IL only names the copiers of nested types, so
        /// a class with a field of its own type compiles without recursion.
        /// </summary>
        public static readonly Action<T, T, CopyContext> Copy =
            CompileFieldCopy(typeof(T), typeof(T), typeof(T), CopyRules.FieldsOf(typeof(T), null), skipKept: false)
                .CreateDelegate<Action<T, T, CopyContext>>();
    }

    /// <summary>
    /// Action cannot carry a ref parameter, and a struct target passed by value would take the
    /// writes into a lost duplicate.
    /// </summary>
    private delegate void RefCopy<T>(T source, ref T target, CopyContext context);

    private static class StructFields<T>
    {
        public static readonly RefCopy<T> Copy =
            CompileFieldCopy(typeof(T), typeof(T), typeof(T).MakeByRefType(), CopyRules.FieldsOf(typeof(T), null), skipKept: true)
                .CreateDelegate<RefCopy<T>>();
    }

    /// <summary>Copies of a type whose field kind is open but which a value has been found to be exactly.</summary>
    private static class ExactCopy<T>
    {
        /// <summary>
        /// For an open type, ValueCopy would send the value back through ByValue, Boxed and
        /// CopyExactly without end. KindOfValue settles the kind for the exact type and breaks that
        /// loop.
        /// </summary>
        private static readonly Func<T, CopyContext, T>? copier = CopyRules.KindOfValue(typeof(T)) switch
        {
            CopyKind.Keep => null,
            CopyKind.Remap => Remap<T>,
            _ => Call<Func<T, CopyContext, T>>(CopyMethodFor(typeof(T)), typeof(T)),
        };

        public static T Run(T value, CopyContext context) => copier is null ? value : copier(value, context);
    }
}
