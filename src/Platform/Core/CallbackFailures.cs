using Keb.Platform.Services;

namespace Keb.Platform.Core;

/// <summary>
/// The engine's answer to a component callback that throws: the failure is logged once per component and
/// callback (a step that fails every frame would drown the log), and the engine goes on with the next
/// component, so one faulty part never takes the frame or the game down with it.
/// </summary>
public sealed class CallbackFailures
{
    private readonly HashSet<(Component Component, string Callback)> reported = [];

    /// <summary>How many callbacks have failed in this world, the repeats counted.</summary>
    public int Count { get; private set; }

    public void Report(Component component, string callback, Exception failure)
    {
        Count++;
        if (!reported.Add((component, callback)))
        {
            return;
        }
        var where = component.owner is { } owner ? $"'{PathOf(owner)}'" : "no object";
        Log.Error($"{callback} of {component.GetType().Name} on {where} failed; the game goes on without it: {failure}");
    }

    private static string PathOf(SceneObject sceneObject)
    {
        var path = sceneObject.Name;
        for (var parent = sceneObject.Transform.Parent; parent is not null; parent = parent.Parent)
        {
            path = parent.Object.Name + "/" + path;
        }
        return path;
    }
}
