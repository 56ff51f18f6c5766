using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Game.Zombies;
using Keb.Platform.Core;

namespace Keb.Game.Projectiles;

/// <summary>
/// The bouncing bowling ball: it hurts each zombie it touches once, glances off it diagonally, and
/// goes once it leaves the screen.
/// </summary>
public sealed class BulletBowling : Component, IBowlingBall
{
    public const float EffectSeconds = 0.2f;

    public SceneObject? effect;
    public int atk;
    public float range;
    public bool rightward = true;
    public GameModel model = null!;
    public SearchZombie? search;
    public SceneObject? target;
    public List<SceneObject> atteckTargets = [];

    private int storedRow = -1;

    public bool Bounces => true;

    /// <summary>The row the ball is in; unlike a shot's, it is recorded in no projectile list.</summary>
    public int row
    {
        get => storedRow;
        set => storedRow = value;
    }

    /// <summary>Turns the ball about: its stretch points the other way.</summary>
    public void Reverse()
    {
        rightward = !rightward;
        Transform.Rotation *= System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitY, MathF.PI);
    }

    /// <summary>Leaves its row's projectile list, when it is in one, and goes.</summary>
    public void DoDestroy()
    {
        if (LawnMode.IsLawnRow(row))
        {
            model.bulletsByRow[row].Remove(Object);
        }
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        model = GameModel.Instance;
        search = GetComponent<SearchZombie>();
    }

    protected override void OnFrame()
    {
        StageMap.PositionToCell(Transform.Position, out var cellRow, out _);
        row = cellRow;
        target = LawnMode.IsLawnRow(row) && search is not null
            ? search.SearchClosetZombie(row, rightward ? 0f : -range, rightward ? range : 0f)
            : null;
        if (target.Exists())
        {
            if (!atteckTargets.Contains(target))
            {
                ZombieHits.Damage(target, atk);
                atteckTargets.Add(target);
            }
            Bounce();
        }
        if (ScreenEdges.IsOffScreen(Transform.Position))
        {
            Bounce();
            DoDestroy();
        }
    }

    /// <summary>The bounce's puff, and a new course: up in the lower rows, down in the upper ones, either way in the middle.</summary>
    private void Bounce()
    {
        if (effect.Exists())
        {
            World.Copies.Release(World.Copies.Take(effect, Transform.Position, System.Numerics.Quaternion.Identity), EffectSeconds);
        }
        var y = Transform.Position.Y;
        var up = y < -1f || (y <= 0f && World.Random.NextSingle() < 0.5f);
        GetComponent<Bowling>()?.Head(up);
    }
}
