namespace Keb.Game.Shell;

/// <summary>The puzzle's level controller as the advertising glue reaches it when a rewarded video has been watched.</summary>
public interface IRewardReceiver
{
    /// <summary>Brings the solve button up to date with the unlock.</summary>
    void checkRewardAD();

    /// <summary>Says for a moment that the solution is unlocked.</summary>
    void ShowRewardMessage();
}
