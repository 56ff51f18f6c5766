using Keb.Game.Cards;
using Keb.Game.Content.Art.Lawn;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Game.Zombies;
using Keb.Platform.Animation;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using System.Numerics;

namespace Keb.Game.Scenes.Battle;

/// <summary>
/// The templates of one round, made in the scene's world: zombies, projectiles and row chargers, suns,
/// the defenders' effects, and the defenders, which find the others by name.
/// </summary>
internal sealed class BattleTemplates
{
    private static readonly Dictionary<string, AnimatorController> EffectControllers = new(StringComparer.Ordinal);

    private readonly Dictionary<string, SceneObject> byName = new(StringComparer.Ordinal);
    private readonly ProjectileTemplateSet projectiles;

    private BattleTemplates(ZombieTemplateSet zombies, ProjectileTemplateSet projectiles)
    {
        Zombies = zombies;
        this.projectiles = projectiles;
    }

    public ZombieTemplateSet Zombies { get; }

    public SceneObject Sun => byName[ProjectileNames.Sun];

    /// <summary>Every card's defender, by the card's name.</summary>
    public IReadOnlyDictionary<string, SceneObject> Defenders { get; private set; } = new Dictionary<string, SceneObject>();

    public static BattleTemplates Build(bool day, AudioClip sunCollect, Vector3 counter, TextLanguage language)
    {
        var templates = new BattleTemplates(BattleKits.Zombies.Build(), BattleKits.Projectiles(day).Build());
        templates.Add(SunTemplate.Build(ProjectileNames.Sun, BattleArt.Sun, sunCollect, counter, SunTemplate.Value));
        templates.Add(SunTemplate.Build(ProjectileNames.SmallSun, BattleArt.SmallSun, sunCollect, counter, SunTemplate.SmallValue));
        var effects = BattleArt.Effect;
        templates.Add(Effect(DefenderTemplates.SoilPuff, effects.Soil));
        templates.Add(Effect(DefenderTemplates.ExplosionChinese, language == TextLanguage.TraditionalChinese ? effects.ExplosionTraditional : effects.ExplosionSimplified));
        templates.Add(Effect(DefenderTemplates.ExplosionEnglish, effects.ExplosionEnglish));
        templates.Add(Effect(DefenderTemplates.Blast, language == TextLanguage.English ? effects.ExplosionEnglish : language == TextLanguage.TraditionalChinese ? effects.ExplosionTraditional : effects.ExplosionSimplified));
        templates.Add(Effect(DefenderTemplates.Frost, effects.Frost));
        templates.Add(Effect(DefenderTemplates.Stampede, effects.Smoke));
        templates.Defenders = new DefenderTemplates(BattleKits.Animals, templates.Find).BuildAll();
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

    private SceneObject? Find(string name) => byName.TryGetValue(name, out var own) ? own : projectiles.Get(name);

    private void Add(SceneObject template) => byName[template.Name] = template;

    /// <summary>An effect: its frames played once (or looping, as drawn) where a defender shows it; the defender removes it.</summary>
    private static SceneObject Effect(string name, FrameSet frames)
    {
        var effect = new SceneObject(name).MakeTemplate();
        effect.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = frames.Frames[0];
            r.SortingOrder = BattleOrder.Sun - 1;
        });
        if (!EffectControllers.TryGetValue(frames.Name, out var controller))
        {
            controller = new AnimatorController(frames.Name);
            controller.AddState("play", new AnimationClip(frames.Name, [.. frames.Frames], frames.FramesPerSecond, frames.Loops));
            EffectControllers[frames.Name] = controller;
        }
        effect.AddComponent<Animator>(a => a.Controller = controller);
        return effect;
    }
}
