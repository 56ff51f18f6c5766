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
    private IEnumerator<Wait> Workflow()
    {
        var sound = AudioManager.GetInstance();
        tips?.ShowStartTip();
        sound.PlaySound(readySound);
        World.Time.TimeScale = SceneName == QuickZombieSceneName ? 2f : 1f;
        if (isSkipSelectCard)
        {
            StartRoutine(enableMiniGameItems(), nameof(enableMiniGameItems));
        }
        yield return Wait.ForSeconds(readyTime);
        StartProgress();
        sound.PlaySound(zombieComing);
        for (var i = 0; i < waves.Length; i++)
        {
            var wave = waves[i];
            yield return Wait.For(StartRoutine(WaitForWavePercentage(wave.percentage), nameof(WaitForWavePercentage)));
            if (wave.isLargeWave)
            {
                StopRoutine(nameof(UpdateProgress));
                yield return Wait.For(StartRoutine(WaitForZombieClear(), nameof(WaitForZombieClear)));
                yield return Wait.ForSeconds(3f);
                tips?.ShowApproachingTip();
                sound.PlaySound(hugeWaveSound);
                yield return Wait.ForSeconds(3f);
                StartRoutine(UpdateProgress(), nameof(UpdateProgress));
            }
            if (i == waves.Length - 1)
            {
                tips?.ShowFinalTip();
                sound.PlaySound(finalWaveSound);
            }
            SpawnWave(wave);
        }
        yield return Wait.For(StartRoutine(WaitForZombieClear(), nameof(WaitForZombieClear)));
        yield return Wait.ForSeconds(3f);
        if (IsMiniGame)
        {
            WinMiniGame();
        }
        else
        {
            WinLevel();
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

    private IEnumerator<Wait> WaitForZombieClear()
    {
        while (!model.IsLawnClear())
        {
            yield return Wait.ForSeconds(0.1f);
        }
    }

    private void StartProgress()
    {
        SetShown(progressBar, true);
        if (IsMiniGame)
        {
            SetShown(miniGameLabel, true);
        }
        IEnumerator<Wait>? progress = null;
        var name = nameof(UpdateProgress);
        ChooseMiniGameProgress(ref progress, ref name);
        StartRoutine(progress ?? UpdateProgress(), name);
    }

    /// <summary>Counts the progress every frame; the bar stops at full while the count goes on.</summary>
    private IEnumerator<Wait> UpdateProgress()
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
        SwitchOnMiniGameItems();
    }
}
