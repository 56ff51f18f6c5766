using System.Reflection;
using System.Runtime.CompilerServices;

namespace Keb.Game.Scenes;

/// <summary>
/// Compiles code before its first call, on the thread that runs the job: a scene built for the first time
/// otherwise spends most of its build and its first frame compiling. The code is compiled as a first call
/// would compile it, so the runtime still recompiles what runs often for speed. Generic code is left to
/// its first call, which knows its type arguments.
/// </summary>
internal static class CompileAhead
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>One job for each type of the assemblies, compiling its methods and constructors.</summary>
    public static IEnumerable<Action> Jobs(params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies)
        {
            foreach (var type in assembly.GetTypes())
            {
                if (!type.ContainsGenericParameters)
                {
                    yield return () => Compile(type);
                }
            }
        }
    }

    private static void Compile(Type type)
    {
        foreach (var method in type.GetMethods(Declared))
        {
            Compile(method);
        }
        foreach (var constructor in type.GetConstructors(Declared))
        {
            Compile(constructor);
        }
    }

    private static void Compile(MethodBase method)
    {
        // Abstract, runtime-made and native methods have no body of their own to compile.
        if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
