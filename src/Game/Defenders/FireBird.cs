using System.Numerics;
using Keb.Game.Lawn;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Defenders;

/// <summary>
/// The fire bird: a pellet, gun pellet or snowball passing it, up to <see cref="range"/> before it in its
/// row, comes out of it as a stronger kind (a snowball melts back into a pellet), same row and direction.
/// </summary>
public sealed class FireBird : Component
{
    public const string PelletTag = "PelletBullet";
    public const string SnowTag = "SnowBullet";
    public const string GunTag = "GunBullet";

    public SceneObject? pelletBullet;
    public SceneObject? fireGunBullet;
    public SceneObject? fireBullet;
    public float range;
    public GameModel model = null!;
    public AnimalGrow? growth;

    [NotCopied] private readonly List<SceneObject> passing = [];

    protected override void OnCreate()
    {
        model = GameModel.Instance;
        growth = GetComponent<AnimalGrow>();
        Enabled = false;
    }

    public void OnPlaced() => Enabled = true;

    protected override void OnFrame()
    {
        if (growth is null)
        {
            return;
        }
        // The replaced projectiles leave the list, and their replacements join it, while this runs.
        LawnScene.CopyLive(model.bulletsByRow[growth.row], passing);
        var x = Position.X;
        foreach (var projectile in passing)
        {
            var d = x - projectile.Transform.Position.X;
            if (d > 0f && d <= range && ReplacementFor(projectile) is { } template && projectile.GetComponent<IRowBullet>() is { } old)
            {
                Convert(projectile, old, template, x);
            }
        }
        passing.Clear();
    }

    private SceneObject? ReplacementFor(SceneObject projectile) => projectile.Tag switch
    {
        PelletTag => fireBullet,
        GunTag => fireGunBullet,
        SnowTag => pelletBullet,
        _ => null,
    };

    private void Convert(SceneObject projectile, IRowBullet old, SceneObject template, float x)
    {
        if (!template.Exists())
        {
            return;
        }
        var at = projectile.Transform.Position;
        var copy = World.Copies.Take(template, new Vector3(x, at.Y, at.Z), Quaternion.Identity);
        if (copy.GetComponent<IRowBullet>() is { } fresh)
        {
            fresh.row = old.row;
            if (!old.rightward)
            {
                fresh.Reverse();
            }
        }
        if (projectile.GetComponentInChildren<SpriteRenderer>() is { } picture)
        {
            LawnScene.SetOrder(copy, picture.SortingOrder);
        }
        old.DoDestroy();
    }
}
