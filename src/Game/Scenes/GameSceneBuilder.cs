using Keb.Game.Lawn;
using Keb.Game.Scenes.Battle;
using Keb.Game.Shell;
using Keb.Game.Shell.Sound;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Scenes;
using Keb.Platform.Services;

namespace Keb.Game.Scenes;

/// <summary>
/// The lawn battle of the adventure's levels: the yard by day or by night, the round driver with its
/// zombies, the sun, the counter, the shovel, the progress bar, the tips, and the pause and result menus.
/// The level is the settings' level; started on its own the scene makes its settings and plays level 1.
/// </summary>
internal sealed class GameSceneBuilder : SceneBuilder
{
    /// <summary>Seconds between two suns from the sky in day rounds.</summary>
    public const float SkySunInterval = 9f;

    private BattleSounds? sounds;

    public override string Name => GameController.OrdinarySceneName;

    public override IEnumerable<float> Prepare()
    {
        foreach (var step in BattleArt.Paint())
        {
            yield return step * 0.7f;
        }
        foreach (var step in BattleSounds.Make(made => sounds = made))
        {
            yield return 0.7f + (step * 0.3f);
        }
    }

    public override void Build(World world)
    {
        if (!Settings.control.Exists())
        {
            new SceneObject("Settings").AddComponent<Settings>();
        }
        var sound = sounds!;
        var cameraObject = new SceneObject(Keb.Game.Lawn.Menu.CameraObjectName) { Tag = Camera.MainTag };
        cameraObject.Transform.Position = BattleHud.CameraHome;
        cameraObject.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = 3f;
            c.Background = Keb.Game.Content.Art.Palette.ToColor(Keb.Game.Content.Art.Palette.SkyDay);
        });
        var audio = cameraObject.AddComponent<AudioControl>();

        var background = new SceneObject("Background");
        background.Transform.Position = new System.Numerics.Vector3(Keb.Game.Content.Art.Lawn.LawnBackgroundArt.WorldPosition, 0f);
        background.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = BattleArt.DayBackground;
            r.SortingOrder = BattleOrder.Background;
        });

        var hud = BattleHud.Build();
        var ui = new BattleUi(BattleArt.Panels, Language);
        var screens = BattleScreens.Build(ui, sound.Click, audio);
        var sun = SunTemplate.Build(BattleArt.Sun, sound.SunCollect);

        var controller = new SceneObject(GameController.ObjectName);
        controller.AddComponent<HandlerForShovel>(h =>
        {
            h.shovelLift = sound.ShovelLift;
            h.shovelCancel = sound.ShovelPutBack;
            h.shovelBg = hud.ShovelBg;
        });
        controller.AddComponent<GameController>(d =>
        {
            d.bgmMusicDayLevel = sound.DayMusic;
            d.bgmMusicNightLevel = sound.NightMusic;
            d.loseMusic = sound.Lose;
            d.winMusic = sound.Win;
            d.readySound = sound.Ready;
            d.zombieComing = sound.ZombiesComing;
            d.hugeWaveSound = sound.HugeWave;
            d.finalWaveSound = sound.HugeWave;
            d.progressBar = hud.ProgressBar;
            d.sunLabel = hud.SunLabel;
            d.shovelBg = hud.ShovelBg;
            d.sunPrefab = sun;
            d.sunInterval = SkySunInterval;
            d.dayBackground = BattleArt.DayBackground;
            d.nightBackground = BattleArt.NightBackground;
            d.loadFailedMessage = screens.LoadFailed;
        });
    }

    private static SystemLanguage Language => Settings.control.Exists() ? Settings.control.AssignLanguage : DeviceLanguage.Current;
}
