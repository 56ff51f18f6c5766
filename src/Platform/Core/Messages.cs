/*
 * Runs a method, chosen by name, on the components of an object through reflection. Send walks the
 * components and asks Lookup for the method matching each one's concrete type. Lookup keeps its
 * answers in a cache shared under a lock.
 */
using System.Reflection;

namespace Keb.Platform.Core;

/// <summary>
/// Calls an operation by its name on an object's components. Menu entries name their action as
/// text; where the caller knows the receiver it calls it directly instead.
/// </summary>
internal static class Messages
{
    /// <summary>
    /// A null value records that the type has no such method, so its bases are not searched again.
    /// </summary>
    private static readonly Dictionary<(Type, string), MethodInfo?> cache = [];

    public static void Send(SceneObject target, string operation, object? argument)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed)
            {
                continue;
            }
            var method = Lookup(component.GetType(), operation);
            if (method is null)
            {
                continue;
            }
            var parameters = method.GetParameters();
            try
            {
                method.Invoke(component, parameters.Length == 0 ? null : [argument]);
            }
            catch (TargetInvocationException failure)
            {
                // Reflection wraps what the method throws; the inner exception is reported and the
                // loop goes on to the next component.
                target.World.Failures.Report(component, operation, failure.InnerException ?? failure);
            }
        }
    }

    private static MethodInfo? Lookup(Type type, string operation)
    {
        lock (cache)
        {
            if (cache.TryGetValue((type, operation), out var known))
            {
                return known;
            }
            MethodInfo? found = null;
            for (var search = type; search is not null && found is null; search = search.BaseType)
            {
                // Searching level by level from the concrete type lets the most derived match win
                // and reaches private methods of base classes, which GetMethods on the derived
                // type leaves out.
                foreach (var method in search.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (method.Name == operation && method.GetParameters().Length <= 1 && !method.ContainsGenericParameters)
                    {
                        found = method;
                        break;
                    }
                }
            }
            cache[(type, operation)] = found;
            return found;
        }
    }
}
