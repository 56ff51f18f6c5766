using System.Numerics;
using Keb.Game.Cards;
using Keb.Game.Defenders;
using Keb.Game.Defenders.Recipes;
using Keb.Game.Lawn;
using Keb.Game.Projectiles;
using Keb.Game.Shell;
using Keb.Game.Zombies;
using Keb.Platform.Audio;
using Keb.Platform.Core;

namespace Keb.Game.Scenes.Battle;

/// <summary>
/// The templates of one round, made in the scene's world: zombies, projectiles and row chargers, suns,
/// the defenders' effects, and the defenders, which find the others by name.
/// </summary>
internal sealed class BattleTemplates
{
    private readonly Dictionary<string, SceneObject> byName = new(StringComparer.Ordinal);
    private readonly ProjectileTemplateSet projectiles;
    private readonly EffectTemplates effects;

    private BattleTemplates(ZombieTemplateSet zombies, ProjectileTemplateSet projectiles, EffectTemplates effects)
    {
        Zombies = zombies;
        this.projectiles = projectiles;
        this.effects = effects;
    }

    public ZombieTemplateSet Zombies { get; }

    public SceneObject Sun => byName[ProjectileNames.Sun];

    /// <summary>The suns of both sizes, which fly to the counter.</summary>
    public IEnumerable<Sun> SunTemplates => [byName[ProjectileNames.Sun].GetComponent<Sun>()!, byName[ProjectileNames.SmallSun].GetComponent<Sun>()!];

    /// <summary>The defender of every card offered, by the card's name.</summary>
    public IReadOnlyDictionary<string, SceneObject> Defenders { get; private set; } = new Dictionary<string, SceneObject>();

    /// <param name="day">The light of the yard: its projectiles and chargers.</param>
    /// <param name="looks">The looks of the zombies that come.</param>
    /// <param name="kinds">The kinds of the zombies that come.</param>
    /// <param name="offered">The cards the round offers, whose defenders it makes.</param>
    /// <param name="zombiesDrawnIn">The one light all the zombie templates are drawn in; null draws each look in its own.</param>
    public static BattleTemplates Build(bool day, IReadOnlyList<ZombieLook> looks, IReadOnlyList<ZombieKind> kinds, IReadOnlyList<DefenderCard> offered, AudioClip sunCollect, Vector3 counter, TextLanguage language, ZombieLook? zombiesDrawnIn = null)
    {
        var templates = new BattleTemplates(BattleKits.Zombies.Build(looks, kinds, zombiesDrawnIn), BattleKits.Projectiles(day).Build(), new EffectTemplates(new RoundLanguageEffects(BattleKits.Effects, language), language, CardRoster.All));
        templates.Add(SunTemplate.Build(ProjectileNames.Sun, BattleArt.Sun, sunCollect, counter, SunTemplate.Value));
        templates.Add(SunTemplate.Build(ProjectileNames.SmallSun, BattleArt.SmallSun, sunCollect, counter, SunTemplate.SmallValue));
        templates.Defenders = new DefenderTemplates(BattleKits.Animals, templates.Find).BuildAll(offered);
        return templates;
    }

    /// <summary>Puts a row charger at the left end of every row: boars guard the night lawn, mowers the day one.</summary>
    public void PlaceChargers(bool day)
    {
        for (var row = 0; row < StageMap.RowCount; row++)
        {
            projectiles.PlaceCharger(day ? ChargerRoster.Mover : ChargerRoster.Boar, row);
        }
    }

    /// <summary>A projectile, sun or effect template by its name.</summary>
    public SceneObject? Named(string name) => Find(name);

    private SceneObject? Find(string name) => byName.TryGetValue(name, out var own) ? own : effects.Find(name) ?? projectiles.Get(name);

    private void Add(SceneObject template) => byName[template.Name] = template;
}
