/*
 * Builds one zombie template per call of Make, from a kind's numbers and the pictures kept under
 * its name. Make first lays out the body, shadow and loose parts through Piece, since the
 * animation, the hurt flash and the Enemy component hold on to those pieces. It then adds the
 * components all kinds share, and last what the trick needs: a blast within the Enemy setup, an
 * enrage change, or the gob gun from Spitting.
 */
using System.Numerics;
using Keb.Game.Hob;
using Keb.Game.Hob.Types;
using Keb.Platform.Animation;
using Keb.Platform.Core;
using Keb.Platform.Gui;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;

namespace Keb.Game.Scenes.Hob;

/// <summary>
/// Makes the zombie templates. The dispenser sends each copy turned to face its spawn point's way (−z)
/// and mirrored, which turns the copy's child offsets along z round: the pieces are placed here mirrored
/// along z so that they sit where their pictures were drawn once the copy is sent.
/// </summary>
internal sealed class HobEnemies(HobPictures pictures, HobShots shots, HobClips clips, SceneObject defeatLine, bool dropsGems, GuiSkin skin)
{
    public const string Walk = "walk";
    public const string Attack = "attack";
    public const string Die = "die";

    /// <summary>What zombies bite and spit at: the units, and the guarded pots (which the pointer passes by).</summary>
    public const int Targets = HobLayers.UnitsMask | (1 << LayerMask.IgnoreRaycast);

    public const int DrawOffset = 30;

    public SceneObject Make(EnemyKind kind)
    {
        // A new kind needs pictures under exactly its Name, with at least one walk frame, as the
        // first is the body's starting picture.
        var looks = pictures.Enemies[kind.Name];
        var template = new SceneObject(kind.Name) { Layer = HobLayers.Enemies };
        var body = Piece(template, "Body", looks.Walk[0], Vector3.Zero, 0);
        var shadow = Piece(template, "Shadow", pictures.UnitShadow, Vector3.Zero, -1);
        // Added to the place Piece set, so the shadow keeps the feet shift and lies just below the
        // body.
        shadow.Transform.LocalPosition += new Vector3(0f, -0.01f, 0f);
        var parts = new SceneObject?[looks.Parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            // The picture's Y offset becomes −z for the mirroring: 0.2 is placed at z −0.2. Order
            // 1 + i draws parts over the body, later ones on top.
            var (part, picture, offset) = looks.Parts[i];
            var piece = Piece(template, part.ToString(), picture, new Vector3(offset.X, 0.02f, -offset.Y), 1 + i);
            // Disabled at first, so the part stays on the zombie until its Gib is switched on.
            piece.AddComponent<Gib>(gib => (gib.Enabled, gib.verticalSpeed, gib.horizontalSpeed, gib.spin, gib.destroyAfter, gib.destroyEffect) = (false, -3.2f, 1.4f, 120f, 1.5f, shots.Puff));
            parts[i] = piece;
        }
        template.AddComponent<BoxCollider3D>(box => (box.IsTrigger, box.Center, box.Size) = (true, new Vector3(0f, 0.5f, 0f), new Vector3(0.5f, 1f, 0.5f)));
        template.AddComponent<Rigidbody3D>();
        template.AddComponent<AnimationPlayer>(player =>
        {
            player.TargetRenderer = body.GetComponent<SpriteRenderer>();
            // The frame rate follows the speed, so each kind covers the same ground per frame: 8 a
            // second at 0.32, 15 for the Sprinter's 0.6, 4.5 for the Giant's 0.18.
            player.DefaultClip = new AnimationClip(Walk, looks.Walk, 8f * kind.Speed / 0.32f);
            player.AddClip(new AnimationClip(Attack, looks.Attack, 8f, loop: false));
            player.AddClip(new AnimationClip(Die, looks.Die, 6f, loop: false));
        });
        template.AddComponent<OneShotAudio>();
        template.AddComponent<RowDrawOrder>(draw => draw.offset = DrawOffset);
        template.AddComponent<HurtFlash>(flash => flash.body = body.GetComponent<SpriteRenderer>());
        template.AddComponent<Enemy>(enemy =>
        {
            (enemy.speed, enemy.health, enemy.damage, enemy.attackDelay) = (kind.Speed, kind.Health, kind.Damage, kind.AttackDelay);
            (enemy.range, enemy.validTargets, enemy.parts, enemy.defeatLine) = (0.75f, Targets, parts, defeatLine);
            (enemy.soundAttack, enemy.soundDie, enemy.attackAnimationTime) = (clips.Bite, clips.Groan, 0.25f);
            enemy.itemDrops = Drops(kind);
            (enemy.guiSkin, enemy.healthBarPosition) = (skin, HobUnits.HealthBarPlace);
            // Must come after the shared values, as it replaces the bite sound. The cast drops any
            // fraction; the Barrel's 150 stays 150.
            if (kind.Trick == EnemyTrick.Explodes)
            {
                (enemy.kamikaze, enemy.deathEffect, enemy.soundAttack) = ((int)kind.Damage, shots.BarrelBlast, clips.Boom);
            }
        });
        // Explodes needs no component of its own here, its values being set on Enemy above.
        switch (kind.Trick)
        {
            case EnemyTrick.Enrages:
                // The loss is 30% of full health: about 51 of the Sprinter's 170, 900 of the
                // Giant's 3000.
                template.AddComponent<ChangeAttribute>(change =>
                {
                    (change.healthLoss, change.repeat) = (kind.Health * 0.3f, kind.Name == HobEnemyKinds.Giant ? 2 : 1);
                    (change.speedMultiplier, change.attackDelayMultiplier, change.damageMultiplier) = (1.6f, 0.7f, 1.3f);
                });
                break;
            case EnemyTrick.Spits:
                Spitting(template);
                break;
            case EnemyTrick.None:
            case EnemyTrick.Explodes:
                break;
        }
        return template.MakeTemplate();
    }

    /// <summary>
    /// The coin is listed for every kind, the gem only where the battle drops gems and the kind's
    /// chance is above zero, so a Shambler lists just the coin.
    /// </summary>
    private ItemChance[] Drops(EnemyKind kind)
    {
        var coin = new ItemChance { itemToDrop = shots.Coin, dropChance = kind.CoinChance };
        return dropsGems && kind.GemChance > 0f ? [coin, new ItemChance { itemToDrop = shots.Gem, dropChance = kind.GemChance }] : [coin];
    }

    /// <summary>A picture under the zombie, <paramref name="offset"/> from its feet (already mirrored along z).</summary>
    private static SceneObject Piece(SceneObject template, string name, Sprite picture, Vector3 offset, int order)
    {
        var piece = new SceneObject(name);
        piece.Transform.SetParent(template.Transform, keepWorldPlace: false);
        // Every piece gets the same FeetDown shift, which keeps them aligned with one another.
        piece.Transform.LocalPosition = new Vector3(HobStage.FeetDown, 0f, 0f) + offset;
        piece.AddComponent<SpriteRenderer>(renderer => (renderer.Sprite, renderer.Upright, renderer.SortingOrder) = (picture, true, order));
        return piece;
    }

    /// <summary>The spitter's gob gun: its mouth is ahead of its face, and it spits at what stands a few cells ahead.</summary>
    private void Spitting(SceneObject template)
    {
        var mouth = new SceneObject("Mouth");
        mouth.Transform.SetParent(template.Transform, keepWorldPlace: false);
        mouth.Transform.LocalPosition = new Vector3(HobStage.FeetDown - 0.6f, 0.5f, 0.2f);
        // Comes on top of the bite from Make, with the same Targets but a reach of 3.5 against
        // 0.75. Attack must match the clip name added there.
        template.AddComponent<Weapon>(weapon =>
        {
            (weapon.shot, weapon.muzzle, weapon.range, weapon.validTargets) = (shots.Spit, [mouth.Transform], 3.5f, Targets);
            (weapon.burstDelay, weapon.attackAnimation, weapon.attackAnimationTime) = (2.6f, Attack, 0.2f);
        });
    }
}
