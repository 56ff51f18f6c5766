/*
 * Translates a defender card into the animator controller its components expect. ForAnimal starts
 * a new PictureMachine, lets Home pick the resting state, then hands each component named on the
 * card to Drive, which adds that component's states and transitions. The clam takes one controller
 * per shell half from ForClamHalf, and the crater a single picture from Still. Parameter names are
 * constants of the component classes, so a trigger set there and a transition made here share one
 * name. No state is kept between calls.
 */
using Keb.Game.Content.Art.Animals;
using Keb.Game.Defenders.Recipes;
using Keb.Platform.Animation;
using Names = Keb.Game.Defenders.Recipes.DefenderClasses;

namespace Keb.Game.Defenders;

/// <summary>
/// The animator controllers of the defenders, one per animal: the states its behaviours drive (idle,
/// attack, sleep, produce, eat, crack stages …) made from whatever pictures the animal has.
/// </summary>
internal static class DefenderAnimations
{
    public static AnimatorController ForAnimal(IDefenderPictures pictures, DefenderCard card)
    {
        var machine = new PictureMachine(pictures, card.Name, card.Name);
        var home = Home(machine, card);
        // Components is walked rather than Behaviours because Drive also has cases for a growth
        // (BeeGrow) and a health (CrackAnimalHealthy), which the card names apart from its
        // behaviours.
        foreach (var component in card.Components)
        {
            Drive(machine, home, component, card);
        }
        // An animal drawn tucked up as a ball (the turtle) shows it when bowled.
        machine.State(AnimalStates.Roll);
        // DefenderTemplates.FirstFrame reads this state's clip for the template's starting sprite,
        // so the choice made in Home also decides that picture.
        machine.Controller.DefaultState = home;
        return machine.Controller;
    }

    /// <summary>One half of the clam's shell, cracking with the clam's health.</summary>
    public static AnimatorController ForClamHalf(IDefenderPictures pictures, DefenderCard card, bool front)
    {
        var machine = new PictureMachine(pictures, card.Name, $"{card.Name} {(front ? "front" : "back")}");
        var whole = machine.Required(front ? AnimalStates.Front : AnimalStates.Back);
        var looks = front ? new[] { AnimalStates.FrontCracked, AnimalStates.FrontBroken } : [AnimalStates.BackCracked, AnimalStates.BackBroken];
        // Both halves get the same parameter, full health and stages, so front and back are set to
        // crack at the same points.
        machine.Stages(whole, CrackAnimalHealthy.HpParameter, card.Hp, StagesOf(card), looks);
        machine.Controller.DefaultState = whole;
        return machine.Controller;
    }

    /// <summary>A template no card plants (the crater): its still picture.</summary>
    public static AnimatorController Still(IDefenderPictures pictures, string name)
    {
        var machine = new PictureMachine(pictures, name, name);
        machine.Required(AnimalStates.Idle);
        return machine.Controller;
    }

    /// <summary>Where the picture starts: a bomb with its fuse (restarted when placed), the groundhog underground, others idle.</summary>
    private static AnimatorState Home(PictureMachine machine, DefenderCard card)
    {
        // The first behaviour with a case decides, in the card's order, and the rest are not
        // looked at. Idle is the second choice in both cases and the result when nothing matches.
        foreach (var component in card.Behaviours)
        {
            switch (component)
            {
                case Names.PolarBear or Names.SheepBomb or Names.TigerBomb or Names.YakBomb:
                    return machine.FirstOf(AnimalStates.Explode, AnimalStates.Idle);
                case Names.GroundhogMine:
                    return machine.FirstOf(AnimalStates.Unarmed, AnimalStates.Idle);
            }
        }
        return machine.Required(AnimalStates.Idle);
    }

    /// <summary>
    /// A component without a case adds nothing and raises no error, so a new behaviour that sets a
    /// parameter needs its own case here. Several names share a case because they drive the picture
    /// through the same parameter.
    /// </summary>
    private static void Drive(PictureMachine machine, AnimatorState home, string component, DefenderCard card)
    {
        switch (component)
        {
            case Names.AnimalShoot or Names.StarFish or Names.ThreeHeadsSnake:
                machine.Once(home, AnimalStates.Attack, AnimalShooter.ShotTrigger);
                break;
            case Names.MoleShoot or Names.TwinGiraffes:
                machine.While(home, AnimalStates.Attack, MoleShoot.AttackParameter);
                break;
            case Names.BigBat or Names.KingBat:
                machine.While(home, AnimalStates.Attack, BatShooter.AttackParameter);
                break;
            case Names.Snail:
                machine.WhileFromAny(home, AnimalStates.Cry, Snail.CryingParameter);
                break;
            case Names.AnimalSleep:
                machine.WhileFromAny(home, AnimalStates.Sleep, AnimalSleep.SleepingParameter);
                break;
            case Names.GenerateCoins:
                machine.Once(home, AnimalStates.Produce, SunDrop.ProduceTrigger);
                break;
            case Names.NightPiggy:
                machine.Once(home, AnimalStates.Produce, SunDrop.ProduceTrigger);
                // The grown state can be missing, and then only the production from home exists.
                // When present it gets its own production on the same trigger, so the state the
                // picture is in decides which of the two plays.
                if (machine.OnTrigger(AnimalStates.GrownIdle, NightPiggy.GrowUpTrigger) is { } grown)
                {
                    machine.Once(grown, AnimalStates.GrownProduce, SunDrop.ProduceTrigger);
                }
                break;
            case Names.GroundhogMine:
                machine.While(home, AnimalStates.Armed, GroundhogMine.ReadyParameter);
                machine.OnTrigger(AnimalStates.Boom, GroundhogMine.BoomTrigger);
                break;
            case Names.Dinosaur:
                Eating(machine, home);
                break;
            case Names.Monkey:
                // The trigger is declared before the picture is looked for, so it exists even when
                // there is no attack state. The leap gets no transition back to home here.
                machine.Trigger(Monkey.AttackTrigger);
                if (machine.State(AnimalStates.Attack) is { } leap)
                {
                    home.AddTransition(leap).WhenTriggered(Monkey.AttackTrigger);
                }
                break;
            case Names.BeeGrow:
                machine.OnTrigger(AnimalStates.Leave, BeeGrow.DestroyTrigger);
                break;
            case Names.CrackAnimalHealthy:
                machine.Stages(home, CrackAnimalHealthy.HpParameter, card.Hp, StagesOf(card), AnimalStates.Cracked, AnimalStates.Broken);
                break;
        }
    }

    /// <summary>The bite comes as the eating state ends; then the dinosaur chews until it is ready, or at once if it missed.</summary>
    private static void Eating(PictureMachine machine, AnimatorState home)
    {
        // Dinosaur sets its triggers without knowing which pictures exist, so all three are
        // declared first. Without a chew state the last two lead to no transition.
        machine.Trigger(Dinosaur.EatTrigger);
        machine.Trigger(Dinosaur.CancelEatTrigger);
        machine.Trigger(Dinosaur.ReadyTrigger);
        // The bite depends on leaving this state: EatAction sends DoEat to the defender on exit.
        // It therefore must not loop, and both branches below give it a way out at exit time 1,
        // the end of its single run.
        var eat = machine.Required(AnimalStates.Eat, loop: false);
        eat.AddBehaviour<EatAction>();
        home.AddTransition(eat).WhenTriggered(Dinosaur.EatTrigger);
        if (machine.State(AnimalStates.Chew) is { } chew)
        {
            eat.AddTransition(chew).AfterExitTime(1f);
            chew.AddTransition(home).WhenTriggered(Dinosaur.CancelEatTrigger);
            chew.AddTransition(home).WhenTriggered(Dinosaur.ReadyTrigger);
        }
        else
        {
            eat.AddTransition(home).AfterExitTime(1f);
        }
    }

    /// <summary>
    /// Values of any other kind give an empty list rather than an error.
    /// </summary>
    private static IReadOnlyList<int> StagesOf(DefenderCard card) => card.Values is CrackValues crack ? crack.Stages : [];
}
