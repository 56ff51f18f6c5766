using System.Numerics;
using Keb.Game.Lawn;
using Keb.Game.Zombies;
using Keb.Platform.Core;
using Keb.Platform.Rendering;

namespace Keb.Game.Projectiles;

/// <summary>The projectile and row-charger templates of one lawn scene, by name (the projectile and charger rosters).</summary>
public sealed class ProjectileTemplateSet
{
    /// <summary>Where a charger waits: between the house and the lawn's left edge.</summary>
    public const float ChargerX = -2.25f;

    private readonly Dictionary<string, SceneObject> templates;

    internal ProjectileTemplateSet(Dictionary<string, SceneObject> templates)
    {
        this.templates = templates;
    }

    /// <summary>The template of that name; none for a name the picture kit had nothing for (warned of when the set was made).</summary>
    public SceneObject? Get(string name) => templates.GetValueOrDefault(name);

    /// <summary>
    /// Puts a charger of that name at the left end of a lawn row, guarding it and drawn with its row;
    /// none when the picture kit had nothing for it (warned of when the set was made).
    /// </summary>
    public SceneObject? PlaceCharger(string name, int row)
    {
        if (!LawnMode.IsLawnRow(row))
        {
            throw new ArgumentOutOfRangeException(nameof(row), row, "Chargers guard lawn rows 0 to 4.");
        }
        var template = Get(name);
        if (template is null)
        {
            return null;
        }
        if (template.GetComponent<RowCharger>() is null)
        {
            throw new ArgumentException($"'{name}' is no row charger.", nameof(name));
        }
        var charger = template.World.Instantiate(template);
        charger.Transform.Position = new Vector3(ChargerX, StageMap.CellPosition(row, 0).Y, 0f);
        charger.GetComponent<RowCharger>()!.row = row;
        var sprite = charger.GetComponent<SpriteRenderer>();
        if (sprite is not null)
        {
            sprite.SortingOrder = (1000 * (row + 1)) + 1;
        }
        return charger;
    }
}
