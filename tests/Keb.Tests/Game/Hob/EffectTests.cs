/*
 * Runs the small visual effects and the item drop on a bare field, one component at a time. A test
 * makes an object, sets its component's fields while adding it, steps time and reads the
 * transform, the fields or the count of live copies. Where chance plays a part, the checks use
 * limits or many samples instead of exact values.
 */
using System.Numerics;
using Keb.Game.Hob;
using Keb.Platform.Core;

namespace Keb.Tests.Game.Hob;

public sealed class EffectTests : IDisposable
{
    private readonly HobField field = new();

    public void Dispose() => field.Dispose();

    /// <summary>
    /// The part starts at x 1.9, just short of the lane line at x 2. Because x grows down the
    /// screen, a negative vertical speed throws it upwards.
    /// </summary>
    private Gib ThrowPart(Transform? lane, float verticalSpeed = -4f, float horizontalSpeed = 1f)
    {
        var part = field.Make("Part", new Vector3(1.9f, 0.5f, 3f));
        return part.AddComponent<Gib>(gib =>
        {
            gib.lane = lane;
            gib.verticalSpeed = verticalSpeed;
            gib.horizontalSpeed = horizontalSpeed;
            gib.destroyEffect = field.Template<DestroyAfter>("Puff");
        });
    }

    [Fact]
    public void A_part_is_thrown_up_the_screen_falls_back_onto_its_lane_line_and_stays_there_until_removed()
    {
        var lane = field.Make("Lane", new Vector3(2f, 0f, 0f)).Transform;
        var gib = ThrowPart(lane);
        var start = gib.Transform.Position;

        field.Seconds(0.2f);
        Assert.True(gib.Transform.Position.X < start.X);
        Assert.NotEqual(Quaternion.Identity, gib.Transform.Rotation);

        field.Seconds(1.2f);
        var landed = gib.Transform.Position;
        Assert.Equal(lane.Position.X, landed.X);
        Assert.Equal(start.Y, landed.Y);
        // The sideways speed is drawn from within 1 unit a second either way, so 1.4 seconds can
        // carry the part at most 1.4 units.
        Assert.InRange(MathF.Abs(landed.Z - start.Z), 0f, 1.4f);

        field.Seconds(0.3f);
        Assert.Equal(landed, gib.Transform.Position);

        // This brings the total to 2.05 seconds, just past the part's life of about 2. The puff
        // shows that the part was removed by its own end.
        field.Seconds(0.35f);
        Assert.False(gib.Object.Exists());
        Assert.Equal(1, field.Count("Puff"));
    }

    [Fact]
    public void A_part_without_a_lane_never_lands_and_is_removed_after_its_time()
    {
        var gib = ThrowPart(null, verticalSpeed: 0f);

        field.Seconds(1.9f);
        Assert.True(gib.Object.Exists());
        // Without a lane nothing stops the fall, which keeps gathering speed from zero and is more
        // than 10 units long by now.
        Assert.True(gib.Transform.Position.X > 2f + 10f);

        field.Seconds(0.12f);
        Assert.False(gib.Object.Exists());
    }

    [Fact]
    public void A_part_drifts_sideways_at_a_random_speed_within_its_limit()
    {
        var parts = new List<Gib>();
        for (var i = 0; i < 20; i++)
        {
            parts.Add(ThrowPart(null, verticalSpeed: 0f, horizontalSpeed: 2f));
        }
        field.Step();

        // The part replaces its horizontalSpeed with the speed it drew, so the field is the limit
        // before the first frame and the result after it. With even odds, 20 parts all drifting
        // one way would happen about once in 500,000 runs.
        Assert.All(parts, gib => Assert.InRange(gib.horizontalSpeed, -2f, 2f));
        Assert.Contains(parts, gib => gib.horizontalSpeed < 0f);
        Assert.Contains(parts, gib => gib.horizontalSpeed > 0f);
    }

    [Fact]
    public void Spin_turns_about_the_up_axis_keeps_its_tilt_and_drops_any_roll()
    {
        var top = field.Make("Top");
        top.Transform.EulerAngles = new Vector3(30f, 10f, 20f);
        top.AddComponent<Spin>(spin => spin.rotateSpeed = 90f);

        field.Seconds(1f);

        var angles = top.Transform.EulerAngles;
        Assert.Equal(30f, angles.X, 0.01f);
        // A start of 10 degrees plus 90 degrees a second for one second gives 100. The tolerance
        // is wider here because the angle is summed over many frames.
        Assert.Equal(100f, angles.Y, 0.5f);
        Assert.Equal(0f, angles.Z, 0.01f);
    }

    [Fact]
    public void Two_shakes_both_move_the_camera_and_each_puts_it_back_where_it_found_it()
    {
        var camera = field.Camera.Transform;
        var home = camera.Position;
        field.Make("Shake A").AddComponent<ShakeCam>(shake => { shake.strength = new Vector3(0.3f, 0f, 0.3f); shake._shakeTime = 0.5f; });
        field.Step();
        var moved = camera.Position;
        field.Make("Shake B").AddComponent<ShakeCam>(shake => { shake.strength = new Vector3(0.3f, 0f, 0.3f); shake._shakeTime = 1f; });

        Assert.NotEqual(home, moved);
        Assert.Equal(home.Y, moved.Y);
        // The furthest corner of a 0.3 by 0.3 shake is about 0.424 away. With no strength in y,
        // the height must stay exact.
        Assert.InRange(Vector3.Distance(home, moved), 0f, 0.43f);

        // The first shake ends at 0.5 seconds and the second at 1, so the second is the last to
        // put the camera back.
        field.Seconds(2f);
        // The second shake started while the first had moved the camera; it holds the camera there.
        Assert.Equal(moved, camera.Position);
    }

    [Fact]
    public void A_shake_shrinks_every_frame()
    {
        var shake = field.Make("Shake").AddComponent<ShakeCam>(shake => shake.strength = new Vector3(1f, 1f, 1f));
        field.Step(4);

        // Each frame keeps 0.8 of the strength: 1, 0.8, 0.64, 0.512, then 0.4096 after the fourth.
        Assert.Equal(MathF.Pow(0.8f, 4f), shake.strength.X, 0.001f);
    }

    [Theory]
    [InlineData(1f, 200, 200)]
    [InlineData(0f, 200, 0)]
    [InlineData(0.1f, 2000, 200)]
    public void An_item_drop_leaves_its_item_by_its_chance(float chance, int calls, int expected)
    {
        var dropper = field.Make("Dropper", new Vector3(1f, 0f, 2f)).AddComponent<ItemDrop>(drop =>
        {
            drop.itemToDrop = field.Template<DestroyAfter>("Gem");
            drop.dropChance = chance;
        });
        field.Step();

        for (var i = 0; i < calls; i++)
        {
            dropper.DropItem();
        }

        // No frame runs between the drops and the count, so no gem has timed out. For a chance of
        // 0.1 the band is 160 to 240, about three standard deviations either side; for 0 it is
        // exactly 0.
        Assert.InRange(field.Count("Gem"), expected * 0.8, expected * 1.2);
    }

    [Fact]
    public void Destroy_after_removes_its_object_its_time_after_it_starts()
    {
        var flash = field.Make("Flash").AddComponent<DestroyAfter>(after => after.destroyAfter = 0.5f);

        field.Seconds(0.45f);
        Assert.True(flash.Object.Exists());
        field.Seconds(0.1f);
        Assert.False(flash.Object.Exists());
    }
}
