/*
 * Assembles defender templates from cards. BuildAll calls Build for each card, and Build adds
 * parts in an order that matters: pictures first, then growth, health, display, search and body,
 * then the behaviours, and sleep last because it needs the finished list of behaviours. Names on
 * the card select component types through the switches here and through BehaviourParts, which is
 * given this object. Template remembers its lookups in a dictionary shared by all cards, and the
 * crater is built once, on first request.
 */
using System.Numerics;
using Keb.Game.Content.Sound;
using Keb.Game.Defenders.Recipes;
using Keb.Game.Lawn;
using Keb.Platform.Animation;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Names = Keb.Game.Defenders.Recipes.DefenderClasses;

namespace Keb.Game.Defenders;

/// <summary>
/// Builds the defender templates of the roster in the current world: for each card an object named after
/// the animal, carrying its growth, health, display, zombie search, body and behaviours with the card's
/// values, the picture child "animal" with its animator, the "shadow" and the health bar.
/// Projectile, sun and effect templates are looked up by name; a name that is missing is reported once
/// and its slot stays empty.
/// </summary>
public sealed class DefenderTemplates
{
    // Effect templates the defenders show, by name.
    public const string SoilPuff = nameof(SoilPuff);
    /// <summary>
    /// EffectTemplates names its effects with these same constants, so a value changed here stays
    /// in step with the lookup.
    /// </summary>
    public const string ExplosionChinese = "ExplosionCN";
    public const string ExplosionEnglish = "ExplosionEN";
    public const string Frost = nameof(Frost);
    public const string Blast = nameof(Blast);
    public const string Stampede = nameof(Stampede);

    /// <summary>Shadows and the clam's back lie under every row's animals.</summary>
    public const int GroundOrder = 999;

    /// <summary>Health bars are drawn over the lawn's animals, zombies and projectiles.</summary>
    public const int HealthBarOrder = 9000;

    public const string HealthBarChild = "hpBar";
    public const string HealthBarFillChild = "hpBarValue";

    private static readonly Vector3 HealthBarPlace = new(0f, 0.95f, 0f);
    /// <summary>
    /// One cell in size, whatever the animal's picture measures.
    /// </summary>
    private static readonly Vector2 BodySize = new(StageMap.CellWidth, StageMap.CellHeight);

    /// <summary>The body covers the cell: the defender stands 0.3 above the cell's bottom edge.</summary>
    private static readonly Vector2 BodyOffset = new(0f, 0.2f);

    private readonly IDefenderPictures pictures;
    private readonly Func<string, SceneObject?> templates;
    private readonly Func<SoundId, AudioClip?> sounds;
    /// <summary>
    /// A null value means the name was looked up and is missing; an absent key means it has not
    /// been asked for yet.
    /// </summary>
    private readonly Dictionary<string, SceneObject?> found = new(StringComparer.Ordinal);
    private SceneObject? crater;

    /// <summary>
    /// Nothing is looked up here. The templates function is first called when a build needs a name,
    /// so it may be filled after this object is made. Without a sounds function the clips come from
    /// SoundLibrary.
    /// </summary>
    public DefenderTemplates(IDefenderPictures pictures, Func<string, SceneObject?> templates, Func<SoundId, AudioClip?>? sounds = null)
    {
        this.pictures = pictures;
        this.templates = templates;
        this.sounds = sounds ?? SoundLibrary.Get;
    }

    /// <summary>The template the tiger leaves on its cell.</summary>
    public SceneObject Crater => crater ??= BuildLeftover(LeftoverTemplate.Crater);

    /// <summary>The template of each of <paramref name="cards"/>, by the card's name.</summary>
    public IReadOnlyDictionary<string, SceneObject> BuildAll(IReadOnlyList<DefenderCard> cards)
    {
        var built = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var card in cards)
        {
            // Add throws on a second card of the same name instead of replacing the first. The
            // comparison is ordinal, so names that differ only in case count as two.
            built.Add(card.Name, Build(card));
        }
        return built;
    }

    public SceneObject Build(DefenderCard card)
    {
        var root = new SceneObject(card.Name) { Tag = card.Tag, Layer = AnimalHandler.DefenderLayer }.MakeTemplate();
        // The growth name alone makes a card a clam. It then gets two shell halves and no shadow,
        // and the halves go in before ClamSpriteDisplay, which finds its front renderer by the
        // child's name.
        var isClam = card.Growth == Names.ClamGrow;
        if (isClam)
        {
            AddHalf(root, card, front: false);
            AddHalf(root, card, front: true);
        }
        else
        {
            AddPicture(root, DefenderAnimations.ForAnimal(pictures, card));
            AddShadow(root);
        }
        var growth = AddGrowth(root, card);
        growth.price = card.Price;
        growth.soil = Template(SoilPuff);
        AddHealth(root, card);
        if (isClam)
        {
            root.AddComponent<ClamSpriteDisplay>();
        }
        else
        {
            // The bee hovers over the sleeper it sits on.
            root.AddComponent<AnimalSpriteDisplay>(d => d.orderOffset = growth is BeeGrow ? 1 : 0);
        }
        root.AddComponent<SearchZombie>();
        root.AddComponent<BoxCollider2D>(b =>
        {
            b.IsTrigger = true;
            b.Size = BodySize;
            // With the feet 0.3 above the cell's bottom edge, an offset of 0.2 puts the body's
            // centre 0.5 above that edge.
            b.Offset = BodyOffset;
        });
        var parts = new BehaviourParts(this, root, card);
        var behaviours = new List<Component>();
        foreach (var behaviour in card.Behaviours)
        {
            // Add can return null, and such a behaviour is left out of the list that sleep will
            // stop.
            if (parts.Add(behaviour) is { } added)
            {
                behaviours.Add(added);
            }
        }
        if (card.SleepsByDay)
        {
            // The list is copied into stopBehaviour at this point, so a behaviour added to it
            // later would keep running while the animal sleeps.
            root.AddComponent<AnimalSleep>(s => s.stopBehaviour = [.. behaviours]);
        }
        return root;
    }

    /// <summary>A projectile, sun or effect template by name; a missing one is reported the first time.</summary>
    internal SceneObject? Template(string name)
    {
        // A remembered null is returned here too, which keeps the warning to one: if ten cards ask
        // for a missing SoilPuff, there is one lookup and one message, and ten empty slots.
        if (found.TryGetValue(name, out var known))
        {
            return known;
        }
        var template = templates(name);
        if (!template.Exists())
        {
            Log.Warning($"The defenders have no template named '{name}'.");
            // A result that fails Exists is stored as plain null, so callers have only null to
            // check for.
            template = null;
        }
        found[name] = template;
        return template;
    }

    internal AudioClip? Sound(SoundId id) => sounds(id);

    internal IReadOnlyList<Vector2> Muzzles(string animal) => pictures.Muzzles(animal);

    /// <summary>
    /// Bad card data stops the build here: an unknown growth name throws, and so does an upgrade
    /// card whose Replaces is null, since the upgrade would have no tag to look for.
    /// </summary>
    private AnimalGrow AddGrowth(SceneObject root, DefenderCard card) => card.Growth switch
    {
        Names.AnimalGrow => root.AddComponent<AnimalGrow>(),
        Names.BeeGrow => AddBee(root, card),
        Names.ClamGrow => root.AddComponent<ClamGrow>(),
        Names.LionSoldierGrow => root.AddComponent<LionSoldierGrow>(),
        Names.UpgradeAnimalGrow => root.AddComponent<UpgradeAnimalGrow>(u => u.targetAnimalTag = card.Replaces
            ?? throw new InvalidOperationException($"The {card.Name} card is an upgrade but names nothing it replaces.")),
        _ => throw Unknown(card, card.Growth),
    };

    private BeeGrow AddBee(SceneObject root, DefenderCard card)
    {
        var values = BehaviourParts.ValuesOf<BeeValues>(card, Names.BeeGrow);
        return root.AddComponent<BeeGrow>(b =>
        {
            b.destroySound = Sound(SoundId.Pop);
            b.effectiveTime = values.EffectiveTime;
            b.duration = values.Duration;
            b.animationTime = values.AnimationTime;
        });
    }

    /// <summary>
    /// Each case sets hp from the card and attaches a bar. An unknown name throws, so no defender
    /// is built without health.
    /// </summary>
    private void AddHealth(SceneObject root, DefenderCard card)
    {
        switch (card.Health)
        {
            case Names.AnimalHealthy:
                WithBar(root, root.AddComponent<AnimalHealthy>(h => h.hp = card.Hp));
                break;
            case Names.CrackAnimalHealthy:
                WithBar(root, root.AddComponent<CrackAnimalHealthy>(h => h.hp = card.Hp));
                break;
            case Names.SkunkHealthy:
                WithBar(root, root.AddComponent<SkunkHealthy>(h => h.hp = card.Hp));
                break;
            case Names.SnakeHealthy:
                WithBar(root, root.AddComponent<SnakeHealthy>(h => h.hp = card.Hp));
                break;
            case Names.ClamHealthy:
                // The clam's bar goes into hpBarP and hpBarValueP, not into the hpBar and
                // hpBarValue that WithBar fills.
                var clam = root.AddComponent<ClamHealthy>(h => h.hp = card.Hp);
                (clam.hpBarP, clam.hpBarValueP) = AddBar(root);
                break;
            default:
                throw Unknown(card, card.Health);
        }
    }

    private void WithBar(SceneObject root, AnimalHealthy health) => (health.hpBar, health.hpBarValue) = AddBar(root);

    private (SceneObject Bar, SceneObject Fill) AddBar(SceneObject root)
    {
        var bar = Child(root, HealthBarChild, HealthBarPlace);
        bar.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = pictures.HealthBarFrame;
            r.SortingOrder = HealthBarOrder;
        });
        var fill = Child(bar, HealthBarFillChild, Vector3.Zero);
        fill.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = pictures.HealthBarFill;
            // One above the frame, 9001 against 9000, so the fill is drawn over it.
            r.SortingOrder = HealthBarOrder + 1;
        });
        // Only the bar is switched off; the fill is its child and is left as it is.
        bar.SetActive(false);
        return (bar, fill);
    }

    private static void AddPicture(SceneObject root, AnimatorController controller) =>
        AddAnimated(Child(root, LawnScene.AnimalChild, Vector3.Zero), controller, 0);

    private void AddHalf(SceneObject root, DefenderCard card, bool front)
    {
        var half = Child(root, front ? ClamSpriteDisplay.FrontChild : ClamSpriteDisplay.BackChild, Vector3.Zero);
        // The back half's order has to be right from the start, because ClamSpriteDisplay changes
        // only the front. The front's 0 holds until SetOrder is called.
        AddAnimated(half, DefenderAnimations.ForClamHalf(pictures, card, front), front ? 0 : GroundOrder);
    }

    private static void AddAnimated(SceneObject picture, AnimatorController controller, int order)
    {
        picture.AddComponent<SpriteRenderer>(r =>
        {
            // The sprite is set from the default state, so the renderer has a picture before the
            // animator supplies one.
            r.Sprite = FirstFrame(controller);
            r.SortingOrder = order;
        });
        picture.AddComponent<Animator>(a => a.Controller = controller);
    }

    private void AddShadow(SceneObject root)
    {
        var shadow = Child(root, LawnScene.ShadowChild, Vector3.Zero);
        shadow.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = pictures.Shadow;
            r.SortingOrder = GroundOrder;
        });
        shadow.SetActive(false);
    }

    private SceneObject BuildLeftover(LeftoverTemplate leftover)
    {
        var root = new SceneObject(leftover.Name) { Layer = AnimalHandler.DefenderLayer }.MakeTemplate();
        AddPicture(root, DefenderAnimations.Still(pictures, leftover.Name));
        // The growth is what ties the crater to its cell: Crater fetches it when created and calls
        // its LeaveCell once leftTime has passed. Health, body and zombie search are not added.
        root.AddComponent<AnimalGrow>();
        root.AddComponent<AnimalSpriteDisplay>();
        // Crater is the one behaviour accepted; a leftover naming another throws rather than
        // staying on the lawn without a timer.
        if (leftover.Behaviour != Names.Crater)
        {
            throw new InvalidOperationException($"The leftover '{leftover.Name}' asks for {leftover.Behaviour}, which no leftover is built from.");
        }
        root.AddComponent<Crater>(c => c.leftTime = leftover.LeftTime);
        return root;
    }

    private static Sprite? FirstFrame(AnimatorController controller)
    {
        var frames = controller.DefaultState.Clip.Frames;
        // A clip without frames gives no sprite instead of an index error.
        return frames.Count > 0 ? frames[0] : null;
    }

    private static SceneObject Child(SceneObject parent, string name, Vector3 place)
    {
        var child = new SceneObject(parent.World, name);
        child.Transform.SetParent(parent.Transform, keepWorldPlace: false);
        // Set after parenting, so the place is measured from the parent and not from the world.
        child.Transform.LocalPosition = place;
        return child;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write throw themselves, as
    /// the switch expression in AddGrowth requires.
    /// </summary>
    internal static InvalidOperationException Unknown(DefenderCard card, string component) =>
        new($"The {card.Name} card asks for {component}, which no defender template is built with.");
}
