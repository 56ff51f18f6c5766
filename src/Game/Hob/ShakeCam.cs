/*
 * Shakes the main camera about the position it had at start, with random offsets that shrink each
 * frame, and once the time runs out puts it back there whenever it has moved.
 */
using System.Numerics;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Hob;

/// <summary>A short camera shake that shrinks every frame, then holds the camera where it found it.</summary>
public sealed class ShakeCam : Component
{
    public Vector3 strength = new(0.15f, 0f, 0.15f);
    public float decay = 0.8f;
    public float _shakeTime = 2f;

    [NotCopied] private Vector3 homePosition;

    protected override void OnStart()
    {
        var camera = Camera.Main;
        if (camera is not null)
        {
            homePosition = camera.Transform.Position;
        }
    }

    protected override void OnFrame()
    {
        var camera = Camera.Main;
        if (camera is null)
        {
            return;
        }
        if (_shakeTime > 0f)
        {
            _shakeTime -= World.Time.DeltaTime;
            var x = Around(strength.X);
            var y = Around(strength.Y);
            var z = Around(strength.Z);
            // Offsets start from home, not from the last shaken position, so they never add up to
            // a drift.
            camera.Transform.Position = homePosition + new Vector3(x, y, z);
            // Shrinks per frame, not per second: 0.15 becomes 0.12, then 0.096.
            strength *= decay;
        }
        else if (camera.Transform.Position != homePosition)
        {
            camera.Transform.Position = homePosition;
        }
    }

    /// <summary>
    /// Maps a draw from 0 to 1 onto -reach to +reach: 0.25 with reach 0.15 gives -0.075.
    /// </summary>
    private float Around(float reach) => reach * ((2f * (float)World.Random.NextDouble()) - 1f);
}
