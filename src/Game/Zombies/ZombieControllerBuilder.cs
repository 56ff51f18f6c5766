/*
 * Assembles the state machine that shows one kind of zombie. The private Build declares the
 * parameters, adds the states with clips found by Resolve, and then links them: Living adds the
 * ways to die or lose the head, the gear switch adds the vault or the tearing, and BiteSwitch
 * pairs walking with biting. States must exist before they are linked, which is why they are made
 * in loops of their own. Game code steers the result through the parameters alone, as when
 * PaperZombieHealthy sets the LostPaper trigger.
 */
using Keb.Platform.Animation;
using Keb.Platform.Audio;
using Keb.Platform.Services;
using P = Keb.Game.Zombies.ZombieParameters;

namespace Keb.Game.Zombies;

/// <summary>
/// Makes the animator controller of one zombie type in one look: walking and biting in every gear stage,
/// headless walking and biting, the two deaths, and the pole vault or the paper tearing. The health
/// parameter drives the armour stages, the head and the death; the bite flag switches walk and bite.
/// </summary>
internal sealed class ZombieControllerBuilder
{
    private readonly ZombieKind kind;
    private readonly ZombieLook look;
    private readonly IZombiePictures pictures;
    /// <summary>
    /// Names the controller and prefixes its clips, so warnings about a borrowed clip show whose it
    /// is.
    /// </summary>
    private readonly string name;

    private ZombieControllerBuilder(ZombieKind kind, ZombieLook look, IZombiePictures pictures)
    {
        this.kind = kind;
        this.look = look;
        this.pictures = pictures;
        name = kind.NameOf(look);
    }

    public static AnimatorController Build(ZombieKind kind, ZombieLook look, IZombiePictures pictures, AudioClip? angrySound) =>
        new ZombieControllerBuilder(kind, look, pictures).Build(angrySound);

    private AnimatorController Build(AudioClip? angrySound)
    {
        var controller = new AnimatorController(name);
        controller.AddBool(P.IsAttacking);
        // Starts at full health; a default of 0 would meet the death condition at once.
        controller.AddInteger(P.Hp, kind.Hp);
        controller.AddTrigger(P.BoomDie);
        controller.AddBool(P.InDay, look == ZombieLook.Day);
        if (kind.Gear == GearLoss.PoleVault)
        {
            controller.AddTrigger(P.Jump);
            controller.AddTrigger(P.GiveUp);
        }
        if (kind.Gear == GearLoss.PaperTear)
        {
            controller.AddTrigger(P.LostPaper);
        }

        // The first state added is where every zombie starts: walking in full gear.
        var stages = kind.GearStages;
        var last = stages.Count - 1;
        var walks = new AnimatorState[stages.Count];
        var eats = new AnimatorState[stages.Count];
        // Each stage falls back on the clip of the stage before it. For the full-gear walk there
        // is none, so Resolve throws if that is missing.
        AnimationClip? walkBefore = null;
        AnimationClip? eatBefore = null;
        for (var k = 0; k < stages.Count; k++)
        {
            var walkClip = Resolve(ZombieAnimations.Walk + stages[k], loop: true, walkBefore);
            walks[k] = controller.AddState(ZombieAnimations.Walk + stages[k], walkClip);
            // A missing full-gear bite borrows the walk of its stage; later stages borrow the
            // previous bite.
            var eatClip = Resolve(ZombieAnimations.Eat + stages[k], loop: true, eatBefore ?? walkClip);
            eats[k] = controller.AddState(ZombieAnimations.Eat + stages[k], eatClip);
            walkBefore = walkClip;
            eatBefore = eatClip;
        }
        var headlessWalkClip = Resolve(ZombieAnimations.HeadlessWalk, loop: true, walkBefore);
        var headlessWalk = controller.AddState(ZombieAnimations.HeadlessWalk, headlessWalkClip);
        var headlessEat = controller.AddState(ZombieAnimations.HeadlessEat, Resolve(ZombieAnimations.HeadlessEat, loop: true, headlessWalkClip));
        // Falls back on the looping headless walk, which Resolve copies as a clip played once.
        var dieClip = Resolve(ZombieAnimations.Die, loop: false, headlessWalkClip);
        var die = controller.AddState(ZombieAnimations.Die, dieClip);
        // A blast chars the zombie in the gear it wears; a kit may leave the charring out.
        var booms = new AnimatorState[stages.Count];
        // Starting from the ordinary death, each stage without charred pictures reuses what the
        // stage before it shows, without a warning.
        AnimationClip boomBefore = dieClip;
        for (var k = 0; k < stages.Count; k++)
        {
            boomBefore = Resolve(ZombieAnimations.BoomDie + stages[k], loop: false, boomBefore, quiet: true);
            booms[k] = controller.AddState(ZombieAnimations.BoomDie + stages[k], boomBefore);
        }

        for (var k = 0; k < stages.Count; k++)
        {
            // The conditions overlap: at 0 health the death, head and gear conditions all hold.
            // The blast is added first, then death, the head, and last the gear.
            Living(walks[k], booms[k], die, headlessWalk);
            Living(eats[k], booms[k], die, headlessEat);
            if (kind.Gear == GearLoss.ByHealth && k < last)
            {
                // WhenLess is strict, so adding 1 makes the threshold itself count: with a GearHp
                // of 200 the stage changes at 200, not at 201. Walk leads to walk and bite to
                // bite, one stage at a time, so a heavy hit passes through the stages between.
                walks[k].AddTransition(walks[k + 1]).WhenLess(P.Hp, kind.GearHp[k] + 1);
                eats[k].AddTransition(eats[k + 1]).WhenLess(P.Hp, kind.GearHp[k] + 1);
            }
        }
        // The head is already gone, so null leaves out that transition; a blast shows the last
        // gear stage.
        Living(headlessWalk, booms[last], die, null);
        Living(headlessEat, booms[last], die, null);
        switch (kind.Gear)
        {
            case GearLoss.PoleVault:
                var jump = controller.AddState(ZombieAnimations.PoleJump, Resolve(ZombieAnimations.PoleJump, loop: false, walks[last].Clip));
                jump.AddBehaviour<JumpAction>();
                // The vaulter can die or lose its head in mid-vault, and then the vault is not
                // played to its end.
                Living(jump, booms[last], die, headlessWalk);
                jump.AddTransition(walks[last]).AfterExitTime(1f);
                // Only the full-gear walk leads to the vault, as PoleZombieMove keeps the bite
                // switched off until the pole is gone.
                walks[0].AddTransition(jump).WhenTriggered(P.Jump);
                walks[0].AddTransition(walks[last]).WhenTriggered(P.GiveUp);
                // PoleZombieMove enables the bite in the same step that sets GiveUp, so the
                // trigger has to work from the biting state too.
                eats[0].AddTransition(eats[last]).WhenTriggered(P.GiveUp);
                break;
            case GearLoss.PaperTear:
                var tear = controller.AddState(ZombieAnimations.PaperTear, Resolve(ZombieAnimations.PaperTear, loop: false, walks[0].Clip));
                tear.AddBehaviour(() => new LostPaperAction { angrySound = angrySound });
                Living(tear, booms[last], die, headlessWalk);
                // Leads to the bare walk even if the zombie was biting; when the bite flag is
                // still up, BiteSwitch takes it back to biting from there.
                tear.AddTransition(walks[last]).AfterExitTime(1f);
                walks[0].AddTransition(tear).WhenTriggered(P.LostPaper);
                // A hit can tear the paper during a bite as well as on the walk, so both full-gear
                // states listen for the trigger.
                eats[0].AddTransition(tear).WhenTriggered(P.LostPaper);
                break;
        }
        for (var k = 0; k < stages.Count; k++)
        {
            // The vault and the tearing get no such pair, so the bite flag cannot cut them short.
            BiteSwitch(walks[k], eats[k]);
        }
        BiteSwitch(headlessWalk, headlessEat);
        return controller;
    }

    /// <summary>Any living state is blown up by the trigger, falls dead below 1 health, and loses the head at the threshold.</summary>
    private void Living(AnimatorState state, AnimatorState boom, AnimatorState die, AnimatorState? headless)
    {
        state.AddTransition(boom).WhenTriggered(P.BoomDie);
        // Less than 1 means 0 or below, so a zombie with 1 health left still stands.
        state.AddTransition(die).WhenLess(P.Hp, 1);
        if (headless is not null)
        {
            state.AddTransition(headless).WhenLess(P.Hp, kind.LostHeadHp + 1);
        }
    }

    private static void BiteSwitch(AnimatorState walk, AnimatorState eat)
    {
        // The two conditions are opposites of one flag, so the pair settles in one state and does
        // not flicker.
        walk.AddTransition(eat).WhenTrue(P.IsAttacking);
        eat.AddTransition(walk).WhenFalse(P.IsAttacking);
    }

    /// <summary>The pictures of that name; without them, the fallback's, with a warning unless the kit may leave them out.</summary>
    private AnimationClip Resolve(string animation, bool loop, AnimationClip? fallback, bool quiet = false)
    {
        var frames = pictures.Animation(kind.Type, look, animation);
        if (frames is not null && frames.Frames.Count > 0)
        {
            return TemplateParts.Clip($"{name}/{animation}", frames, loop);
        }
        if (fallback is null)
        {
            // Given at least one gear stage, only the full-gear walk arrives here without a
            // fallback, so it is the one animation a kit must have.
            throw new InvalidOperationException($"The zombie pictures have no '{animation}' animation for {kind.Type} by {look}; a zombie cannot be shown without it.");
        }
        if (!quiet)
        {
            Log.Warning($"The zombie pictures have no '{animation}' animation for {kind.Type} by {look}; '{fallback.Name}' is shown instead.");
        }
        // The fallback is shared when its looping fits; otherwise a copy with the wanted looping
        // is made, since changing the clip itself would alter the state it was borrowed from.
        return fallback.Loop == loop ? fallback : new AnimationClip(fallback.Name, [.. fallback.Frames], fallback.FrameRate, loop);
    }
}
