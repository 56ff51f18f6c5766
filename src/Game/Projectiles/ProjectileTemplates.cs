/*
 * Turns the two rosters into template objects for a lawn scene. Build checks each kind's picture
 * with Drawn, skips a kind without one, and hands the rest to Make or MakeCharger, which put the
 * picture, the SearchZombie and the behaviour component on a new root object. Show and
 * ChargerController share one store of animator controllers, so later builds reuse those while the
 * scene objects are new each time. PictureNames and Prepare let a caller have the kit fetch
 * pictures before Build needs them.
 */
using Keb.Game.Content.Sound;
using Keb.Game.Lawn;
using Keb.Game.Zombies;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Services;

namespace Keb.Game.Projectiles;

/// <summary>
/// Makes the projectile and row-charger templates from a picture kit and the rosters' values. The
/// controllers are made once and kept; the template objects afresh for every lawn scene. A projectile
/// the kit has no pictures for is left out, with a warning.
/// </summary>
public sealed class ProjectileTemplates(IProjectilePictures pictures)
{
    /// <summary>
    /// Projectiles, splashes and chargers share these keys, so a projectile and a charger of the
    /// same name would end up with one controller. It is filled without a lock, so Build must not
    /// run on two threads at once.
    /// </summary>
    private readonly Dictionary<string, AnimatorController> controllers = [];

    /// <summary>Every picture <see cref="Build"/> asks the kit for: each projectile in flight and its splash, each charger waiting and charging.</summary>
    public static IReadOnlyList<string> PictureNames { get; } = ListPictureNames();

    /// <summary>Paints one of <see cref="PictureNames"/> unless the kit has it already; safe on any thread when the kit is.</summary>
    public void Prepare(string pictureName) => _ = pictures.Get(pictureName);

    public ProjectileTemplateSet Build()
    {
        var templates = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var kind in ProjectileRoster.All)
        {
            if (Drawn(kind.Name))
            {
                templates[kind.Name] = Make(kind);
            }
        }
        foreach (var kind in ChargerRoster.All)
        {
            if (Drawn(kind.Name))
            {
                templates[kind.Name] = MakeCharger(kind);
            }
        }
        return new ProjectileTemplateSet(templates);
    }

    private SceneObject Make(ProjectileKind kind)
    {
        var root = TemplateParts.Root(kind.Name, kind.Tag);
        Show(root, kind.Name);
        // StartBullet and the bursts look this up in OnCreate, so it goes on before them.
        root.AddComponent<SearchZombie>();
        // The roster holds component names as plain strings while the cases follow the class
        // names; renaming a class without its roster entry ends in the default branch, which stops
        // the whole build.
        switch (kind.Component)
        {
            case nameof(Bullet):
                Flying(root.AddComponent<Bullet>(), kind);
                break;
            case nameof(SnowBullet):
                Flying(root.AddComponent<SnowBullet>(snow =>
                {
                    // IcePellet gets ratio 0.5 and time 10, which SnowBullet.OnHit passes to
                    // SpeedDown; Flying then sets the fields inherited from Bullet.
                    snow.downRatio = kind.SlowRatio;
                    snow.effectiveTime = kind.SlowTime;
                }), kind);
                break;
            case nameof(StartBullet):
                // The direction is not set here, and a star stays where it is until it gets one.
                root.AddComponent<StartBullet>(star =>
                {
                    star.atk = kind.Atk;
                    star.speed = kind.Speed;
                    star.range = kind.Reach;
                });
                break;
            case nameof(BigBatBullet):
                root.AddComponent<BigBatBullet>(burst =>
                {
                    burst.atk = kind.Atk;
                    // A full length centred on the object: SonarWave's 3.2 reaches 1.6 to either
                    // side, whereas the ring's reach below is a radius and is not halved.
                    burst.attackLength = kind.Reach;
                    burst.destroyTime = kind.DestroyTime;
                });
                break;
            case nameof(KingBatBullet):
                root.AddComponent<KingBatBullet>(burst =>
                {
                    burst.atk = kind.Atk;
                    burst.attackRadius = kind.Reach;
                    burst.destroyTime = kind.DestroyTime;
                });
                break;
            default:
                throw new InvalidOperationException($"Projectile '{kind.Name}' names the component '{kind.Component}', which no projectile has.");
        }
        return root;
    }

    private void Flying(Bullet bullet, ProjectileKind kind)
    {
        bullet.atk = kind.Atk;
        bullet.speed = kind.Speed;
        bullet.range = kind.Reach;
        // Only flying kinds ask for a splash, so a star or burst without one raises no warning.
        bullet.effect = Splash(kind.Name);
    }

    /// <summary>The splash a projectile leaves where it ends; none when the kit draws none.</summary>
    private SceneObject? Splash(string name)
    {
        var splashName = IProjectilePictures.Splash(name);
        if (pictures.Get(splashName) is not { Frames.Count: > 0 })
        {
            Log.Warning($"The projectile pictures have no '{splashName}'; {name} ends without a splash.");
            return null;
        }
        var splash = TemplateParts.Root(splashName);
        Show(splash, splashName, loop: false);
        return splash;
    }

    private SceneObject MakeCharger(ChargerKind kind)
    {
        var root = TemplateParts.Root(kind.Name);
        root.AddComponent<SearchZombie>();
        // The animator and its isAttack parameter must be in place before the charger, whose
        // OnCreate fetches the one and looks up the id of the other.
        TemplateParts.Animate(root, ChargerController(kind.Name));
        // Any name but Boar becomes a MoverAttack, so a third charger needs its own branch. The
        // subclass constructor sets triggerRange, and PlaceCharger sets the row.
        RowCharger charger = kind.Name == ChargerRoster.Boar
            ? root.AddComponent<BoarAttack>(boar => boar.sound = SoundLibrary.Get(SoundId.BallRoll))
            : root.AddComponent<MoverAttack>(mover => mover.sound = SoundLibrary.Get(SoundId.Lawnmower));
        charger.speed = kind.Speed;
        return root;
    }

    /// <summary>A charger waits, then runs from the frame its charge starts.</summary>
    private AnimatorController ChargerController(string name)
    {
        if (controllers.TryGetValue(name, out var known))
        {
            return known;
        }
        var controller = new AnimatorController(name);
        controller.AddBool(RowCharger.IsAttack);
        var waitClip = TemplateParts.Clip(name, Required(name), loop: true);
        var wait = controller.AddState("wait", waitClip);
        var chargeName = IProjectilePictures.Charge(name);
        var chargeFrames = pictures.Get(chargeName);
        if (chargeFrames is not { Frames.Count: > 0 })
        {
            Log.Warning($"The projectile pictures have no '{chargeName}'; the {name} charges as it waits.");
        }
        // The state is made even without a charge picture, so the transition below has a target.
        var charge = controller.AddState("charge", chargeFrames is { Frames.Count: > 0 }
            ? TemplateParts.Clip(chargeName, chargeFrames, loop: true)
            : waitClip);
        // No transition leads back to waiting: RowCharger only sets the bool to true, and destroys
        // itself past EndX.
        wait.AddTransition(charge).WhenTrue(RowCharger.IsAttack);
        controllers[name] = controller;
        return controller;
    }

    /// <summary>A sprite, and an animator when the picture has more than one frame.</summary>
    private void Show(SceneObject target, string name, bool loop = true)
    {
        var frames = Required(name);
        if (frames.Frames.Count == 1)
        {
            TemplateParts.Sprite(target, frames.Frames[0]);
            return;
        }
        // A kept controller has the loop setting it was first made with, so a name must be shown
        // with the same one each time.
        if (!controllers.TryGetValue(name, out var controller))
        {
            controller = TemplateParts.OneState(name, frames, loop);
            controllers[name] = controller;
        }
        TemplateParts.Animate(target, controller);
    }

    private static string[] ListPictureNames()
    {
        var names = new List<string>();
        foreach (var kind in ProjectileRoster.All)
        {
            names.Add(kind.Name);
            // Listed for stars and bursts too, though Make asks only for the splashes of flying
            // kinds; Prepare ignores a null answer.
            names.Add(IProjectilePictures.Splash(kind.Name));
        }
        foreach (var kind in ChargerRoster.All)
        {
            names.Add(kind.Name);
            names.Add(IProjectilePictures.Charge(kind.Name));
        }
        return [.. names];
    }

    private bool Drawn(string name)
    {
        if (pictures.Get(name) is { Frames.Count: > 0 })
        {
            return true;
        }
        Log.Warning($"The projectile pictures have no '{name}'; the lawn has no {name} template.");
        return false;
    }

    /// <summary>
    /// Drawn and Splash check the name first, so this throws only if the kit changes its answer or
    /// a new caller skips that check.
    /// </summary>
    private PictureFrames Required(string name) =>
        pictures.Get(name) is { Frames.Count: > 0 } frames
            ? frames
            : throw new InvalidOperationException($"The projectile pictures have no '{name}'; its template cannot be made without it.");
}
