using System.Numerics;
using Keb.Game.Lawn;
using Keb.Game.Shell.Sound;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;

namespace Keb.Tests.Game.Scenes;

public sealed class GameSceneTests
{
    [Fact]
    public void EveryLevelBuildsInItsLightWithItsSunAndMusicAndNoErrors()
    {
        using var round = new BattleRound();
        for (var level = 1; level <= LevelSettings.Count; level++)
        {
            round.Play(level);
            var day = LevelSettings.IsDay(level);
            Assert.Equal(GameController.OrdinarySceneName, round.World.Scenes.ActiveSceneName);
            Assert.Equal(day ? "DayBackground0715" : "NightBackground0715", round.Named("Background").GetComponent<SpriteRenderer>()!.Sprite!.Name);
            Assert.Equal(LevelSettings.InitSunTable()[level - 1], round.Model.sun);
            Assert.Equal(day ? "music/Day" : "music/Night", AudioManager.GetInstance().MusicSource!.Clip!.Name);
            Assert.Equal(LevelSettings.PlayTimeOf(level), round.Driver.playTime);
        }
        Assert.Empty(BattleRound.Errors());
    }

    [Fact]
    public void AMissingWaveResourceShowsTheNoticeThenTheStartMenu()
    {
        using var round = new BattleRound(beforeStart: world => world.System<WaveResources>().Remove(WaveResources.NameOf(1)));
        var notice = round.Named("LoadFailed");
        Assert.Contains("could not be loaded", notice.GetComponentInChildren<Keb.Platform.UI.UiText>()!.Text);
        round.Seconds(GameController.LoadFailedSeconds - 0.5f);
        Assert.Equal(GameController.OrdinarySceneName, round.World.Scenes.ActiveSceneName);
        round.Seconds(1f);
        Assert.Equal(LawnBreaks.MainSceneName, round.World.Scenes.ActiveSceneName);
    }
}
