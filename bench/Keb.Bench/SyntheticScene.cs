/*
 * Fills a world with a camera and a repeatable crowd of drifting sprites, so that runs with the
 * same count can be compared. Build makes one shared sprite and gives each object a renderer and a
 * Mover, whose OnFrame then moves it by the world's delta time.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Bench;

/// <summary>The engine's yardstick: N objects, each with a sprite and one component that moves it.</summary>
internal static class SyntheticScene
{
    public static void Build(World world, int count)
    {
        var camera = new SceneObject(world, "Main Camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>().OrthographicSize = 5f;
        var pixels = new byte[32 * 32 * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = 200;
            pixels[i + 1] = 120;
            pixels[i + 2] = 40;
            pixels[i + 3] = 255;
        }
        var sprite = new Sprite(new Texture("square", 32, 32, pixels), 100f);
        // The fixed seed and the order of draws (x, y, then drift x, y) match FlatMovers; changing
        // either here alone makes the two scenes differ.
        var random = new Random(7);
        for (var i = 0; i < count; i++)
        {
            var item = new SceneObject(world, "item");
            item.Transform.Position = new Vector3((random.NextSingle() * 16f) - 8f, (random.NextSingle() * 9f) - 4.5f, 0f);
            item.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                // The lambda captures the loop variable itself, so i is read when the lambda runs.
                r.SortingOrder = i % 8;
            });
            item.AddComponent<Mover>(m => m.Velocity = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
        }
    }

    internal sealed class Mover : Component
    {
        public Vector2 Velocity;

        protected internal override void OnFrame()
        {
            var position = Transform.Position;
            var delta = World.Time.DeltaTime;
            position.X += Velocity.X * delta;
            position.Y += Velocity.Y * delta;
            // The field is 16 by 9 units around the origin; past an edge only that axis turns
            // round.
            if (position.X is < -8f or > 8f)
            {
                Velocity.X = -Velocity.X;
            }
            if (position.Y is < -4.5f or > 4.5f)
            {
                Velocity.Y = -Velocity.Y;
            }
            Transform.Position = position;
        }
    }
}
