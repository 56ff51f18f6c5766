using System.Numerics;
using Keb.Game.Hob;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Tests.Game.Lawn;

namespace Keb.Tests.Game.Hob;

/// <summary>
/// An empty level of the top-down mode for one test: a camera looking down on the x–z ground, turned so
/// that lanes run along z, and helpers to make objects and templates and to run frames.
/// </summary>
internal sealed class HobField : IDisposable
{
    public HobField(float frameSeconds = 0.02f, int seed = 1, string scene = "ZuLEVEL1")
    {
        Host = new HeadlessHost(seed: seed, frameSeconds: frameSeconds, width: 1280, height: 720);
        World.Scenes.Register(new TestScene(scene, BuildCamera));
        World.Scenes.Load(scene);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public Camera Camera { get; private set; } = null!;

    public void Dispose() => Host.Dispose();

    public void Step(int frames = 1) => Host.Step(frames);

    public void Seconds(float seconds) => Host.StepSeconds(seconds);

    /// <summary>A live object at <paramref name="position"/>.</summary>
    public SceneObject Make(string name, Vector3 position = default, SceneObject? parent = null)
    {
        var made = new SceneObject(World, name);
        if (parent is not null)
        {
            made.Transform.SetParent(parent.Transform, keepWorldPlace: false);
        }
        made.Transform.Position = position;
        return made;
    }

    /// <summary>An inactive template carrying <typeparamref name="T"/>.</summary>
    public SceneObject Template<T>(string name, Action<T>? init = null)
        where T : Component, new()
    {
        var template = new SceneObject(World, name);
        template.AddComponent(init);
        return template.MakeTemplate();
    }

    /// <summary>How many live objects of this name the world holds.</summary>
    public int Count(string name)
    {
        var count = 0;
        for (var i = 0; i < World.Objects.Count; i++)
        {
            var found = World.Objects[i];
            if (found.Name == name && found.Exists() && found.ActiveInHierarchy)
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>How many copies of this name exist, shown or hidden (templates not counted).</summary>
    public int Made(string name)
    {
        var count = 0;
        for (var i = 0; i < World.Objects.Count; i++)
        {
            var found = World.Objects[i];
            if (found.Name == name && found.Exists() && !found.IsTemplate)
            {
                count++;
            }
        }
        return count;
    }

    private void BuildCamera(World world)
    {
        var eye = new SceneObject(world, "Main Camera") { Tag = Camera.MainTag };
        eye.Transform.Position = new Vector3(3f, 10f, 5f);
        eye.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f);
        Camera = eye.AddComponent<Camera>(camera =>
        {
            camera.Plane = ViewPlane.XZ;
            camera.OrthographicSize = 4f;
        });
    }
}
