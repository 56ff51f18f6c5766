using System.Diagnostics;
using Keb.Platform.Core;
using Keb.Platform.Services;

namespace Keb.Platform.Scenes;

/// <summary>
/// The registry of scene builders by name and build index, and the loads. A load takes effect at the
/// end of a frame: every object that does not survive scene changes is destroyed, the new scene is
/// built, and survivors hear that it was loaded.
/// </summary>
public sealed class SceneManager
{
    private const float HeldProgress = 0.9f;

    private readonly World world;
    private readonly List<SceneBuilder> builders = [];
    private readonly List<SceneObject> sweep = [];
    private SceneLoad? background;
    private SceneBuilder? direct;

    internal SceneManager(World world)
    {
        this.world = world;
    }

    /// <summary>Raised after a scene has been built, with its name.</summary>
    public event Action<string>? Loaded;

    /// <summary>The scene on screen; empty before the first load.</summary>
    public string ActiveSceneName { get; private set; } = "";

    public int ActiveSceneIndex { get; private set; } = -1;

    public int Count => builders.Count;

    /// <summary>Real time spent on a background load's content steps per frame (at least one step a frame).</summary>
    public TimeSpan BackgroundBudget { get; set; } = TimeSpan.FromMilliseconds(6);

    public void Register(SceneBuilder builder)
    {
        if (IndexOf(builder.Name) >= 0)
        {
            throw new ArgumentException($"Scene '{builder.Name}' is registered twice.", nameof(builder));
        }
        builders.Add(builder);
    }

    /// <summary>Puts a builder in the place of the registered one of the same name (tests stand in for whole scenes).</summary>
    internal void StandIn(SceneBuilder builder)
    {
        var index = IndexOf(builder.Name);
        if (index < 0)
        {
            builders.Add(builder);
            return;
        }
        builders[index] = builder;
    }

    /// <summary>Takes a scene out, as if the game had been built without it.</summary>
    internal void Remove(string name)
    {
        var index = IndexOf(name);
        if (index >= 0)
        {
            builders.RemoveAt(index);
        }
    }

    public bool Contains(string name) => IndexOf(name) >= 0;

    public int IndexOf(string name)
    {
        for (var i = 0; i < builders.Count; i++)
        {
            if (builders[i].Name == name)
            {
                return i;
            }
        }
        return -1;
    }

    public string NameAt(int index) => builders[index].Name;

    /// <summary>Replaces the current scene at the end of this frame. An unknown name is logged and returns false.</summary>
    public bool Load(string name)
    {
        var builder = Find(name);
        if (builder is null)
        {
            return false;
        }
        direct = builder;
        return true;
    }

    public bool Load(int index) => index >= 0 && index < builders.Count ? Load(builders[index].Name) : Unknown($"#{index}");

    /// <summary>Starts making a scene's content over the coming frames; null (and a log line) for an unknown name.</summary>
    public SceneLoad? LoadInBackground(string name)
    {
        var builder = Find(name);
        if (builder is null)
        {
            return null;
        }
        if (background is not null)
        {
            background.IsCancelled = true;
        }
        background = new SceneLoad(builder);
        return background;
    }

    /// <summary>One frame's share of the background load's content steps.</summary>
    internal void AdvanceBackground()
    {
        var load = background;
        if (load is null || load.IsPrepared)
        {
            return;
        }
        var clock = Stopwatch.StartNew();
        do
        {
            bool more;
            try
            {
                more = load.Steps.MoveNext();
            }
            catch (Exception failure)
            {
                Log.Error($"Loading scene '{load.SceneName}' failed: {failure}");
                load.IsCancelled = true;
                background = null;
                return;
            }
            if (!more)
            {
                load.IsPrepared = true;
                load.Progress = HeldProgress;
                return;
            }
            load.Progress = Math.Clamp(load.Steps.Current, 0f, 1f) * HeldProgress;
        }
        while (clock.Elapsed < BackgroundBudget);
    }

    /// <summary>The end-of-frame part: a direct load, or a prepared background load allowed to take over.</summary>
    internal void ApplyPendingLoad()
    {
        if (direct is not null)
        {
            var builder = direct;
            direct = null;
            if (background is not null && background.Builder == builder && background.IsPrepared)
            {
                Activate(background);
                return;
            }
            try
            {
                using var steps = builder.Prepare().GetEnumerator();
                while (steps.MoveNext())
                {
                }
            }
            catch (Exception failure)
            {
                // As a failed background load: the scene on show stays.
                Log.Error($"Loading scene '{builder.Name}' failed: {failure}");
                return;
            }
            Replace(builder);
            return;
        }
        if (background is { IsPrepared: true, AllowActivation: true })
        {
            Activate(background);
        }
    }

    private void Activate(SceneLoad load)
    {
        background = null;
        load.Steps.Dispose();
        Replace(load.Builder);
        load.Progress = 1f;
        load.IsDone = true;
    }

    private void Replace(SceneBuilder builder)
    {
        sweep.Clear();
        world.Objects.CopyTo(sweep);
        foreach (var candidate in sweep)
        {
            if (!candidate.IsDestroyed && candidate.Transform.Parent is null && !candidate.SurvivesSceneChanges)
            {
                candidate.FinishDestroy();
            }
        }
        sweep.Clear();
        world.Objects.Sweep();
        world.Copies.Clear();
        ActiveSceneName = builder.Name;
        ActiveSceneIndex = IndexOf(builder.Name);
        try
        {
            builder.Build(world);
        }
        catch (Exception failure)
        {
            Log.Error($"Building scene '{builder.Name}' failed: {failure}");
        }
        world.Components.NotifySceneLoaded(builder.Name);
        Loaded?.Invoke(builder.Name);
    }

    private SceneBuilder? Find(string name)
    {
        var index = IndexOf(name);
        if (index >= 0)
        {
            return builders[index];
        }
        Unknown(name);
        return null;
    }

    private static bool Unknown(string name)
    {
        Log.Error($"Scene '{name}' cannot be loaded: no such scene is built into the game.");
        return false;
    }
}
