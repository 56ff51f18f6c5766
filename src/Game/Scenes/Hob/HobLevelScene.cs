using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Game.Content.Sound;
using Keb.Game.Hob;
using Keb.Game.Hob.Types;
using Keb.Game.Scenes.Menu;
using Keb.Game.Shell;
using Keb.Game.Shell.Actions;
using Keb.Game.Shell.Sound;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;
using Keb.Platform.Scenes;

namespace Keb.Game.Scenes.Hob;

/// <summary>
/// A level of the top-down mode: the garden and its grid of cells, the guarded pots and the shed's
/// defeat line, the spawn points up the path, the unit, zombie, shot and coin templates, and the level's
/// controller object with its build controller and enemy dispenser, under the battle's canvas.
/// </summary>
internal sealed class HobLevelScene(LevelPlan plan) : SceneBuilder
{
    public const string ControllerName = "GameController";
    public const float PotHealth = 300f;
    public const int Stars = 3;

    /// <summary>How many units a level takes into battle, of its roster.</summary>
    public const int MaxUnits = 6;

    /// <summary>The first units of every roster (the seed spitter and the coin chick) come without asking.</summary>
    public const int EssentialUnits = 2;

    /// <summary>Refund factor when selling: twice the value of one pickup of each resource the unit cost.</summary>
    public const float SellValue = 2f;

    private static readonly MusicMood[] LevelMusic = [MusicMood.TowerDefence];

    private HobClips? clips;

    public override string Name => plan.Scene;

    public LevelPlan Plan => plan;

    public override IEnumerable<float> Prepare()
    {
        // The music takes longest to make: it is made beside the pictures, on a worker thread.
        var music = Task.Run(() => SoundLibrary.GetMusic(MusicMood.TowerDefence));
        foreach (var step in HobPictures.PaintOnce())
        {
            yield return step * 0.8f;
        }
        foreach (var step in MenuPictures.PaintOnce())
        {
            yield return 0.8f + (step * 0.1f);
        }
        music.GetAwaiter().GetResult();
        clips = HobClips.Load();
        yield return 1f;
    }

    public override void Build(World world)
    {
        SceneStage.Settings();
        // A pause or a speed button of the scene before must not carry into this one.
        world.Time.TimeScale = 1f;
        var pictures = HobPictures.Painted!;
        var sound = SceneSounds.HandOver(ref clips, HobClips.Load, LevelMusic);
        var camera = Eye(pictures);
        Ground(pictures);
        for (var row = 0; row < HobStage.Rows; row++)
        {
            Pot(pictures, row);
        }
        var line = DefeatLine();
        var spawnPoints = new Transform?[plan.SpawnRows.Length];
        for (var i = 0; i < spawnPoints.Length; i++)
        {
            spawnPoints[i] = SpawnPoint(plan.SpawnRows[i]);
        }

        var hud = new HobHud(pictures);
        var skin = HobGuiSkin.Make(pictures);
        var purse = Purse(camera);
        var shots = new HobShots(pictures, sound, purse);
        var units = new HobUnits(pictures, shots, sound, skin);
        var enemies = new HobEnemies(pictures, shots, sound, line, plan.HasGems, skin);

        var holder = new SceneObject(ControllerName) { Tag = Enemy.GameControllerTag };
        holder.AddComponent<AudioSource>(source => source.Clip = sound.Pick);
        holder.AddComponent<OneShotAudio>();
        var controller = holder.AddComponent<BuildController>(build =>
        {
            build.moneyTypes = Accounts(hud, shots);
            build.buildList = BuildList(units, shots);
            (build.sellValue, build.soundBuild, build.soundSell) = (SellValue, sound.Place, sound.Sell);
            (build.errorIcon, build.sellIcon) = (pictures.BlockedIcon, pictures.SellIcon);
            build.pointerMoveArea = new RectF(0f, 0f, HobStage.Columns - 1, HobStage.Rows - 1);
            (build.guiSkin, build.moneyIcon) = (skin, pictures.Plate);
        });
        // One button a unit the player may take into battle; the choice fills them in slot order.
        var buttons = new SceneObject?[Math.Min(MaxUnits, plan.Units.Length)];
        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i] = hud.UnitButton(i, controller);
        }
        controller.buildListButtons = buttons;
        hud.SellButton(buttons.Length, controller);
        holder.AddComponent<EnemyDispenser>(dispenser =>
        {
            dispenser.enemyCanvas = hud.EnemyCounter();
            dispenser.enemies = Entries(enemies);
            dispenser.enemyBoss = plan.Boss is null ? null : enemies.Make(HobEnemyKinds.Get(plan.Boss));
            (dispenser.spawnPoints, dispenser.spawnDelay, dispenser.nextLevel) = (spawnPoints, plan.SpawnDelay, plan.Next);
            (dispenser.soundVictory, dispenser.soundDefeat, dispenser.maxStarRatings) = (sound.Victory, sound.Defeat, Stars);
            var banners = pictures.Banners[TextLanguages.ArtName(Settings.control!.AssignLanguage)];
            (dispenser.winTexture, dispenser.loseTexture) = (banners.Won, banners.Lost);
            (dispenser.starIcon, dispenser.starEmptyIcon, dispenser.guiSkin) = (pictures.StarFull, pictures.StarEmpty, skin);
        });
        HobLevelMenus.AddTo(holder, Roster(controller.buildList), Math.Min(MaxUnits, plan.Units.Length), plan.Scene);
        AudioManager.GetInstance().PlayMusic(sound.Music);
    }

    /// <summary>The units to choose from before the level: its build list, the first shooter and the coin maker always in.</summary>
    private static AllUnits[] Roster(SceneObject?[] units)
    {
        var roster = new AllUnits[units.Length];
        for (var i = 0; i < roster.Length; i++)
        {
            roster[i] = new AllUnits { unit = units[i], essential = i < EssentialUnits };
        }
        return roster;
    }

    private Camera Eye(HobPictures pictures)
    {
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        eye.Transform.Position = HobStage.CameraAt;
        // Turned so that the rows run across the screen: world z to the right, x down.
        eye.Transform.Rotation = Angles.AboutY(-90f);
        eye.AddComponent<OwnFraming>();
        var view = eye.AddComponent<Camera>(camera =>
        {
            camera.Plane = ViewPlane.XZ;
            camera.OrthographicSize = HobStage.ViewHalfHeight;
            camera.Background = Palette.ToColor(plan.Dusk ? Palette.NightLawnDark : Palette.LawnDark);
        });
        eye.AddComponent<FitHobView>();
        return view;
    }

    private void Ground(HobPictures pictures)
    {
        var garden = new SceneObject("Garden");
        garden.Transform.Position = new Vector3(HobStage.ViewTop + (HobStage.ViewHeight / 2f), -1f, HobStage.ViewLeft + (HobStage.ViewWidth / 2f));
        garden.AddComponent<SpriteRenderer>(renderer => (renderer.Sprite, renderer.Upright, renderer.SortingOrder) = (plan.Dusk ? pictures.GroundDusk : pictures.GroundDay, true, -10_000));
        // Behind it, the coarse surround that windows wider or taller than the design frame show.
        var frame = HobPictures.SurroundFrame;
        var surround = new SceneObject("Garden Surround");
        surround.Transform.Position = new Vector3(frame.Top + (frame.Height / 2f), -1.01f, frame.Left + (frame.Width / 2f));
        surround.AddComponent<SpriteRenderer>(renderer => (renderer.Sprite, renderer.Upright, renderer.SortingOrder) = (plan.Dusk ? pictures.SurroundDusk : pictures.SurroundDay, true, -10_001));
        for (var row = 0; row < HobStage.Rows; row++)
        {
            for (var column = 0; column < HobStage.Columns; column++)
            {
                var cell = new SceneObject($"Cell {row},{column}") { Layer = HobLayers.Ground };
                cell.Transform.Position = HobStage.Cell(row, column);
                cell.AddComponent<BoxCollider3D>(box => box.Size = new Vector3(1f, 0.2f, 1f));
                cell.AddComponent<Tile>();
            }
        }
    }

    /// <summary>A guarded pot in the bed at the row's end: zombies stop to knock it over, and the stars count those left.</summary>
    private static void Pot(HobPictures pictures, int row)
    {
        var pot = new SceneObject("Pot " + row) { Tag = EnemyDispenser.GuardedTag, Layer = LayerMask.IgnoreRaycast };
        pot.Transform.Position = new Vector3(row, 0f, HobStage.PotZ);
        var look = new SceneObject("Look");
        look.Transform.SetParent(pot.Transform, keepWorldPlace: false);
        look.Transform.LocalPosition = new Vector3(HobStage.FeetDown, 0f, 0f);
        look.AddComponent<SpriteRenderer>(renderer => (renderer.Sprite, renderer.Upright) = (pictures.Pot, true));
        pot.AddComponent<BoxCollider3D>(box => (box.Center, box.Size) = (new Vector3(0f, 0.5f, 0f), new Vector3(0.7f, 1f, 0.5f)));
        pot.AddComponent<RowDrawOrder>();
        pot.AddComponent<Building>(building => (building.buildingName, building.health, building.price) = ("Pot", PotHealth, 0));
    }

    /// <summary>The shed's door: a zombie that gets this far loses the level.</summary>
    private static SceneObject DefeatLine()
    {
        var line = new SceneObject("Defeat Line") { Layer = HobLayers.Lines };
        line.Transform.Position = new Vector3((HobStage.Rows - 1) / 2f, 0.5f, HobStage.DefeatLineZ);
        line.AddComponent<BoxCollider3D>(box => (box.IsTrigger, box.Size) = (true, new Vector3(HobStage.Rows + 1f, 1f, 0.3f)));
        return line;
    }

    private static Transform SpawnPoint(int row)
    {
        var point = new SceneObject("Spawn " + row);
        point.Transform.Position = new Vector3(row, 0f, HobStage.SpawnZ);
        point.Transform.Rotation = Angles.AboutY(180f);
        return point.Transform;
    }

    /// <summary>Where collected coins fly: the world point under the money plates.</summary>
    private static SceneObject Purse(Camera camera)
    {
        var purse = new SceneObject("Purse");
        var screen = camera.World.Screen;
        var plate = new Vector3(screen.Width * (130f / 1920f), screen.Height * (1f - (66f / 1080f)), 0f);
        var ground = camera.ScreenToWorldPoint(plate);
        purse.Transform.Position = new Vector3(ground.X, 1.6f, ground.Z);
        return purse;
    }

    private MoneyType[] Accounts(HobHud hud, HobShots shots)
    {
        var coins = new MoneyType { moneyObject = shots.Coin, amount = plan.Coins, icon = hud.MoneyPlate(0, HobPictures.Painted!.Coin) };
        return plan.HasGems ? [coins, new MoneyType { moneyObject = shots.Gem, amount = plan.Gems, icon = hud.MoneyPlate(1, HobPictures.Painted!.Gem) }] : [coins];
    }

    private SceneObject?[] BuildList(HobUnits units, HobShots shots)
    {
        var list = new SceneObject?[plan.Units.Length];
        for (var i = 0; i < list.Length; i++)
        {
            var kind = plan.Units[i];
            var coins = new Cost { moneyObject = shots.Coin, cost = kind.Coins };
            list[i] = units.Make(kind, kind.Gems > 0 ? [coins, new Cost { moneyObject = shots.Gem, cost = kind.Gems }] : [coins]);
        }
        return list;
    }

    private Enemies[] Entries(HobEnemies enemies)
    {
        var entries = new Enemies[plan.Enemies.Length];
        for (var i = 0; i < entries.Length; i++)
        {
            var (name, count) = plan.Enemies[i];
            entries[i] = new Enemies { enemyTypes = enemies.Make(HobEnemyKinds.Get(name)), enemyCounts = count };
        }
        return entries;
    }
}
