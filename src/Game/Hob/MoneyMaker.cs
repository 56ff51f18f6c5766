using System.Collections;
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

    // The last press's steps and routine, used again by the next press once they are done.
    [NotCopied] private Press? press;
    [NotCopied] private Routine? pressing;

    protected override void OnFrame()
    {
        timer += World.Time.DeltaTime;
        if (timer < delay || busy)
        {
            return;
        }
        timer = 0f;
        if (press is null || pressing is not { IsDone: true })
        {
            press = new Press(this);
        }
        press.Begin();
        pressing = RestartRoutine(pressing, press);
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

    private void DropCoin()
    {
        if (moneyObject.Exists())
        {
            var at = Transform.Position + new Vector3(spawnArea.Y, 0f, spawnArea.X);
            var coin = World.Copies.Take(moneyObject, at, Quaternion.Identity);
            var across = (float)World.Random.NextDouble();
            var along = (float)World.Random.NextDouble();
            coin.Transform.Position = at + new Vector3(across * spawnArea.Height, 0f, along * spawnArea.Width);
        }
    }

    /// <summary>One press: busy through the clip's time, then a coin, then free again.</summary>
    private sealed class Press(MoneyMaker maker) : IEnumerator<Wait>
    {
        private bool waited;

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public void Begin() => waited = false;

        public bool MoveNext()
        {
            if (!waited)
            {
                (waited, maker.busy) = (true, true);
                Current = Wait.ForSeconds(maker.moneyAnimationTime);
                return true;
            }
            maker.DropCoin();
            maker.busy = false;
            return false;
        }

        public void Reset() => waited = false;

        public void Dispose()
        {
        }
    }
}
