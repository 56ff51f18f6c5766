/*
 * Exercises AudioManager, MusicManager and the AudioControl options screen on a HeadlessHost,
 * where time passes only when a test steps it. The tests get the manager from GetInstance, ask it
 * for sounds, step some frames and then look at EffectSources, which lists the effects still under
 * way, and at MusicSource, which is kept apart from them. Clip lengths are set against the frame
 * length, so the number of steps decides whether an effect has ended. Each test has its own host,
 * and disposing it ends that test's world.
 */
using Keb.Game.Shell.Sound;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Hosting;

namespace Keb.Tests.Game.Shell;

public sealed class AudioManagerTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: 0.1f);
    /// <summary>
    /// 4410 samples at 44100 a second last 0.1 s, exactly one frame of this host, and the music's
    /// 44100 last 1 s, or ten frames. Step(2) therefore outlasts pop but not music; changing the
    /// frame length or a clip breaks that balance.
    /// </summary>
    private readonly AudioClip pop = new("pop", new float[4410], 44100);
    private readonly AudioClip music = new("music", new float[44100], 44100);

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheManagerIsMadeOnceAndLivesAcrossScenes()
    {
        var manager = AudioManager.GetInstance();
        Assert.Same(manager, AudioManager.GetInstance());
        Assert.True(manager.Object.SurvivesSceneChanges);
        Assert.Equal("AudioManager", manager.Object.Name);
        Assert.NotNull(manager.MusicSource);
    }

    [Fact]
    public void AnEffectPlaysAndIsRemovedAfterItsLength()
    {
        var manager = AudioManager.GetInstance();
        var source = manager.PlaySound(pop);
        Assert.True(source.IsPlaying);
        Assert.True(manager.IsPlaying(pop));
        // Two frames make 0.2 s, past the 0.1 s clip, so the source must be gone both from the
        // world and from the manager's list.
        host.Step(2);
        Assert.False(source.Exists());
        Assert.Empty(manager.EffectSources);
    }

    [Fact]
    public void WithSoundOffAnEffectStillComesAndGoesSilently()
    {
        var manager = AudioManager.GetInstance();
        // The switch silences the effect but does not refuse it: the caller still gets a source,
        // which goes away after the same two frames.
        manager.soundOn = false;
        var source = manager.PlaySound(pop);
        Assert.False(source.IsPlaying);
        host.Step(2);
        Assert.False(source.Exists());
    }

    /// <summary>
    /// Sound plays only with the switch on and time running; either one alone is enough to keep the
    /// source silent.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, true)]
    [InlineData(false, 1f, false)]
    [InlineData(true, 0f, false)]
    public void AnEffectOnTheCallersOwnSourceKeepsTheSwitchAndVolumeAndMakesNoSource(bool soundOn, float timeScale, bool plays)
    {
        var manager = AudioManager.GetInstance();
        manager.soundOn = soundOn;
        manager.soundVolume = 0.4f;
        host.World.Time.TimeScale = timeScale;
        // Looping starts as true so that the false expected below proves PlaySoundOn overwrites it
        // along with clip and volume.
        var own = new SceneObject("Voice").AddComponent<AudioSource>(s => s.Loop = true);

        manager.PlaySoundOn(own, pop);

        Assert.Equal(plays, own.IsPlaying);
        Assert.Equal((pop, 0.4f, false), (own.Clip, own.Volume, own.Loop));
        Assert.Empty(manager.EffectSources);
    }

    [Fact]
    public void AtTimeScaleZeroEffectsWaitAndResumeAllPlaysThemAgain()
    {
        var manager = AudioManager.GetInstance();
        // Started while time still runs, so this one plays from the outset, unlike the next, which
        // is asked for at time scale zero.
        var looping = manager.PlaySound(pop, true);
        host.World.Time.TimeScale = 0f;
        var silent = manager.PlaySound(pop);
        Assert.False(silent.IsPlaying);
        // Five frames would outlast pop five times over, yet the source stays, because an effect's
        // wait for removal stands still with the time scale at zero.
        host.Step(5);
        Assert.True(silent.Exists());
        host.World.Time.TimeScale = 1f;
        manager.PauseAllSounds();
        // Resuming has to start the silent effect as well, although it had not played before the
        // pause.
        manager.ResumeAllSounds();
        Assert.True(silent.IsPlaying);
        Assert.True(looping.IsPlaying);
    }

    [Fact]
    public void StopSoundRemovesTheEffectAtTheNextFrame()
    {
        var manager = AudioManager.GetInstance();
        var source = manager.PlaySound(music);
        manager.StopSound(source);
        // Removal waits for the next frame, so a caller can still touch the source in the frame in
        // which it was stopped.
        Assert.True(source.Exists());
        host.Step();
        Assert.False(source.Exists());
        // Two more seconds carry the test past the moment when the 1 s clip would have ended by
        // itself, and the list must still be empty then.
        host.StepSeconds(2f);
        Assert.Empty(manager.EffectSources);
    }

    [Fact]
    public void SoundVolumeReachesPlayingEffectsOnlyWhenItChanges()
    {
        var manager = AudioManager.GetInstance();
        var source = manager.PlaySound(music, true);
        // The volume set by hand shows whether the manager writes to its sources: assigning 1
        // leaves 0.3 alone as no change, while 0.5 is a change and replaces it.
        source.Volume = 0.3f;
        manager.soundVolume = 1f;
        Assert.Equal(0.3f, source.Volume);
        manager.soundVolume = 0.5f;
        Assert.Equal(0.5f, source.Volume);
    }

    [Fact]
    public void MusicWithMusicOffIsPreparedButNotPlayed()
    {
        var manager = AudioManager.GetInstance();
        manager.musicOn = false;
        manager.PlayMusic(music);
        // Clip and looping are set even with music off, which is why ResumeMusic can later start
        // it without a second PlayMusic.
        Assert.Same(music, manager.MusicSource!.Clip);
        Assert.False(manager.MusicSource.IsPlaying);
        Assert.True(manager.MusicSource.Loop);
        manager.musicOn = true;
        manager.ResumeMusic();
        Assert.True(manager.MusicSource.IsPlaying);
    }

    [Fact]
    public void ClearEndsEffectsButKeepsMusic()
    {
        var manager = AudioManager.GetInstance();
        manager.PlayMusic(music);
        // A looping effect would not end by itself, so its removal can only come from Clear.
        var effect = manager.PlaySound(pop, true);
        manager.Clear();
        host.Step();
        Assert.False(effect.Exists());
        Assert.True(manager.MusicSource!.IsPlaying);
    }

    /// <summary>
    /// Collects the sources on the manager's own object apart from the music. Unlike EffectSources
    /// this includes idle voices kept for reuse, so comparing the two tells a reused voice from a
    /// new one.
    /// </summary>
    private static List<AudioSource> Voices(AudioManager manager)
    {
        var voices = new List<AudioSource>();
        manager.Object.GetComponents(voices);
        voices.Remove(manager.MusicSource!);
        return voices;
    }

    [Theory]
    [InlineData(true, 1f, true)]
    [InlineData(false, 1f, false)]
    [InlineData(true, 0f, false)]
    public void AnEffectPlayedOnceComesAndGoesAsAPlayedSoundDoesAndItsVoicePlaysTheNextAsNew(bool soundOn, float timeScale, bool plays)
    {
        var manager = AudioManager.GetInstance();
        manager.soundVolume = 0.4f;
        manager.PlayOnce(music);
        var first = Assert.Single(manager.EffectSources);
        // Volume and looping are spoiled on purpose, to show later that the reused voice carries
        // nothing over from its last use.
        first.Volume = 0.1f;
        first.Loop = true;
        host.Step(3);
        Assert.True(first.IsPlaying);
        Assert.True(manager.IsPlaying(music));
        // With the 0.3 s before it this passes the 1 s clip, and the effect ends although its
        // source was set to loop.
        host.StepSeconds(1f);
        Assert.Empty(manager.EffectSources);
        Assert.False(first.IsPlaying);
        Assert.False(manager.IsPlaying(music));

        (manager.soundOn, manager.soundVolume, host.World.Time.TimeScale) = (soundOn, 0.7f, timeScale);
        manager.PlayOnce(pop);

        var again = Assert.Single(manager.EffectSources);
        Assert.Same(first, again);
        Assert.Equal([first], Voices(manager));
        // The second effect takes the clip, the current volume 0.7, no looping and position 0, so
        // none of the earlier 0.1, looping or playing time is left.
        Assert.Equal((pop, 0.7f, false, plays, 0f), (again.Clip, again.Volume, again.Loop, again.IsPlaying, again.Time));
        host.Step(2);
        Assert.Equal(timeScale == 0f, manager.EffectSources.Contains(again));
    }

    [Fact]
    public void EffectsPlayedOnceAtTheSameTimeEachHaveAVoiceAndPauseAndResumeWithTheRest()
    {
        var manager = AudioManager.GetInstance();
        manager.PlayOnce(music);
        manager.PlayOnce(pop);
        host.Step();
        Assert.Equal(2, Voices(manager).Count);
        Assert.True(manager.EffectSources.All(voice => voice.IsPlaying));

        manager.PauseAllSounds();
        Assert.True(manager.EffectSources.All(voice => voice.IsPaused));
        manager.ResumeAllSounds();
        // Two frames after resuming, pop has run out and only the longer music is left, which
        // frees one voice.
        host.Step(2);
        Assert.Equal([music], manager.EffectSources.Select(voice => voice.Clip));

        // The freed voice is taken again, so the count stays at two instead of growing to three.
        manager.PlayOnce(pop);
        Assert.Equal(2, Voices(manager).Count);
        manager.soundVolume = 0.25f;
        Assert.True(manager.EffectSources.All(voice => voice.Volume == 0.25f));
    }

    [Fact]
    public void ClearEndsEffectsPlayedOnceAndTheirSpareVoices()
    {
        var manager = AudioManager.GetInstance();
        manager.PlayOnce(pop);
        host.Step(2);
        // The first pop has ended, so music takes over its voice and the pop after it needs a
        // second one; Clear must end both.
        manager.PlayOnce(music);
        manager.PlayOnce(pop);
        manager.Clear();
        host.Step();
        Assert.Empty(Voices(manager));
        Assert.Empty(manager.EffectSources);

        // After Clear a new effect must get a working voice, not one that has been removed.
        manager.PlayOnce(pop);
        Assert.True(Assert.Single(Voices(manager)).IsPlaying);
    }

    [Fact]
    public void ASecondMusicManagerRemovesItsOwnObject()
    {
        var first = new SceneObject("music").AddComponent<MusicManager>();
        var second = new SceneObject("music again").AddComponent<MusicManager>();
        // The second manager's object is gone after a frame, while the first stays and remains the
        // shared instance.
        host.Step();
        Assert.True(first.Exists());
        Assert.False(second.Exists());
        Assert.Same(first, MusicManager.instance);
    }
}

public sealed class AudioControlTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly AudioClip music = new("music", new float[44100], 44100);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Builds the options screen with its four controls under one canvas and hands them over as
    /// AudioControl is added. The control reads the manager when it starts, so a test sets the
    /// manager's state first and steps the host afterwards.
    /// </summary>
    private static AudioControl MakeOptions()
    {
        var canvas = new SceneObject("canvas").AddComponent<Keb.Platform.UI.UiCanvas>();
        T Piece<T>(string name)
            where T : Component, new()
        {
            var holder = new SceneObject(name);
            holder.Transform.SetParent(canvas.Transform, keepWorldPlace: false);
            return holder.AddComponent<T>();
        }

        var toggles = (Piece<Keb.Platform.UI.UiToggle>("music"), Piece<Keb.Platform.UI.UiToggle>("sound"));
        var sliders = (Piece<Keb.Platform.UI.UiSlider>("music volume"), Piece<Keb.Platform.UI.UiSlider>("sound volume"));
        return new SceneObject("Main Camera").AddComponent<AudioControl>(c =>
        {
            c.musicToggle = toggles.Item1;
            c.soundToggle = toggles.Item2;
            c.musicSlider = sliders.Item1;
            c.soundSlider = sliders.Item2;
        });
    }

    [Fact]
    public void StartingShowsTheManagersStateAndEndsLeftoverEffectsButNotMusic()
    {
        var manager = AudioManager.GetInstance();
        manager.PlayMusic(music);
        manager.musicVolume = 0.4f;
        manager.soundOn = false;
        var leftover = manager.PlaySound(music, true);
        var options = MakeOptions();
        // Gives the control time to start and the leftover effect time to go, since removal waits
        // for a frame.
        host.Step(2);
        Assert.False(leftover.Exists());
        Assert.True(manager.MusicSource!.IsPlaying);
        Assert.True(options.musicToggle!.IsOn);
        Assert.False(options.soundToggle!.IsOn);
        Assert.Equal(0.4f, options.musicSlider!.Value);
    }

    [Fact]
    public void TheControlsDriveTheManager()
    {
        var manager = AudioManager.GetInstance();
        manager.PlayMusic(music);
        var options = MakeOptions();
        host.Step();
        // Changing the toggle without notice keeps its own event out of the test, so the handler
        // called next is what must read the new state. The sliders below are set the same way.
        options.musicToggle!.SetIsOnWithoutNotify(false);
        options.OnMusicChanged();
        Assert.False(manager.MusicSource!.IsPlaying);
        options.musicToggle.SetIsOnWithoutNotify(true);
        options.OnMusicChanged();
        Assert.True(manager.MusicSource.IsPlaying);
        options.soundSlider!.SetValueWithoutNotify(0.25f);
        options.OnSoundVolume();
        Assert.Equal(0.25f, manager.soundVolume);
        options.musicSlider!.SetValueWithoutNotify(0.5f);
        options.OnMusicVolume();
        Assert.Equal(0.5f, manager.MusicSource.Volume);
    }
}
