using System.Numerics;
using Keb.Platform.Audio;
using Keb.Platform.Hosting;
using Keb.Platform.Input;
using Keb.Platform.Rendering;
using Keb.Platform.Routines;
using Keb.Platform.Scenes;
using Keb.Platform.Storage;
using Keb.Platform.Timing;

namespace Keb.Platform.Core;

/// <summary>
/// One running game: its objects, clock, input, scenes and services, stepped a frame at a time by a
/// host (the window or a test). Game code reaches it through <see cref="Current"/>.
/// </summary>
public sealed class World : IDisposable
{
    private readonly List<WorldSystem> systems = [];
    private readonly Dictionary<Type, WorldSystem> systemsByType = [];
    private readonly List<PendingDestroy> destroys = [];
    private readonly List<IRenderPass> renderPasses = [];
    private double physicsClock;

    public World(int randomSeed = 0, IAudioBackend? audioBackend = null)
    {
        Objects = new ObjectRegistry();
        Components = new ComponentRegistry(this);
        Routines = new RoutineScheduler(Time);
        DelayedCalls = new DelayedCalls(Time);
        Scenes = new SceneManager(this);
        Random = new Random(randomSeed);
        Audio = new AudioMixer(this, audioBackend ?? new SilentAudioBackend());
        Copies = new CopyPool(this);
        AddRenderPass(new WorldSpritePass());
        Current = this;
    }

    /// <summary>The world game code runs in; set when a world is made.</summary>
    public static World Current
    {
        get => current ?? throw new InvalidOperationException("No world is running.");
        private set => current = value;
    }

    public static bool HasCurrent => current is not null;

    private static World? current;

    public GameTime Time { get; } = new();

    public InputState Input { get; } = new();

    public ScreenInfo Screen { get; } = new();

    public ObjectRegistry Objects { get; }

    public ComponentRegistry Components { get; }

    /// <summary>Component callbacks that threw: logged once each, and the frame went on.</summary>
    public CallbackFailures Failures { get; } = new();

    public RoutineScheduler Routines { get; }

    public DelayedCalls DelayedCalls { get; }

    public SceneManager Scenes { get; }

    public AudioMixer Audio { get; }

    /// <summary>Copies of short-lived templates kept for reuse.</summary>
    public CopyPool Copies { get; }

    /// <summary>The key-value settings; in memory until the host opens the stored file. Saved at frame ends when changed.</summary>
    public KeyValueStore Store { get; set; } = new();

    /// <summary>The seeded random source all game randomness draws from.</summary>
    public Random Random { get; }

    /// <summary>True while the pointer is over a screen UI element this frame; world presses ignore such a pointer.</summary>
    public bool PointerOverUi { get; set; }

    /// <summary>Changes whenever objects are added, moved in the hierarchy, activated or destroyed.</summary>
    public int HierarchyVersion { get; private set; }

    /// <summary>Called at the end of every frame: storage flushes, host hooks.</summary>
    public event Action? FrameEnded;

    public bool IsDisposed { get; private set; }

    /// <summary>Counts changes of any transform in the world, so that caches over many of them can tell when nothing moved.</summary>
    internal int TransformChanges { get; set; }

    /// <summary>Whether the system has been made, without making it.</summary>
    internal bool HasSystem<T>()
        where T : WorldSystem => systemsByType.ContainsKey(typeof(T));

    public T System<T>()
        where T : WorldSystem, new()
    {
        if (systemsByType.TryGetValue(typeof(T), out var known))
        {
            return (T)known;
        }
        var system = new T { World = this };
        systemsByType[typeof(T)] = system;
        var at = systems.Count;
        while (at > 0 && systems[at - 1].Order > system.Order)
        {
            at--;
        }
        systems.Insert(at, system);
        return system;
    }

    public void AddRenderPass(IRenderPass pass)
    {
        renderPasses.Add(pass);
        renderPasses.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    public SceneObject? Find(string name) => Objects.Find(name);

    /// <summary>Copies an object hierarchy (a template comes out active) under an optional parent.</summary>
    public SceneObject Instantiate(SceneObject original, Transform? parent = null) => TemplateCopier.Copy(original, parent);

    public SceneObject Instantiate(SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        return TemplateCopier.Copy(original, parent, (position, rotation));
    }

    /// <summary>Destroys an object and everything under it at the end of this frame, or after a delay in game time.</summary>
    public void Destroy(SceneObject? target, float delay = 0f)
    {
        if (!target.Exists())
        {
            return;
        }
        destroys.Add(new PendingDestroy(target, null, Time.Time + Math.Max(delay, 0f)));
    }

    public void Destroy(Component? target, float delay = 0f)
    {
        if (!target.Exists())
        {
            return;
        }
        target.destroyPending = true;
        destroys.Add(new PendingDestroy(null, target, Time.Time + Math.Max(delay, 0f)));
    }

    /// <summary>Hands a pooled copy to its pool at the end of the frame it is due, where a destroy would end it.</summary>
    internal void ScheduleKeep(SceneObject copy, float delay, int life) =>
        destroys.Add(new PendingDestroy(copy, null, Time.Time + Math.Max(delay, 0f), life));

    /// <summary>Steps one frame of <paramref name="realSeconds"/> real time.</summary>
    public void Step(float realSeconds)
    {
        Current = this;
        Time.BeginFrame(realSeconds);
        Input.BeginFrame(Time.UnscaledDeltaTime);
        Scenes.AdvanceBackground();
        RunPhysicsSteps();
        Components.RunStarts();
        // By index: a handler may make a system for the first time while they step.
        for (var i = 0; i < systems.Count; i++)
        {
            systems[i].BeforeFrame();
        }
        Components.RunFrame();
        Routines.RunFrameResumes();
        DelayedCalls.Run();
        Components.RunLateFrame();
        for (var i = 0; i < systems.Count; i++)
        {
            systems[i].AfterFrame();
        }
        Components.RunGui();
        EndFrame();
    }

    /// <summary>Fills <paramref name="list"/> with what the screen shows now, in drawing order.</summary>
    public void Render(DrawList list)
    {
        list.Clear();
        foreach (var pass in renderPasses)
        {
            pass.Render(this, list);
        }
    }

    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        var all = new List<SceneObject>();
        Objects.CopyTo(all);
        foreach (var sceneObject in all)
        {
            if (sceneObject.Transform.Parent is null)
            {
                sceneObject.FinishDestroy();
            }
        }
        Objects.Sweep();
        Audio.Dispose();
        IsDisposed = true;
        if (current == this)
        {
            current = null;
        }
    }

    internal void NotifyHierarchyChanged() => HierarchyVersion++;

    private void RunPhysicsSteps()
    {
        if (Time.TimeScale == 0f)
        {
            return;
        }
        physicsClock += Time.DeltaTime;
        var steps = 0;
        while (physicsClock >= GameTime.PhysicsStep && steps < 16)
        {
            physicsClock -= GameTime.PhysicsStep;
            steps++;
            Time.BeginPhysicsStep();
            Components.RunPhysicsStep();
            for (var i = 0; i < systems.Count; i++)
            {
                systems[i].PhysicsStep();
            }
        }
        if (steps == 16)
        {
            physicsClock = 0;
        }
    }

    private void EndFrame()
    {
        Routines.RunEndOfFrame();
        RunDueDestroys();
        Scenes.ApplyPendingLoad();
        Components.Sweep();
        Objects.Sweep();
        Audio.EndFrame();
        Store.SaveIfChanged();
        FrameEnded?.Invoke();
    }

    private void RunDueDestroys()
    {
        if (destroys.Count == 0)
        {
            return;
        }
        var kept = 0;
        var now = Time.Time;
        // Destroy handlers may destroy more; those join the list and run in this pass when due.
        for (var i = 0; i < destroys.Count; i++)
        {
            var pending = destroys[i];
            if (pending.Due > now)
            {
                destroys[kept++] = pending;
                continue;
            }
            if (pending.Object is not null && pending.KeepLife >= 0)
            {
                Copies.Keep(pending.Object, pending.KeepLife);
            }
            else if (pending.Object is not null)
            {
                pending.Object.FinishDestroy();
            }
            else if (pending.Component is not null)
            {
                Components.FinishDestroy(pending.Component, detach: true);
            }
        }
        destroys.RemoveRange(kept, destroys.Count - kept);
    }

    /// <summary>A destroy waiting for its time; one with a life is a pooled copy's hand-back instead.</summary>
    private readonly record struct PendingDestroy(SceneObject? Object, Component? Component, double Due, int KeepLife = -1);
}
