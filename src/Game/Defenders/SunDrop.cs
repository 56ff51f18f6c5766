using System.Numerics;
using Keb.Game.Shell.Actions;
using Keb.Platform.Core;

namespace Keb.Game.Defenders;

/// <summary>A sun hopping out of the defender that made it, drawn over the whole lawn.</summary>
internal static class SunDrop
{
    public const int SunOrder = 10000;

    /// <summary>The trigger that plays the drop on the maker's picture.</summary>
    public const string ProduceTrigger = "produce";

    public static void Drop(Component maker, SceneObject? template)
    {
        if (!template.Exists())
        {
            return;
        }
        var world = maker.World;
        var sun = world.Instantiate(template, maker.Position, Quaternion.Identity);
        LawnScene.SetOrder(sun, SunOrder);
        var random = world.Random;
        var offset = new Vector3(Between(random, -0.8f, 0.8f), Between(random, -0.4f, 0.8f), 0f);
        var height = Between(random, 0.3f, 0.6f);
        var time = Between(random, 0.4f, 0.6f);
        sun.AddComponent<JumpBy>(jump =>
        {
            jump.offset = offset;
            jump.height = height;
            jump.time = time;
        }).Begin();
    }

    private static float Between(Random random, float low, float high) => low + ((high - low) * random.NextSingle());
}

/// <summary>The timer of a defender that drops sun: the first drop after a quarter of the interval, then every interval.</summary>
internal static class SunTimer
{
    public static float First(float produceCd) => produceCd * 0.25f;

    /// <summary>Counts down (zero included); true when a drop is due, with the timer restarted.</summary>
    public static bool IsDue(ref float cdLeft, float produceCd, float delta)
    {
        if (cdLeft >= 0f)
        {
            cdLeft -= delta;
            return false;
        }
        cdLeft = produceCd;
        return true;
    }
}
