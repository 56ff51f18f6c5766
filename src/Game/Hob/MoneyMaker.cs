using System.Numerics;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Routines;

namespace Keb.Game.Hob;

/// <summary>A unit's coin press: every <see cref="delay"/> seconds it plays its clip and drops a coin somewhere in its area.</summary>
public sealed class MoneyMaker : Component
{
    public const string DefaultClip = "attack";

    public SceneObject? moneyObject;
    public float delay = 10f;

    /// <summary>Where coins land, from the maker: world x from +y to +y+height, world z from +x to +x+width.</summary>
    public RectF spawnArea;

    public string moneyAnimation = "";
    public float moneyAnimationTime;

    [NotCopied] private float timer;
    [NotCopied] private bool busy;

    protected override void OnFrame()
    {
        timer += World.Time.DeltaTime;
        if (timer < delay || busy)
        {
            return;
        }
        timer = 0f;
        StartRoutine(MakeMoney());
        var player = GetComponent<AnimationPlayer>();
        if (player is null)
        {
            return;
        }
        var clip = moneyAnimation.Length == 0 ? DefaultClip : moneyAnimation;
        if (player.HasClip(clip))
        {
            player.Play(clip);
        }
    }

    private IEnumerator<Wait> MakeMoney()
    {
        busy = true;
        yield return DelayForSeconds(moneyAnimationTime);
        if (moneyObject.Exists())
        {
            var at = Transform.Position + new Vector3(spawnArea.Y, 0f, spawnArea.X);
            var coin = World.Copies.Take(moneyObject, at, Quaternion.Identity);
            var across = (float)World.Random.NextDouble();
            var along = (float)World.Random.NextDouble();
            coin.Transform.Position = at + new Vector3(across * spawnArea.Height, 0f, along * spawnArea.Width);
        }
        busy = false;
    }

    private static Wait DelayForSeconds(float seconds) => Wait.ForSeconds(seconds);
}
