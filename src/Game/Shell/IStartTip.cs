namespace Keb.Game.Shell;

/// <summary>The picture tips of a game's screen: the countdown shown when a round or a board is ready.</summary>
public interface IStartTip
{
    void ShowStartTip();
}
