using System.Numerics;
using Keb.Game.Hob.Types;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Gui;
using Keb.Platform.Rendering;

namespace Keb.Game.Hob;

/// <summary>
/// A unit the player builds: what it costs, how long the build list waits before it can be built again,
/// where it may stand and how much it takes before it falls. Parts break off as its health falls.
/// </summary>
public sealed class Building : Component
{
    public string buildingName = "Building";

    /// <summary>Footprint in cells: x along the world z axis, y along the world x axis.</summary>
    public Vector2 buildingSize = Vector2.One;

    public Sprite? icon;
    public Cost[] moneyCosts = [];
    public int price = 50;
    public float health = 100f;
    public float coolDown = 5f;
    public bool stackable;

    /// <summary>Layers of the cells it may stand on.</summary>
    public int allowedTiles;

    public SceneObject?[] parts = [];
    public SceneObject? deathEffect;

    /// <summary>Roster index while the unit is chosen; written on the template by the unit selection.</summary>
    public int selectionIndex;

    public string? idleAnimation;
    public GuiSkin? guiSkin;
    public RectF healthBarPosition = new(30f, 0f, 60f, 8f);

    [NotCopied] private float maxHealth;
    [NotCopied] private BreakingParts breaking;
    [NotCopied] private AnimationPlayer? player;
    [NotCopied] private readonly HealthBar bar = new();

    public float MaxHealth => maxHealth;

    public int PartsLeft => breaking.PartsLeft;

    public int HealthPerPart => breaking.HealthPerPart;

    protected override void OnStart()
    {
        maxHealth = health;
        breaking = new BreakingParts(parts, (int)health);
        player = GetComponent<AnimationPlayer>();
    }

    protected override void OnFrame()
    {
        if (health <= 0f)
        {
            if (deathEffect.Exists())
            {
                World.Copies.Take(deathEffect, Transform.Position, Quaternion.Identity);
            }
            Object.Destroy();
        }
        breaking.BreakOneAtOrBelow(health, Transform);
        if (player is not null && !player.IsPlaying && idleAnimation is { Length: > 0 } idle && player.HasClip(idle))
        {
            player.Play(idle);
        }
    }

    protected override void OnGui() => bar.Draw(World, guiSkin, Transform.Position, healthBarPosition, health, maxHealth, wholeNumbers: false);
}
