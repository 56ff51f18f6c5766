using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Routines;

namespace Keb.Game.Puzzle;

/// <summary>The solve button: a level's stored solution replays once a rewarded video has unlocked it.</summary>
public sealed partial class LevelControl
{
    public const float RewardMessageSeconds = 2f;

    /// <summary>The level whose solution the button concerns: the settings' level.</summary>
    private int RewardLevel => Settings.control.Exists() ? Settings.control.PuzzleLevel : currentLevel;

    /// <summary>Brings the solve button's icons up to date with the unlock and the video's availability; asks for a video when none is loaded.</summary>
    public void checkRewardAD()
    {
        if (PuzzleProgress.IsUnlocked(World.Store, RewardLevel))
        {
            LockIcon?.SetActive(false);
            return;
        }
        var video = RewardedVideo;
        if (video is not { IsRewardedVideoLoaded: true })
        {
            SolveIcon?.SetActive(false);
            video?.RequestRewardBasedVideo();
            return;
        }
        SolveIcon?.SetActive(true);
    }

    /// <summary>The solve button: replays an unlocked solution from the start, or offers the video (or says there is none).</summary>
    public void AutoSolving()
    {
        if (PuzzleProgress.IsUnlocked(World.Store, RewardLevel))
        {
            if (!IsAutoSolving && LevelMove.Instance.Exists())
            {
                RestartLevel();
                IsAutoSolving = true;
                LevelMove.Instance.AutoSolving();
            }
            return;
        }
        if (RewardedVideo is { IsRewardedVideoLoaded: true })
        {
            MsgVideoConfirm?.SetActive(true);
        }
        else
        {
            MsgNoVideo?.SetActive(true);
        }
    }

    /// <summary>The video offer's button: shows the video.</summary>
    public void showRewardAD() => RewardedVideo?.showRewardedAd();

    public void ShowRewardMessage() => StartRoutine(showRewardMessage(), nameof(showRewardMessage));

    public IEnumerator<Wait> showRewardMessage()
    {
        MsgRewardMessage?.SetActive(true);
        yield return Wait.ForSeconds(RewardMessageSeconds);
        MsgRewardMessage?.SetActive(false);
    }

    private IRewardedVideo? RewardedVideo => World.Objects.FindComponent<IRewardedVideo>();
}
