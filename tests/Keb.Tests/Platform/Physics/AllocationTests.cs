/*
 * Checks that a busy 2D physics scene and a repeated line query stop allocating managed memory
 * once their buffers have grown. Moving objects carry Wrap, which sends them back across the lawn,
 * so the scene keeps coming round to about the same state. The test steps two periods to warm up,
 * then measures one more on the same thread. The contacts counted by Wrap prove that the measured
 * steps had work to do.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Physics;
using Keb.Platform.Timing;

namespace Keb.Tests.Platform.Physics;

public sealed class AllocationTests : IDisposable
{
    private const float Width = 10f;
    private const float Speed = 5f;

    private readonly HeadlessHost host = new(frameSeconds: GameTime.PhysicsStep);

    public void Dispose() => host.Dispose();

    /// <summary>Wraps its object around the lawn so the scene repeats every Width / Speed seconds.</summary>
    private sealed class Wrap : Component, IContactEnterHandler2D, IContactExitHandler2D
    {
        public int Contacts;

        protected internal override void OnPhysicsStep()
        {
            // Shifting by a whole Width keeps the overshoot: 5.04 becomes -4.96 rather than -5, so
            // every lap takes the same time and the measured round resembles the warm-up rounds.
            var position = Transform.Position;
            if (position.X > Width / 2)
            {
                Transform.Position = position with { X = position.X - Width };
            }
            else if (position.X < -Width / 2)
            {
                Transform.Position = position with { X = position.X + Width };
            }
        }

        public void OnContactEnter(Collider2D other) => Contacts++;

        public void OnContactExit(Collider2D other) => Contacts++;
    }

    [Fact]
    public void PhysicsStepsAllocateNothingOnceWarm()
    {
        // Five lanes: zombies walking left, shots flying right, and defenders standing still.
        var random = new Random(7);
        var movers = new List<Wrap>();
        for (var i = 0; i < 500; i++)
        {
            var lane = i % 5;
            var kind = i / 5 % 3;
            var item = new SceneObject("item" + i);
            item.Transform.Position = new Vector3((float)((random.NextDouble() - 0.5) * Width), lane, 0);
            if (kind == 0)
            {
                item.AddComponent<BoxCollider2D>(c => (c.Size, c.IsTrigger) = (new Vector2(0.8f, 0.8f), true));
                // Defenders get no body and no counter; their contacts are counted by the movers
                // that cross them.
                continue;
            }
            if (kind == 1)
            {
                item.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(0.6f, 0.9f));
            }
            else
            {
                item.AddComponent<CircleCollider2D>(c => (c.Radius, c.IsTrigger) = (0.1f, true));
            }
            item.AddComponent<Rigidbody2D>(b => (b.Kind, b.Velocity) = (BodyKind2D.Kinematic, new Vector2(kind == 1 ? -Speed : Speed, 0)));
            movers.Add(item.AddComponent<Wrap>());
        }
        // A lap takes 10 / 5 = 2 seconds, which is 100 steps of 0.02 seconds.
        var period = (int)(Width / Speed / GameTime.PhysicsStep);
        // Two rounds warm every buffer up to the scene's busiest moment.
        host.Step(2 * period);
        var queryHits = new List<LineHit>();
        Physics2D.LinecastAll(new Vector2(-Width, 2), new Vector2(Width, 2), queryHits);

        // Sum may itself allocate, so contacts are totalled before the first byte reading and
        // again after the last.
        var contactsBefore = movers.Sum(m => m.Contacts);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < period; i++)
        {
            host.Step();
            Physics2D.LinecastAll(new Vector2(-Width, 2), new Vector2(Width, 2), queryHits);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(movers.Sum(m => m.Contacts) - contactsBefore > 1000, "the scene should keep making and ending contacts");
        Assert.Equal(0, allocated);
    }
}
