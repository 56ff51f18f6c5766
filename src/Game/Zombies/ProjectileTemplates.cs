using System.Numerics;
using Keb.Game.Content.Sound;
using Keb.Game.Lawn;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Services;

namespace Keb.Game.Zombies;

/// <summary>
/// Makes the projectile and row-charger templates from a picture kit and the roster's values. The
/// controllers are made once and kept; the template objects afresh for every lawn scene.
/// </summary>
public sealed class ProjectileTemplates(IProjectilePictures pictures)
{
    private readonly Dictionary<string, AnimatorController> controllers = [];

    public ProjectileTemplateSet Build()
    {
        var templates = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var spec in ProjectileRoster.All)
        {
            templates[spec.Name] = Make(spec);
        }
        foreach (var spec in ProjectileRoster.Chargers)
        {
            templates[spec.Name] = MakeCharger(spec);
        }
        return new ProjectileTemplateSet(templates);
    }

    private SceneObject Make(ProjectileSpec spec)
    {
        var root = TemplateParts.Root(spec.Name, spec.Tag);
        Show(root, spec.Name);
        root.AddComponent<SearchZombie>();
        switch (spec.Kind)
        {
            case ProjectileKind.Bullet:
                Flying(root.AddComponent<Bullet>(), spec);
                break;
            case ProjectileKind.SnowBullet:
                Flying(root.AddComponent<SnowBullet>(snow =>
                {
                    snow.downRatio = spec.SlowRatio;
                    snow.effectiveTime = spec.SlowTime;
                }), spec);
                break;
            case ProjectileKind.Star:
                root.AddComponent<StartBullet>(star =>
                {
                    star.atk = spec.Atk;
                    star.speed = spec.Speed;
                    star.range = spec.Reach;
                });
                break;
            case ProjectileKind.RowBurst:
                root.AddComponent<BigBatBullet>(burst =>
                {
                    burst.atk = spec.Atk;
                    burst.attackLength = spec.Reach;
                    burst.destroyTime = spec.DestroyTime;
                });
                break;
            case ProjectileKind.RingBurst:
                root.AddComponent<KingBatBullet>(burst =>
                {
                    burst.atk = spec.Atk;
                    burst.attackRadius = spec.Reach;
                    burst.destroyTime = spec.DestroyTime;
                });
                break;
        }
        return root;
    }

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
        if (pictures.Get(splashName) is not { Frames.Count: > 0 })
        {
            Log.Warning($"The projectile pictures have no '{splashName}'; {name} ends without a splash.");
            return null;
        }
        var splash = TemplateParts.Root(splashName);
        Show(splash, splashName, loop: false);
        return splash;
    }

    private SceneObject MakeCharger(ChargerSpec spec)
    {
        var root = TemplateParts.Root(spec.Name);
        root.AddComponent<SearchZombie>();
        if (spec.Name == ProjectileRoster.Boar)
        {
            TemplateParts.Animate(root, BoarController(spec.Name));
            root.AddComponent<BoarAttack>(boar =>
            {
                boar.speed = spec.Speed;
                boar.sound = SoundLibrary.Get(SoundId.BallRoll);
            });
        }
        else
        {
            Show(root, spec.Name);
            root.AddComponent<MoverAttack>(mover =>
            {
                mover.speed = spec.Speed;
                mover.sound = SoundLibrary.Get(SoundId.Lawnmower);
            });
        }
        return root;
    }

    /// <summary>The boar waits, then gallops from the frame its charge starts.</summary>
    private AnimatorController BoarController(string name)
    {
        if (controllers.TryGetValue(name, out var known))
        {
            return known;
        }
        var controller = new AnimatorController(name);
        controller.AddBool(BoarAttack.IsAttack);
        var waiting = Required(name);
        var waitClip = TemplateParts.Clip(name, waiting, loop: true);
        var wait = controller.AddState("wait", waitClip);
        var chargeFrames = pictures.Get(IProjectilePictures.Charge(name));
        if (chargeFrames is not { Frames.Count: > 0 })
        {
            Log.Warning($"The projectile pictures have no '{IProjectilePictures.Charge(name)}'; the {name} charges as it waits.");
        }
        var charge = controller.AddState("charge", chargeFrames is { Frames.Count: > 0 }
            ? TemplateParts.Clip(IProjectilePictures.Charge(name), chargeFrames, loop: true)
            : waitClip);
        wait.AddTransition(charge).WhenTrue(BoarAttack.IsAttack);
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
        if (!controllers.TryGetValue(name, out var controller))
        {
            controller = TemplateParts.OneState(name, frames, loop);
            controllers[name] = controller;
        }
        TemplateParts.Animate(target, controller);
    }

    private PictureFrames Required(string name) =>
        pictures.Get(name) is { Frames.Count: > 0 } frames
            ? frames
            : throw new InvalidOperationException($"The projectile pictures have no '{name}'; its template cannot be made without it.");
}
