/*
 * Checks the buttons around a round: pause and resume, home, restart, next level, sound options
 * and the scene listener. Most tests open a LawnStage, call the button's method directly and step
 * the host, since a scene change shows only after a step. Pausing works through the world's time
 * scale, so the tests that leave a paused round also check that the scale is back at 1; a scene
 * opened at 0 would stand still.
 */
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Game.Shell.Sound;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Lawn;

/// <summary>The advertising glue's stand-in: counts the adverts asked for.</summary>
internal sealed class CountingAdvert : Component, IInterstitialAdvert
{
    public int Shown { get; private set; }

    public void showInterstitialAd() => Shown++;
}

public sealed class LawnMenuTests
{
    /// <summary>
    /// A silent clip of 441 samples, a hundredth of a second at 44100 a second, so it can be
    /// recognised by name without being heard.
    /// </summary>
    private static readonly AudioClip Click = new("pause click", new float[441], 44100);

    [Theory]
    [InlineData("Game", 1f)]
    [InlineData("MiniQuickZombie", 2f)]
    public void PausingStopsTheClockAndTheMusicAndResumingRestartsBothAtTheRoundsSpeed(string scene, float speed)
    {
        using var stage = new LawnStage(scene);
        var button = new SceneObject("Pause").AddComponent<ButtonPause>(b => b.pauseSound = Click);
        var sound = AudioManager.GetInstance();
        // Set by hand to the speed the scene plays at, so that the second row shows resuming goes
        // back to 2 and not simply to 1.
        stage.World.Time.TimeScale = speed;
        var effect = sound.PlaySound(Click, true);
        var clicks = stage.TimesPlayed(Click);
        button.pauseGame();
        Assert.Equal(0f, stage.World.Time.TimeScale);
        Assert.False(effect.IsPlaying);
        Assert.False(sound.MusicSource!.IsPlaying);
        Assert.Equal(clicks + 1, stage.TimesPlayed(Click));
        var elapsed = stage.World.Time.Time;
        stage.Seconds(1f);
        // The host goes on stepping for a second, yet the world's time must not move.
        Assert.Equal(elapsed, stage.World.Time.Time);
        // Pausing twice before resuming must not turn the stopped clock into the speed to go back
        // to.
        button.pauseGame();
        button.resumeGame();
        Assert.Equal(speed, stage.World.Time.TimeScale);
        Assert.True(effect.IsPlaying);
        Assert.True(sound.MusicSource.IsPlaying);
        Assert.Equal(Click.Name, stage.World.Audio.RecentlyPlayed[^2]);
        // The effect started earlier plays the same clip, so it is left out of the search for
        // another source that is sounding.
        Assert.Contains(sound.EffectSources, s => s != effect && s.IsPlaying);
    }

    public static TheoryData<string, bool, bool> HomeButtons() => new()
    {
        // The stage menu and the menu answer the same message, so one row serves both.
        { nameof(StageMenu.BackToHome), true, false },
        { nameof(Menu.BackToHomeMiniGame), false, true },
    };

    [Theory]
    [MemberData(nameof(HomeButtons))]
    public void HomeFromAPauseOpensTheStartMenuUnpausedAndSaysWhereFrom(string button, bool fromGame, bool fromMiniGame)
    {
        using var stage = new LawnStage();
        var stageMenu = stage.Menu.AddComponent<StageMenu>();
        stage.World.Time.TimeScale = 0f;
        // The message reaches every component on the menu's object that has a method of this name,
        // which is why StageMenu was added to that object and the rows hold method names.
        stage.Menu.Object.SendMessage(button);
        stage.Host.Step();
        Assert.Equal(LawnBreaks.MainSceneName, stage.World.Scenes.ActiveSceneName);
        Assert.Equal(1f, stage.World.Time.TimeScale);
        Assert.Equal((fromGame, fromMiniGame), (stage.Settings.IsFromGame, stage.Settings.IsFromMiniGame));
        Assert.False(stageMenu.Exists());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RestartReloadsTheSceneUnpausedAfterAnAdvertWhenThereIsOne(bool advertising)
    {
        using var stage = new LawnStage("MiniBowling");
        var advert = new SceneObject("AdControl");
        // The advert object outlives the reload, so it is still there after the scene changes.
        // When it is switched off it counts as no advert: the restart goes through and nothing is
        // shown.
        advert.KeepAcrossScenes();
        var counter = advert.AddComponent<CountingAdvert>();
        advert.SetActive(advertising);
        stage.Settings.BowlingLevel = 4;
        var before = stage.Driver;
        stage.World.Time.TimeScale = 0f;
        stage.Menu.RestartStage();
        stage.Host.Step(2);
        Assert.Equal("MiniBowling", stage.World.Scenes.ActiveSceneName);
        // The scene has the same name as before, so the old driver's end and a new one's presence
        // prove the reload. The mini game's level must stay at 4, as a restart is no progress.
        Assert.False(before.Exists());
        Assert.True(stage.World.Objects.FindComponent<GameController>().Exists());
        Assert.Equal(1f, stage.World.Time.TimeScale);
        Assert.Equal(4, stage.Settings.BowlingLevel);
        Assert.Equal(advertising ? 1 : 0, counter.Shown);
    }

    [Fact]
    public void TheMenuFindsItsDriverAndCameraAndASecondMenuRemovesItself()
    {
        using var stage = new LawnStage();
        Assert.Same(stage.Menu, Menu.control);
        Assert.Same(stage.Driver.Object, stage.Menu.gameController);
        Assert.Same(stage.Camera.Object, stage.Menu.cameraObject);
        // The second menu must take itself away and leave the shared reference on the first;
        // otherwise buttons would act on a menu without the round's messages.
        var second = new SceneObject("Menu 2").AddComponent<Menu>();
        stage.Host.Step();
        Assert.False(second.Exists());
        Assert.Same(stage.Menu, Menu.control);
    }

    /// <summary>
    /// Goes through the menu's own button method and expects the driver's step from level 6 to 7.
    /// </summary>
    [Fact]
    public void NextGoesToTheNextLevel()
    {
        using var stage = new LawnStage(level: 6);
        stage.Menu.next();
        stage.Host.Step();
        Assert.Equal(7, stage.Settings.Level);
        Assert.Equal("Game", stage.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void TheSoundButtonsReachTheSoundOptionsOnTheCamera()
    {
        using var stage = new LawnStage();
        var canvas = new SceneObject("canvas").AddComponent<UiCanvas>();
        var toggle = new SceneObject("sound");
        toggle.Transform.SetParent(canvas.Transform, keepWorldPlace: false);
        var soundToggle = toggle.AddComponent<UiToggle>();
        var slider = new SceneObject("music volume");
        slider.Transform.SetParent(canvas.Transform, keepWorldPlace: false);
        var musicSlider = slider.AddComponent<UiSlider>();
        stage.Camera.AddComponent<AudioControl>(c => (c.soundToggle, c.musicSlider) = (soundToggle, musicSlider));
        // Gives the sound options a frame to start before their controls are changed.
        stage.Host.Step();
        // The values are set without notifying, so they can reach the audio manager only through
        // the menu methods under test.
        soundToggle.SetIsOnWithoutNotify(false);
        stage.Menu.SoundOnOff();
        Assert.False(AudioManager.GetInstance().soundOn);
        musicSlider.SetValueWithoutNotify(0.25f);
        stage.Menu.MusicVolume();
        Assert.Equal(0.25f, AudioManager.GetInstance().musicVolume);
    }

    [Fact]
    public void TheListenerLoadsScenesByNameAndQuits()
    {
        using var stage = new LawnStage();
        var listener = new SceneObject("Listener").AddComponent<MenuListener>(l => l.clickSound = Click);
        listener.PlayClickSound();
        Assert.Equal(1, stage.TimesPlayed(Click));
        Log.ClearRecent();
        listener.OnQuitBtn();
        Assert.True(Keb.Platform.Hosting.Application.QuitRequested);
        Assert.True(Log.Contains("onQuitBtn"));
        // The quit request is static, so it is cleared before going on; left set, it would carry
        // over into later tests.
        Keb.Platform.Hosting.Application.ResetQuit();
        listener.OnStageButton(LawnBreaks.MainSceneName);
        stage.Host.Step();
        Assert.Equal(LawnBreaks.MainSceneName, stage.World.Scenes.ActiveSceneName);
    }
}
