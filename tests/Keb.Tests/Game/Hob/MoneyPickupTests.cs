/*
 * Checks the life of a dropped coin by stepping a field with frames of 0.01 seconds, fine enough
 * to see blinks 0.05 seconds apart. DropCoin puts the renderer on a child object, so the blinking
 * has to reach below the object that carries Money.
 */
using System.Numerics;
using Keb.Game.Hob;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Hob;

public sealed class MoneyPickupTests : IDisposable
{
    private readonly HobField field = new(frameSeconds: 0.01f);

    public void Dispose() => field.Dispose();

    private (SceneObject Coin, SpriteRenderer Face) DropCoin()
    {
        var coin = field.Make("Coin", new Vector3(2f, 0f, 3f));
        coin.Tag = Money.PickupTag;
        var face = field.Make("Face", parent: coin).AddComponent<SpriteRenderer>();
        coin.AddComponent<Money>();
        return (coin, face);
    }

    [Fact]
    public void A_pickup_lies_still_for_six_seconds_blinks_every_twentieth_of_a_second_and_is_gone_at_eight()
    {
        var (coin, face) = DropCoin();

        field.Seconds(5.95f);
        Assert.True(face.Enabled);

        var changes = 0;
        var shown = face.Enabled;
        // These 195 frames run from 5.95 to 7.90 seconds. Blinking fills the last 1.9 of them,
        // about 38 changes, and the range allows two either way for rounding.
        for (var frame = 0; frame < 195; frame++)
        {
            field.Step();
            if (face.Enabled != shown)
            {
                changes++;
                shown = face.Enabled;
            }
        }
        Assert.InRange(changes, 36, 40);
        Assert.True(coin.Exists());

        field.Seconds(0.15f);
        Assert.False(coin.Exists());
    }

    [Fact]
    public void A_collected_pickup_still_vanishes_when_its_time_is_up()
    {
        var (coin, _) = DropCoin();
        field.Step();
        // The flag is set by hand with no collector present, so only the coin's own timer can
        // remove it.
        coin.GetComponent<Money>()!.collected = true;

        field.Seconds(8.05f);
        Assert.False(coin.Exists());
    }
}
