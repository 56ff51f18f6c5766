using System.Numerics;
using Keb.Game.Shell.Actions;
using Keb.Game.Shell.Sound;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Routines;

namespace Keb.Game.Lawn;

public sealed partial class GameController
{
    public const string QuickZombieSceneName = "MiniQuickZombie";

    /// <summary>Seconds of calm, and then the warning, before a huge wave comes.</summary>
    private const float HugeWaveCalm = 3f;

    /// <summary>The camera slides over to the zombies' side, then the sun counter and the card selection come.</summary>
    private IEnumerator<Wait> GameReady()
    {
        yield return Wait.ForSeconds(0.5f);
        var camera = Camera.Main;
        if (camera.Exists())
        {
            camera.AddComponent<MoveBy>(move =>
            {
                move.offset = new Vector3(3.9f, 0f, 0f);
                move.time = 1f;
            }).Begin();
        }
        yield return Wait.ForSeconds(1.5f);
        if (isShowSunLabel)
        {
            SetShown(sunLabel, true);
        }
        if (isSkipSelectCard)
        {
            AfterSelectCard();
        }
        else
        {
            SetShown(cardDialog, true);
        }
    }

    /// <summary>Ready time, then each wave at its point of the progress, a pause before each huge wave, and the win once the lawn is clear.</summary>
    internal IEnumerator<Wait> Workflow()
    {
        World.Time.TimeScale = mode.WorkflowTimeScale;
        foreach (var wait in ReadyTime())
        {
            yield return wait;
        }
        StartWaves();
        foreach (var wait in WavePass(null, finalWave: true))
        {
            yield return wait;
        }
        yield return Wait.For(StartRoutine(WaitForZombieClear(), nameof(WaitForZombieClear)));
        yield return Wait.ForSeconds(3f);
        mode.Win(this);
    }

    /// <summary>The start tip and sound, the mini-game's items on their way, and the ready time; its waits are the caller's.</summary>
    internal IEnumerable<Wait> ReadyTime()
    {
        tips?.ShowStartTip();
        AudioManager.GetInstance().PlaySound(readySound);
        if (isSkipSelectCard)
        {
            StartRoutine(enableMiniGameItems(), nameof(enableMiniGameItems));
        }
        yield return Wait.ForSeconds(readyTime);
    }

    /// <summary>The progress starts counting and the zombies are heard.</summary>
    internal void StartWaves()
    {
        StartProgress();
        AudioManager.GetInstance().PlaySound(zombieComing);
    }

    /// <summary>
    /// One pass over the waves from the first: each at its point of the progress, a pause before each huge
    /// wave. A goal, when given, is tested before each wave and ends the pass once it is met; the final
    /// wave's warning comes only where the waves end the round. Its waits are the caller's, so stopping the
    /// caller stops the pass.
    /// </summary>
    internal IEnumerable<Wait> WavePass(Func<bool>? goalMet, bool finalWave)
    {
        var sound = AudioManager.GetInstance();
        for (var i = 0; i < waves.Length; i++)
        {
            if (goalMet?.Invoke() == true)
            {
                yield break;
            }
            var wave = waves[i];
            yield return Wait.For(StartRoutine(WaitForWavePercentage(wave.percentage), nameof(WaitForWavePercentage)));
            if (wave.isLargeWave)
            {
                StopRoutine(mode.ProgressName);
                yield return Wait.For(StartRoutine(WaitForZombieClear(), nameof(WaitForZombieClear)));
                yield return Wait.ForSeconds(HugeWaveCalm);
                tips?.ShowApproachingTip();
                sound.PlaySound(hugeWaveSound);
                yield return Wait.ForSeconds(HugeWaveCalm);
                StartRoutine(mode.Progress(this), mode.ProgressName);
            }
            if (finalWave && i == waves.Length - 1)
            {
                tips?.ShowFinalTip();
                sound.PlaySound(finalWaveSound);
            }
            if (goalMet?.Invoke() == true)
            {
                yield break;
            }
            SpawnWave(wave);
        }
    }

    /// <summary>Ends in the first frame in which the progress has reached <paramref name="percentage"/>.</summary>
    private IEnumerator<Wait> WaitForWavePercentage(float percentage)
    {
        while (percentage > elapsedTime / playTime)
        {
            yield return Wait.NextFrame;
        }
    }

    internal IEnumerator<Wait> WaitForZombieClear()
    {
        while (!model.IsLawnClear())
        {
            yield return Wait.ForSeconds(0.1f);
        }
    }

    internal void StartProgress()
    {
        SetShown(progressBar, true);
        if (mode.IsMiniGame)
        {
            SetShown(miniGameLabel, true);
        }
        StartRoutine(mode.Progress(this), mode.ProgressName);
    }

    /// <summary>Counts the progress every frame; the bar stops at full while the count goes on.</summary>
    internal IEnumerator<Wait> UpdateProgress()
    {
        while (true)
        {
            elapsedTime += World.Time.DeltaTime;
            bar?.SetProgress(elapsedTime / playTime);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> enableMiniGameItems()
    {
        yield return Wait.ForSeconds(2f);
        if (miniGameItems.Exists() && !IsDecided)
        {
            miniGameItems.Enabled = true;
        }
    }
}
