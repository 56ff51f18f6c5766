using System.Numerics;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Routines;
using Keb.Platform.Services;

namespace Keb.Game.Lawn;

/// <summary>
/// A lawn mini-game on the ordinary workflow: the waves of the ordinary level its level names (by the mode
/// the settings hold), play time by the number of waves, day or night by mode; its win stores the mode's
/// completion key. A mode the settings do not name keeps the scene's own waves and values.
/// </summary>
internal class MiniGameRound : RoundMode
{
    /// <summary>Seconds a goal message stays up.</summary>
    public const float MessageSeconds = 2f;

    public override bool IsMiniGame => true;

    public override bool Setup(GameController driver)
    {
        var settings = Settings.control;
        var game = settings.Exists() ? MiniGameModes.Find(settings.miniGame) : null;
        if (game is null)
        {
            return true;
        }
        return SetupMode(driver, settings!, game);
    }

    public override void Win(GameController driver) => driver.WinMiniGame();

    /// <summary>The known mode's waves and values; false when its waves cannot be read.</summary>
    protected virtual bool SetupMode(GameController driver, Settings settings, MiniGameModes.Mode game)
    {
        if (!driver.TakeWaves(game.WavesOf(settings)))
        {
            return false;
        }
        driver.playTime = driver.waves.Length * game.SecondsPerWave;
        driver.inDay = game.Day;
        return true;
    }

    /// <summary>Shows the message box, with <paramref name="text"/> when given, for two seconds.</summary>
    protected static IEnumerator<Wait> ShowMessage(GameController driver, string? text)
    {
        var box = driver.MessageBox;
        if (!box.Exists())
        {
            yield break;
        }
        var label = box.GetComponentInChildren<ITextLabel>(includeInactive: true);
        if (text is not null && label is not null)
        {
            label.Text = text;
        }
        box.SetActive(true);
        yield return Wait.ForSeconds(MessageSeconds);
        if (box.Exists())
        {
            box.SetActive(false);
        }
    }

    /// <summary>Short text <paramref name="index"/> of the shell in the current language.</summary>
    protected static string Wording(int index) => Settings.control.Exists() ? Settings.control.getWording(index) : "";
}

/// <summary>The quick-zombie round: the whole workflow, ready time included, at double speed.</summary>
internal sealed class QuickZombieRound : MiniGameRound
{
    public const float Speed = 2f;

    public override float WorkflowTimeScale => Speed;
}

/// <summary>The little-zombie round: every zombie at half size, biting from 0.6 of its reach.</summary>
internal sealed class LittleZombieRound : MiniGameRound
{
    public const float Size = 0.5f;
    public const float BiteReach = 0.6f;

    public override void Dress(GameController driver, SceneObject zombie)
    {
        zombie.Transform.LocalScale = new Vector3(Size);
        var bite = zombie.GetComponent<IZombieBite>();
        if (bite is not null)
        {
            bite.Range *= BiteReach;
        }
    }
}

/// <summary>The invisible-zombie round: zombies come in unseen, betrayed only by a faint shimmer where they walk.</summary>
internal sealed class InvisibleZombieRound : MiniGameRound
{
    public override void Dress(GameController driver, SceneObject zombie)
    {
        driver.Hide(zombie);
        HeatShimmer.AddTo(zombie);
    }
}

/// <summary>The bowling round: no shovel; the placement rolls every defender off as a ball.</summary>
internal sealed class BowlingRound : MiniGameRound
{
    public override bool HasShovel => false;

    protected override bool SetupMode(GameController driver, Settings settings, MiniGameModes.Mode game)
    {
        Log.Info("Bowling");
        return base.SetupMode(driver, settings, game);
    }
}
