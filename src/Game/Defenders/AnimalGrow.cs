using System.Numerics;
using Keb.Game.Lawn;
using Keb.Platform.Core;
using Keb.Platform.Services;

namespace Keb.Game.Defenders;

/// <summary>
/// Where a defender may stand and what placing it means: taking its cell, showing its shadow and a puff
/// of soil, and telling its behaviours they may start (the OnPlaced message). Also sells it back.
/// In the bowling round a placed defender rolls off as a ball instead and never takes a cell.
/// </summary>
public class AnimalGrow : Component, ISellableDefender
{
    public const string PlacedMessage = "OnPlaced";
    public const string StarMarkTag = "StarMark";
    public const string StarfishTag = "Starfish";
    public const string UnableJumpTag = "UnableJump";
    public const string LightUpStarsObject = "SeeingStarControl";

    /// <summary>Share of the price a sold defender gives back.</summary>
    public const double RefundShare = 0.6;

    /// <summary>Seconds the soil puff of planting shows.</summary>
    public const float SoilSeconds = 0.2f;

    public SceneObject? soil;
    public int row;
    public int col;
    public int price;
    public GameModel model = null!;
    public Transform? shadow;
    public AnimalSpriteDisplay? spriteDisplay;

    protected override void OnCreate()
    {
        model = GameModel.Instance;
        shadow = Transform.Find(LawnScene.ShadowChild);
        spriteDisplay = GetComponent<AnimalSpriteDisplay>();
    }

    /// <summary>Whether this defender may be placed on the cell now.</summary>
    public virtual bool canGrowInMap(int row, int col)
    {
        var occupant = model.cellGrid[row, col];
        if (occupant.Exists() && !IsEmptyClam(occupant) && !IsStarfishOnMark(occupant))
        {
            return false;
        }
        return !LawnScene.IsBowling || col <= 2;
    }

    /// <summary>Plants this object on the cell.</summary>
    public virtual void grow(int row, int col)
    {
        this.row = row;
        this.col = col;
        var occupant = model.cellGrid[row, col];
        var bowling = LawnScene.IsBowling;
        if (ClamOf(occupant) is { } clam)
        {
            clam.innerAnimal = Object;
        }
        else
        {
            if (occupant.Exists() && IsStarfishOnMark(occupant) && LightUpStars() is { } round)
            {
                round.completedCount++;
                round.CheckLevelCompleted();
            }
            if (!bowling)
            {
                model.cellGrid[row, col] = Object;
            }
        }
        spriteDisplay?.SetOrderByRow(row);
        ShowPlanted();
        if (bowling)
        {
            Roll();
        }
        else
        {
            Object.SendMessage(PlacedMessage);
        }
    }

    public void Sell()
    {
        Refund();
        LeaveCell();
        Object.Destroy();
    }

    public void SellStarfish() => Sell();

    /// <summary>
    /// Frees what the defender's cell holds of it: the cell itself, or its seat in the clam that holds
    /// the cell. A cell some other defender has taken since is left alone. A starfish in the stars round,
    /// sold or eaten, leaves its cell to the round, which puts the star back out when it stood on one.
    /// </summary>
    public void LeaveCell()
    {
        var occupant = model.cellGrid[row, col];
        if (occupant == Object)
        {
            if (LawnScene.IsSeeingStar && Object.CompareTag(StarfishTag) && LightUpStars() is { } round)
            {
                round.CheckIfStarInTarget(row, col);
            }
            else
            {
                model.cellGrid[row, col] = null;
            }
        }
        else if (ClamOf(occupant) is { } clam && clam.innerAnimal == Object)
        {
            clam.innerAnimal = null;
        }
    }

    /// <summary>The clam on a cell, if the occupant is one.</summary>
    protected static ClamGrow? ClamOf(SceneObject? occupant) => occupant.Exists() ? occupant.GetComponent<ClamGrow>() : null;

    /// <summary>The shadow comes on and the soil puffs up where the defender now stands.</summary>
    protected void ShowPlanted()
    {
        if (shadow.Exists())
        {
            shadow.Object.SetActive(true);
        }
        if (soil.Exists())
        {
            World.Copies.Release(World.Copies.Take(soil, Position, Quaternion.Identity), SoilSeconds);
        }
    }

    private static bool IsEmptyClam(SceneObject occupant) => ClamOf(occupant) is { } clam && !clam.innerAnimal.Exists();

    private bool IsStarfishOnMark(SceneObject occupant) => occupant.CompareTag(StarMarkTag) && Object.CompareTag(StarfishTag);

    private void Refund() => model.sun += (int)(price * RefundShare);

    private ILightUpStarsRound? LightUpStars() => World.Find(LightUpStarsObject)?.GetComponent<ILightUpStarsRound>();

    /// <summary>The turtle becomes a bouncing ball, every other defender a ball that blows up; both then roll.</summary>
    private void Roll()
    {
        var bounces = Name.Contains("Turtle", StringComparison.Ordinal);
        var balls = new List<IBowlingBall>(2);
        Object.GetComponents(balls);
        var ball = balls.Find(b => b.Bounces == bounces);
        if (ball is null)
        {
            Log.Warning($"'{Name}' has no bowling ball to roll as.");
            return;
        }
        ball.Enabled = true;
        ball.row = row;
        EnableRoll(Object);
        if (Transform.Find(LawnScene.AnimalChild) is { } picture)
        {
            EnableRoll(picture.Object);
        }
    }

    private static void EnableRoll(SceneObject target)
    {
        if (target.GetComponent<IBowlingRoll>() is { } roll)
        {
            roll.Enabled = true;
        }
    }
}
