using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Game.Shell.Sound;
using Keb.Platform.Rendering;

namespace Keb.Tests.Game.Scenes;

public sealed class MiniGameSceneTests
{
    [Theory]
    [InlineData("MiniQuickZombie", "ZombieQuick", true)]
    [InlineData("MiniLastStand", "LastStand", false)]
    public void AMiniGameSceneStartedOnItsOwnPlaysItsFirstLevelToTheMiniGamesMusic(string scene, string mode, bool day)
    {
        using var round = new BattleRound(scene: scene);
        Assert.Equal(scene, round.World.Scenes.ActiveSceneName);
        Assert.Equal(mode, Settings.control!.miniGame);
        Assert.Equal(day, round.Driver.inDay);
        Assert.Equal(day ? "DayBackground0715" : "NightBackground0715", round.Named("Background").GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal("music/MiniGame", AudioManager.GetInstance().MusicSource!.Clip!.Name);
        Assert.Empty(BattleRound.Errors());
    }

    [Theory]
    [InlineData("en", "Zombie Quick 1")]
    [InlineData("zh-CN", "快速作战 1")]
    public void TheTitleNamesTheMiniGameAndItsLevelOnceTheZombiesCome(string language, string title)
    {
        using var round = new BattleRound(scene: "MiniQuickZombie", language: language);
        var label = round.Driver.miniGameLabel!;
        Assert.False(label.ActiveSelf);
        round.ChooseAndStart("Hamster");
        Assert.True(round.Host.StepUntil(() => label.ActiveSelf, 3000));
        round.Host.Step();
        Assert.Equal(title, label.GetComponentInChildren<Keb.Platform.UI.UiText>()!.Text);
    }
}
