/*
 * Turns roster entries and a kit's pictures into dormant scene objects to be copied later. Build
 * checks each name in both rosters with Drawn; what passes goes to Make or MakeCharger, which
 * start from a TemplateParts root, give it something to show, and add the behaviour with the
 * roster's numbers. Because a root is a template before it gets components, fields can still be
 * set after AddComponent returns. The controllers dictionary is the only state kept between
 * builds, so a second Build wraps new objects around the same controllers. Calling Prepare
 * beforehand for PictureNames moves the painting out of Build.
 */
using Keb.Game.Cards;
using Keb.Game.Content.Sound;
using Keb.Game.Lawn;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Services;

namespace Keb.Game.Zombies;

/// <summary>
/// Makes the projectile and row-charger templates from a picture kit and the rosters' values. The
/// controllers are made once and kept; the template objects afresh for every lawn scene. A projectile
/// the kit has no pictures for is left out, with a warning.
/// </summary>
public sealed class ProjectileTemplates(IProjectilePictures pictures)
{
    /// <summary>
    /// Keyed by picture name and filled by Show and ChargerController. The first request for a name
    /// fixes whether its clip loops; a later Show with another loop value still gets the stored
    /// controller.
    /// </summary>
    private readonly Dictionary<string, AnimatorController> controllers = [];

    /// <summary>Every picture <see cref="Build"/> asks the kit for: each projectile in flight and its splash, each charger waiting and charging.</summary>
    public static IReadOnlyList<string> PictureNames { get; } = ListPictureNames();

    /// <summary>Paints one of <see cref="PictureNames"/> unless the kit has it already; safe on any thread when the kit is.</summary>
    public void Prepare(string pictureName) => _ = pictures.Get(pictureName);

    /// <summary>
    /// The result may lack a roster name whose pictures are missing, so whoever reads the set must
    /// allow for the gap.
    /// </summary>
    public ProjectileTemplateSet Build()
    {
        var templates = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var spec in ProjectileRoster.All)
        {
            // Make ends up in Required, which throws on a missing picture; asking Drawn first
            // turns that into a warning and leaves out just this one projectile.
            if (Drawn(spec.Name))
            {
                templates[spec.Name] = Make(spec);
            }
        }
        foreach (var spec in ChargerRoster.All)
        {
            // Only the waiting picture, kept under the bare name, decides here; missing charge
            // pictures are made up for in ChargerController.
            if (Drawn(spec.Name))
            {
                templates[spec.Name] = MakeCharger(spec);
            }
        }
        return new ProjectileTemplateSet(templates);
    }

    private SceneObject Make(ProjectileSpec spec)
    {
        var root = TemplateParts.Root(spec.Name, spec.Tag);
        Show(root, spec.Name);
        root.AddComponent<SearchZombie>();
        switch (spec.Component)
        {
            case nameof(Bullet):
                Flying(root.AddComponent<Bullet>(), spec);
                break;
            case nameof(SnowBullet):
                // The slow values go in through the callback and the common flight values through
                // Flying, which takes the snow bullet as a Bullet. The ice pellet gets downRatio
                // 0.5 and effectiveTime 10 here, then atk 20, speed 6 and range 0.15 there.
                Flying(root.AddComponent<SnowBullet>(snow =>
                {
                    snow.downRatio = spec.SlowRatio;
                    snow.effectiveTime = spec.SlowTime;
                }), spec);
                break;
            case nameof(StartBullet):
                // Reach goes to a different field in each kind: range for the star, attackLength
                // for the row burst, attackRadius for the ring burst. None of these three is given
                // a splash.
                root.AddComponent<StartBullet>(star =>
                {
                    star.atk = spec.Atk;
                    star.speed = spec.Speed;
                    star.range = spec.Reach;
                });
                break;
            case nameof(BigBatBullet):
                root.AddComponent<BigBatBullet>(burst =>
                {
                    burst.atk = spec.Atk;
                    burst.attackLength = spec.Reach;
                    burst.destroyTime = spec.DestroyTime;
                });
                break;
            case nameof(KingBatBullet):
                root.AddComponent<KingBatBullet>(burst =>
                {
                    burst.atk = spec.Atk;
                    burst.attackRadius = spec.Reach;
                    burst.destroyTime = spec.DestroyTime;
                });
                break;
            default:
                // An unknown component name ends the whole Build, unlike a missing picture, which
                // costs one template. A new projectile component therefore needs its own case
                // above.
                throw new InvalidOperationException($"Projectile '{spec.Name}' names the component '{spec.Component}', which no projectile has.");
        }
        return root;
    }

    /// <summary>
    /// Sets what Bullet and SnowBullet share, after the component is already on the root; that
    /// works because the root is a template and its creation step has not run.
    /// </summary>
    private void Flying(Bullet bullet, ProjectileSpec spec)
    {
        bullet.atk = spec.Atk;
        bullet.speed = spec.Speed;
        bullet.range = spec.Reach;
        bullet.effect = Splash(spec.Name);
    }

    /// <summary>The splash a projectile leaves where it ends; none when the kit draws none.</summary>
    private SceneObject? Splash(string name)
    {
        var splashName = IProjectilePictures.Splash(name);
        // Checked before Show, whose call to Required would throw. A null result leaves the
        // bullet's effect empty.
        if (pictures.Get(splashName) is not { Frames.Count: > 0 })
        {
            Log.Warning($"The projectile pictures have no '{splashName}'; {name} ends without a splash.");
            return null;
        }
        var splash = TemplateParts.Root(splashName);
        // Not looped, so a splash of several frames plays through once; a splash of one frame is a
        // plain sprite without an animator.
        Show(splash, splashName, loop: false);
        return splash;
    }

    private SceneObject MakeCharger(ChargerSpec spec)
    {
        var root = TemplateParts.Root(spec.Name);
        root.AddComponent<SearchZombie>();
        // Animated even when the waiting picture has a single frame, unlike in Show, because the
        // switch to charging is a transition in the controller.
        TemplateParts.Animate(root, ChargerController(spec.Name));
        // Any name other than the boar's becomes a MoverAttack, so a third charger in the roster
        // would need its own branch here.
        RowCharger charger = spec.Name == ChargerRoster.Boar
            ? root.AddComponent<BoarAttack>(boar => boar.sound = SoundLibrary.Get(SoundId.BallRoll))
            : root.AddComponent<MoverAttack>(mover => mover.sound = SoundLibrary.Get(SoundId.Lawnmower));
        charger.speed = spec.Speed;
        return root;
    }

    /// <summary>A charger waits, then runs from the frame its charge starts.</summary>
    private AnimatorController ChargerController(string name)
    {
        // A stored controller returns before the picture checks, so the warning about missing
        // charge pictures comes once per charger, not at each Build.
        if (controllers.TryGetValue(name, out var known))
        {
            return known;
        }
        var controller = new AnimatorController(name);
        controller.AddBool(RowCharger.IsAttack);
        var waitClip = TemplateParts.Clip(name, Required(name), loop: true);
        // Added first, so this is the default state, whose first frame Animate shows until the
        // animator takes over.
        var wait = controller.AddState("wait", waitClip);
        var chargeName = IProjectilePictures.Charge(name);
        var chargeFrames = pictures.Get(chargeName);
        if (chargeFrames is not { Frames.Count: > 0 })
        {
            Log.Warning($"The projectile pictures have no '{chargeName}'; the {name} charges as it waits.");
        }
        // The charge state exists even without pictures of its own, so the transition below has a
        // target; it then replays the waiting clip.
        var charge = controller.AddState("charge", chargeFrames is { Frames.Count: > 0 }
            ? TemplateParts.Clip(chargeName, chargeFrames, loop: true)
            : waitClip);
        // There is no way back to waiting: once a charge has begun, the charging clip loops on.
        wait.AddTransition(charge).WhenTrue(RowCharger.IsAttack);
        controllers[name] = controller;
        return controller;
    }

    /// <summary>A sprite, and an animator when the picture has more than one frame.</summary>
    private void Show(SceneObject target, string name, bool loop = true)
    {
        var frames = Required(name);
        // A single frame needs no animator, so nothing is stored in controllers for it.
        if (frames.Frames.Count == 1)
        {
            TemplateParts.Sprite(target, frames.Frames[0]);
            return;
        }
        if (!controllers.TryGetValue(name, out var controller))
        {
            controller = TemplateParts.OneState(name, frames, loop);
            controllers[name] = controller;
        }
        TemplateParts.Animate(target, controller);
    }

    /// <summary>
    /// Lists two names per roster entry, whether or not the kit can draw them: the nine projectiles
    /// give eighteen, each charger two more.
    /// </summary>
    private static string[] ListPictureNames()
    {
        var names = new List<string>();
        foreach (var spec in ProjectileRoster.All)
        {
            names.Add(spec.Name);
            names.Add(IProjectilePictures.Splash(spec.Name));
        }
        foreach (var spec in ChargerRoster.All)
        {
            names.Add(spec.Name);
            names.Add(IProjectilePictures.Charge(spec.Name));
        }
        return [.. names];
    }

    private bool Drawn(string name)
    {
        // No entry and an entry without frames both count as missing, the same test that Required
        // makes.
        if (pictures.Get(name) is { Frames.Count: > 0 })
        {
            return true;
        }
        Log.Warning($"The projectile pictures have no '{name}'; the lawn has no {name} template.");
        return false;
    }

    /// <summary>
    /// Build's callers have tested the name by the time they get here, so the exception marks a new
    /// caller that skipped the check.
    /// </summary>
    private PictureFrames Required(string name) =>
        pictures.Get(name) is { Frames.Count: > 0 } frames
            ? frames
            : throw new InvalidOperationException($"The projectile pictures have no '{name}'; its template cannot be made without it.");
}
