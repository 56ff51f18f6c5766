using System.Collections.Concurrent;
using System.Numerics;
using Keb.Game.Content.Sound;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Game.Shell.Actions;
using Keb.Platform.Animation;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Services;

namespace Keb.Game.Zombies;

/// <summary>
/// Makes the lawn's zombie templates, seven types in day and night light, from a picture kit and the
/// roster's values. The controllers are made once and kept; the template objects are made afresh for
/// every lawn scene, in the world being built. Controllers may be asked for from several threads at once
/// (to make them on worker threads while a scene loads); each is made once.
/// </summary>
public sealed class ZombieTemplates(IZombiePictures pictures)
{
    /// <summary>Health bar height above the feet: just over a standing zombie's head.</summary>
    public const float BarHeight = 1.35f;

    /// <summary>Shadows lie under everything standing on the lawn, as the defenders' do.</summary>
    public const int ShadowOrder = DefenderTemplates.GroundOrder;

    /// <summary>Bars are drawn over every row's sprites, level with the defenders' bars.</summary>
    public const int BarOrder = DefenderTemplates.HealthBarOrder;

    private readonly ConcurrentDictionary<(ZombieType, ZombieLook), Lazy<AnimatorController>> bodies = new();
    private readonly ConcurrentDictionary<(ZombieType, ZombieLook), Lazy<AnimatorController?>> heads = new();

    /// <summary>Day first: the night pictures are the day ones regraded.</summary>
    public static IReadOnlyList<ZombieLook> Looks { get; } = [ZombieLook.Day, ZombieLook.Night];

    /// <summary>
    /// Paints the pictures and makes the controllers of one type in one look, unless they are made already;
    /// safe on any thread. <see cref="Build"/> makes whatever was not prepared by itself.
    /// </summary>
    public void Prepare(ZombieKind kind, ZombieLook look)
    {
        _ = Body(kind, look);
        _ = HeadController(kind, look);
    }

    /// <summary>True once the pictures and controllers of the type in the look are made.</summary>
    public bool IsPrepared(ZombieKind kind, ZombieLook look) =>
        bodies.TryGetValue((kind.Type, look), out var body) && body.IsValueCreated
        && heads.TryGetValue((kind.Type, look), out var head) && head.IsValueCreated;

    /// <summary>
    /// Forgets the controllers of <paramref name="look"/> of every type but those of <paramref name="kinds"/>,
    /// and the pictures behind them that were never shown: a round keeps nothing that was made ahead for
    /// zombies it does not bring. Called on the game thread while a scene builds, when no work ahead is
    /// making zombies; <see cref="Prepare"/> makes what was forgotten again.
    /// </summary>
    public void LetGoOfAllBut(IReadOnlyList<ZombieKind> kinds, ZombieLook look)
    {
        var kept = new HashSet<ZombieType>();
        foreach (var kind in kinds)
        {
            kept.Add(kind.Type);
        }
        foreach (var key in bodies.Keys)
        {
            if (key.Item2 == look && !kept.Contains(key.Item1))
            {
                bodies.TryRemove(key, out _);
                heads.TryRemove(key, out _);
            }
        }
        pictures.LetGoOfUnshown(look, kept);
    }

    /// <summary>The pictures every type shares: the shadow, the ice block and the health bar.</summary>
    public void PrepareShared()
    {
        _ = pictures.Shadow;
        _ = pictures.IceBlock;
        _ = pictures.HealthBarFrame;
        _ = pictures.HealthBarFill;
    }

    /// <summary>The fourteen templates, with the heads and the ice block they share, in the current world.</summary>
    public ZombieTemplateSet Build() => Build(Looks, ZombieRoster.All);

    /// <summary>
    /// The templates of the given looks and kinds only, with the heads and the ice block they share, in the
    /// current world: a scene paints and keeps no pictures of a light it does not show or a kind that does
    /// not come.
    /// </summary>
    /// <param name="drawnIn">
    /// The light every template is drawn in, whichever look it stands for; null draws each in its own. A
    /// lawn mini-game takes either template at random but never sets its zombies' look, so both keep their
    /// animator's own, which is the yard's light.
    /// </param>
    public ZombieTemplateSet Build(IReadOnlyList<ZombieLook> looks, IReadOnlyList<ZombieKind> kinds, ZombieLook? drawnIn = null)
    {
        var ice = TemplateParts.Root("IceTrap");
        TemplateParts.Sprite(ice, pictures.IceBlock);
        var day = new SceneObject?[ZombieRoster.All.Count];
        var night = new SceneObject?[ZombieRoster.All.Count];
        foreach (var kind in kinds)
        {
            if (looks.Contains(ZombieLook.Day))
            {
                day[(int)kind.Type] = Make(kind, ZombieLook.Day, drawnIn ?? ZombieLook.Day, ice);
            }
            if (looks.Contains(ZombieLook.Night))
            {
                night[(int)kind.Type] = Make(kind, ZombieLook.Night, drawnIn ?? ZombieLook.Night, ice);
            }
        }
        return new ZombieTemplateSet(day, night);
    }

    /// <summary>The template that stands for <paramref name="look"/>, with pictures and animator in <paramref name="light"/>.</summary>
    private SceneObject Make(ZombieKind kind, ZombieLook look, ZombieLook light, SceneObject ice)
    {
        var root = TemplateParts.Root(kind.NameOf(look), ZombieParts.Tag);
        var shadow = TemplateParts.Child(root, ZombieParts.Shadow);
        TemplateParts.Sprite(shadow, pictures.Shadow, ShadowOrder);
        var body = TemplateParts.Child(root, ZombieParts.Body);
        TemplateParts.Animate(body, Body(kind, light));
        body.AddComponent<Blink>();
        body.AddComponent<ZombieSpriteComtrol>();
        var bar = TemplateParts.Child(root, ZombieParts.HealthBar, new Vector3(0f, BarHeight, 0f));
        TemplateParts.Sprite(bar, pictures.HealthBarFrame, BarOrder);
        var value = TemplateParts.Child(bar, ZombieParts.HealthBarValue);
        TemplateParts.Sprite(value, pictures.HealthBarFill, BarOrder + 1);

        var move = AddMove(root, kind);
        move.speed = kind.Speed;
        move.groanSound = SoundLibrary.Get(SoundId.ZombieGroan);
        var attack = kind.Gear == GearLoss.PaperTear
            ? root.AddComponent<PaperZombieAttack>(a => a.angryCd = kind.AngryCd)
            : root.AddComponent<NewZombieAttack>();
        attack.attackSound = SoundLibrary.Get(SoundId.Eat);
        attack.atk = kind.Atk;
        attack.cd = kind.Cd;
        attack.range = kind.Range;
        var healthy = AddHealthy(root, kind);
        healthy.head = Head(kind, look, light);
        healthy.hp = kind.Hp;
        healthy.lostHeadHp = kind.LostHeadHp;
        healthy.hpBar = bar;
        healthy.hpBarValue = value;
        root.AddComponent<ZombieAbnormalState>(state => state.icetrap = ice);
        root.AddComponent<ZombieSpriteDisplay>();
        root.AddComponent<AudioSource>();
        return root;
    }

    private static NewZombieMove AddMove(SceneObject root, ZombieKind kind) => kind.Gear switch
    {
        GearLoss.PoleVault => root.AddComponent<PoleZombieMove>(m => m.walkSpeed = kind.WalkSpeed),
        GearLoss.PaperTear => root.AddComponent<PaperZombieMove>(m => m.angrySpeed = kind.AngrySpeed),
        _ => root.AddComponent<NewZombieMove>(),
    };

    private static NewZombieHealthy AddHealthy(SceneObject root, ZombieKind kind)
    {
        var splat = SoundLibrary.Get(SoundId.Splat);
        NewZombieHealthy healthy = kind.Type switch
        {
            ZombieType.PoleVaultingZombie => root.AddComponent<PoleZombieHealthy>(),
            ZombieType.NewspaperZombie => root.AddComponent<PaperZombieHealthy>(h =>
            {
                h.paperRip = SoundLibrary.Get(SoundId.PaperRip);
                h.lostPaperRate = kind.LostPaperRate;
            }),
            ZombieType.BucketheadZombie => root.AddComponent<BucketheadZombieHealthy>(h => h.normalSound = splat),
            _ => root.AddComponent<NewZombieHealthy>(),
        };
        // The bucket rings until it is gone.
        healthy.damageSound = kind.Type == ZombieType.BucketheadZombie ? SoundLibrary.Get(SoundId.Plink) : splat;
        return healthy;
    }

    private AnimatorController Body(ZombieKind kind, ZombieLook look) =>
        bodies.GetOrAdd((kind.Type, look), _ => new Lazy<AnimatorController>(
            () => ZombieControllerBuilder.Build(kind, look, pictures, SoundLibrary.Get(SoundId.ZombieGroan)))).Value;

    /// <summary>The falling head's template; none when the kit draws no head for the type.</summary>
    private SceneObject? Head(ZombieKind kind, ZombieLook look, ZombieLook light)
    {
        var controller = HeadController(kind, light);
        if (controller is null)
        {
            return null;
        }
        var head = TemplateParts.Root(kind.NameOf(look) + "Head");
        TemplateParts.Animate(head, controller);
        return head;
    }

    private AnimatorController? HeadController(ZombieKind kind, ZombieLook look) =>
        heads.GetOrAdd((kind.Type, look), _ => new Lazy<AnimatorController?>(() => MakeHeadController(kind, look))).Value;

    private AnimatorController? MakeHeadController(ZombieKind kind, ZombieLook look)
    {
        var frames = pictures.Animation(kind.Type, look, ZombieAnimations.HeadFall);
        AnimatorController? controller = null;
        if (frames is { Frames.Count: > 0 })
        {
            controller = TemplateParts.OneState($"{kind.NameOf(look)}/{ZombieAnimations.HeadFall}", frames, loop: false);
        }
        else
        {
            Log.Warning($"The zombie pictures have no '{ZombieAnimations.HeadFall}' for {kind.Type} by {look}; its head does not fall.");
        }
        return controller;
    }
}
