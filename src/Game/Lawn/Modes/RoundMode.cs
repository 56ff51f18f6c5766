using Keb.Platform.Core;
using Keb.Platform.Routines;

namespace Keb.Game.Lawn;

/// <summary>
/// What a lawn round does differently by the scene it runs in: its set-up, workflow, progress display,
/// zombies and win. The round driver resolves it once from the scene's name when the round starts and
/// asks it wherever the modes differ; each mode keeps its differences in a small class of its own.
/// </summary>
internal abstract class RoundMode
{
    public const string MiniGameMark = "Mini";

    /// <summary>The mode of a scene, by the words in its name, tested in this order.</summary>
    public static RoundMode For(string sceneName)
    {
        bool Has(string word) => sceneName.Contains(word, StringComparison.Ordinal);
        if (!Has(MiniGameMark))
        {
            return new OrdinaryLevel();
        }
        if (Has("SlotMachine"))
        {
            return new SlotMachineRound();
        }
        if (Has("LastStand"))
        {
            return new LastStandRound();
        }
        if (Has("SeeingStar"))
        {
            return new LightUpStarsRound();
        }
        if (Has("Bowling"))
        {
            return new BowlingRound();
        }
        // A scene with both words gets only the small zombies.
        if (Has("Little"))
        {
            return new LittleZombieRound();
        }
        if (Has("Invisible"))
        {
            return new InvisibleZombieRound();
        }
        return sceneName == GameController.QuickZombieSceneName ? new QuickZombieRound() : new MiniGameRound();
    }

    /// <summary>Mini-game music and title, day and night zombies mixed, the mini-game win and next level.</summary>
    public abstract bool IsMiniGame { get; }

    /// <summary>The start step's set-up: waves, times, sun, day or night. False when the round cannot start.</summary>
    public abstract bool Setup(GameController driver);

    /// <summary>Whether the progress bar gets its huge-wave flags at the start (modes that show a goal there do not).</summary>
    public virtual bool FlagsAtStart => true;

    public virtual bool HasShovel => true;

    /// <summary>The time scale from the workflow's first step on.</summary>
    public virtual float WorkflowTimeScale => 1f;

    /// <summary>The last part of the start step, once the ready sequence runs.</summary>
    public virtual void Prepare(GameController driver)
    {
    }

    public virtual IEnumerator<Wait> Workflow(GameController driver) => driver.Workflow();

    /// <summary>The progress routine's name, under which it is started and stopped.</summary>
    public virtual string ProgressName => nameof(GameController.UpdateProgress);

    public virtual IEnumerator<Wait> Progress(GameController driver) => driver.UpdateProgress();

    /// <summary>The driver's own frame step, after the loss test of an undecided round.</summary>
    public virtual void Frame(GameController driver)
    {
    }

    /// <summary>What the mode changes on each zombie the driver brings in.</summary>
    public virtual void Dress(GameController driver, SceneObject zombie)
    {
    }

    /// <summary>The waves are over and the lawn clear.</summary>
    public abstract void Win(GameController driver);
}

/// <summary>The adventure's levels: waves and values from the level tables, the completed-level table on a win.</summary>
internal sealed class OrdinaryLevel : RoundMode
{
    public override bool IsMiniGame => false;

    public override bool Setup(GameController driver) => driver.SetupOrdinaryLevel();

    public override void Win(GameController driver) => driver.WinLevel();
}
