using System.Numerics;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Animation;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Tests.Game.Lawn;

namespace Keb.Tests.Game.Defenders;

/// <summary>A zombie stand-in: remembers every hit, freeze and slow; leaves its row list as a zombie would.</summary>
internal sealed class FakeZombie : Component, IZombieHealth, IZombieAbnormalState, IZombieRowChange, IZombieAttack
{
    public int hp = 100;
    public int row;
    public readonly List<int> hits = [];
    /// <summary>
    /// Calls are kept as text with their arguments, in order: FreezeUp(4f) becomes "FreezeUp 4".
    /// Damage goes to hits instead.
    /// </summary>
    public readonly List<string> calls = [];

    public SceneObject? target { get; set; }

    /// <summary>
    /// Being blown up or eaten leaves hp untouched, so those two ends are read from the call log.
    /// </summary>
    public bool IsGone => calls.Contains(nameof(BoomDie)) || calls.Contains(nameof(Eat)) || hp < 1;

    /// <summary>
    /// The full amount is recorded even when it exceeds the health left: 15 health hit by 20 logs
    /// 20 and ends at -5. Later hits on a dead zombie are not recorded.
    /// </summary>
    public void Damage(int amount)
    {
        if (hp < 1)
        {
            return;
        }
        hits.Add(amount);
        hp -= amount;
        if (hp < 1)
        {
            Leave(1.5f);
        }
    }

    public void BoomDie()
    {
        if (hp < 1)
        {
            return;
        }
        calls.Add(nameof(BoomDie));
        Leave(1.5f);
    }

    /// <summary>
    /// Unlike BoomDie, this is recorded whatever the health, and the object is destroyed with no
    /// delay.
    /// </summary>
    public void Eat()
    {
        calls.Add(nameof(Eat));
        Leave(0f);
    }

    public void FreezeUp(float duration) => calls.Add($"{nameof(FreezeUp)} {duration}");

    public void SpeedDown(float duration, float ratio) => calls.Add($"{nameof(SpeedDown)} {duration} {ratio}");

    /// <summary>
    /// The object must leave the old list before row changes, because row is the index for both
    /// lists. Up means a lower row number, so callers must not move a zombie up from row 0 or down
    /// from the last row.
    /// </summary>
    public void ChangeRow(bool up)
    {
        var model = GameModel.Instance;
        model.zombiesByRow[row].Remove(Object);
        row += up ? -1 : 1;
        model.zombiesByRow[row].Add(Object);
        calls.Add(up ? "up" : "down");
    }

    /// <summary>
    /// The row list is left at once while the object lives on for the delay, so searches through
    /// the row stop finding a zombie that still exists.
    /// </summary>
    private void Leave(float delay)
    {
        GameModel.Instance.zombiesByRow[row].Remove(Object);
        Object.Destroy(delay);
    }
}

/// <summary>A row projectile stand-in: listed in its row while it lives.</summary>
internal sealed class FakeBullet : Component, IRowBullet
{
    /// <summary>
    /// Minus one means no row yet; such a bullet is in no list.
    /// </summary>
    private int stored = -1;

    public bool rightward { get; private set; } = true;

    public int row
    {
        get => stored;
        // Setting a row on the lawn lists the bullet there, and a row outside it is only
        // remembered. The former row's list is not touched, so set the row once per bullet.
        set
        {
            stored = value;
            if (StageMap.IsCell(value, 0))
            {
                GameModel.Instance.bulletsByRow[value].Add(Object);
            }
        }
    }

    public Vector3 drift;

    public void Reverse() => rightward = !rightward;

    public void DriftBy(Vector3 offset, float seconds) => drift = offset;

    /// <summary>
    /// The same row check as in the setter guards the list access, so a bullet that never got a
    /// lawn row can still be destroyed.
    /// </summary>
    public void DoDestroy()
    {
        if (StageMap.IsCell(stored, 0))
        {
            GameModel.Instance.bulletsByRow[stored].Remove(Object);
        }
        Object.Destroy();
    }
}

/// <summary>
/// Only remembers its row; unlike FakeBullet it never enters a row list.
/// </summary>
internal sealed class FakeBurst : Component, IBurstBullet
{
    public int row { get; set; } = -1;
}

/// <summary>
/// Besides standing for stars, this serves as the inert part on effect and sun templates.
/// </summary>
internal sealed class FakeStar : Component, IStarBullet
{
    public Vector3 direction { get; set; }
}

/// <summary>A card stand-in that records what the placement did with it.</summary>
internal sealed class FakeCard(SceneObject? animal) : IDefenderCard
{
    public SceneObject? animal { get; } = animal;

    public bool Selected { get; private set; }

    public int Paid { get; private set; }

    public void MarkSelected() => Selected = true;

    public void ClearSelected() => Selected = false;

    /// <summary>
    /// Counts one payment and drops the selection, so a test can tell a paid card from one merely
    /// cleared.
    /// </summary>
    public void Select()
    {
        Selected = false;
        Paid++;
    }
}

/// <summary>The light-up-stars round stand-in.</summary>
internal sealed class FakeStarRound : Component, ILightUpStarsRound
{
    public int completedCount { get; set; }

    public int targetCount => 0;

    public int Checks { get; private set; }

    /// <summary>
    /// Cells are kept in the order reported, repeats included.
    /// </summary>
    public readonly List<(int Row, int Col)> leftCells = [];

    public void CreateStarMark()
    {
    }

    public void CheckLevelCompleted() => Checks++;

    public void CheckIfStarInTarget(int row, int col) => leftCells.Add((row, col));
}

/// <summary>
/// A lawn scene for the defenders: a camera over the lawn, an empty round, and makers for zombie
/// and projectile stand-ins and hand-built defender templates.
/// </summary>
internal sealed class DefenderLawn : IDisposable
{
    /// <summary>
    /// The host must exist first because World comes from it. Day and sun are written after
    /// InitRound, so the arguments hold whatever the round start leaves; sun begins at 0.
    /// </summary>
    public DefenderLawn(string scene = "Game", bool inDay = false, float frameSeconds = 0.02f)
    {
        Host = new HeadlessHost(frameSeconds: frameSeconds);
        World.Scenes.Register(new TestScene(scene, BuildScene));
        World.Scenes.Load(scene);
        Host.Step();
        Model.InitRound();
        Model.inDay = inDay;
        Model.sun = 0;
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public GameModel Model => GameModel.Instance;

    /// <summary>
    /// Filled by BuildScene when the scene is built, so it is unset until then.
    /// </summary>
    public Camera Camera { get; private set; } = null!;

    public void Dispose() => Host.Dispose();

    public void Step(int frames = 1) => Host.Step(frames);

    public void Seconds(float seconds) => Host.StepSeconds(seconds);

    /// <summary>
    /// Matches by clip name, so two clips with the same name are counted together.
    /// </summary>
    public int Played(AudioClip clip) => World.Audio.RecentlyPlayed.Count(name => name == clip.Name);

    public static AudioClip Clip(string name) => new(name, new float[441], 44100);

    public static Sprite Picture(string name) => new(new Texture(name, 4, 4, new byte[4 * 4 * 4]), 100f);

    /// <summary>A zombie stand-in in <paramref name="row"/> at <paramref name="x"/>, listed in its row.</summary>
    public FakeZombie Zombie(int row, float x, int hp = 100)
    {
        // The height comes from the row while x is free, which lets a test stand a zombie beyond
        // the lawn's edges.
        var zombie = new SceneObject("zombie") { Tag = GameController.ZombieTag };
        zombie.Transform.Position = new Vector3(x, StageMap.CellPosition(row, 0).Y, 0f);
        var body = zombie.AddComponent<FakeZombie>(z =>
        {
            z.row = row;
            z.hp = hp;
        });
        Model.zombiesByRow[row].Add(zombie);
        return body;
    }

    /// <summary>A copy of <paramref name="template"/> placed on the cell through its growth, as the placement does.</summary>
    public SceneObject Place(SceneObject template, int row, int col)
    {
        // Instantiating alone does not plant the copy; grow gives it its row and column.
        var placed = World.Instantiate(template, StageMap.CellPosition(row, col), Quaternion.Identity);
        placed.GetComponent<AnimalGrow>()!.grow(row, col);
        return placed;
    }

    /// <summary>
    /// A defender template: growth <typeparamref name="TGrow"/>, a health of <paramref name="hp"/>, a display,
    /// a zombie search, the "animal" picture with an animator, and a shadow.
    /// </summary>
    public static SceneObject Defender<TGrow, THealth>(string name, int hp = 300, Action<SceneObject>? build = null, AnimatorController? controller = null, string tag = SceneObject.Untagged)
        where TGrow : AnimalGrow, new()
        where THealth : AnimalHealthy, new()
    {
        // A template from the start: none of its parts is created until a copy is made.
        var root = new SceneObject(name) { Tag = tag }.MakeTemplate();
        root.AddComponent<TGrow>();
        root.AddComponent<THealth>(h => h.hp = hp);
        root.AddComponent<AnimalSpriteDisplay>();
        root.AddComponent<SearchZombie>();
        // Tests and templates look this child up by the name "animal", so keep the name.
        var picture = Child(root, "animal");
        picture.AddComponent<SpriteRenderer>(r => r.Sprite = Picture(name));
        picture.AddComponent<Animator>(a => a.Controller = controller ?? Controller(name));
        var shadow = Child(root, "shadow");
        shadow.AddComponent<SpriteRenderer>(r => r.SortingOrder = 5);
        shadow.SetActive(false);
        // Runs last, so extra parts can already find the health, the picture and its animator.
        build?.Invoke(root);
        return root;
    }

    public static SceneObject Defender<TGrow>(string name, int hp = 300, Action<SceneObject>? build = null, AnimatorController? controller = null, string tag = SceneObject.Untagged)
        where TGrow : AnimalGrow, new() => Defender<TGrow, AnimalHealthy>(name, hp, build, controller, tag);

    public static SceneObject Defender(string name, int hp = 300, Action<SceneObject>? build = null, AnimatorController? controller = null, string tag = SceneObject.Untagged) =>
        Defender<AnimalGrow, AnimalHealthy>(name, hp, build, controller, tag);

    /// <summary>A machine with one still state and every parameter the behaviours set.</summary>
    public static AnimatorController Controller(string name)
    {
        var controller = new AnimatorController(name);
        // A behaviour that sets a new animator parameter needs it added here, in the group of its
        // kind: flag, trigger or integer.
        foreach (var flag in new[] { AnimalSleep.SleepingParameter, MoleShoot.AttackParameter, BatShooter.AttackParameter, GroundhogMine.ReadyParameter, Snail.CryingParameter })
        {
            controller.AddBool(flag);
        }
        foreach (var trigger in new[] { AnimalShooter.ShotTrigger, SunDrop.ProduceTrigger, GroundhogMine.BoomTrigger, Dinosaur.ReadyTrigger, Dinosaur.EatTrigger, Dinosaur.CancelEatTrigger, NightPiggy.GrowUpTrigger, BeeGrow.DestroyTrigger })
        {
            controller.AddTrigger(trigger);
        }
        controller.AddInteger(CrackAnimalHealthy.HpParameter);
        controller.AddState("Idle", new AnimationClip(name + " idle", [Picture(name)], 10f));
        return controller;
    }

    /// <summary>A projectile template carrying <typeparamref name="T"/> and a sprite.</summary>
    public static SceneObject Projectile<T>(string name, string tag = SceneObject.Untagged)
        where T : Component, new()
    {
        var projectile = new SceneObject(name) { Tag = tag }.MakeTemplate();
        projectile.AddComponent<T>();
        projectile.AddComponent<SpriteRenderer>(r => r.Sprite = Picture(name));
        return projectile;
    }

    public static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        // The child takes its place relative to the parent instead of keeping its world position.
        child.Transform.SetParent(parent.Transform, keepWorldPlace: false);
        return child;
    }

    /// <summary>Live copies of a template by name (the template itself and destroyed copies left out).</summary>
    public List<SceneObject> Copies(string name)
    {
        var found = new List<SceneObject>();
        var objects = World.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            // Copies carry their template's name, so the template flag tells them apart. Inactive
            // objects and children of other objects are skipped too.
            if (o.Name == name && !o.IsTemplate && o.Exists() && o.ActiveInHierarchy && o.Transform.Parent is null)
            {
                found.Add(o);
            }
        }
        return found;
    }

    public void ShowHpBars(bool shown)
    {
        // Reuses the existing settings if there are any and creates an object for them only when
        // there are none.
        var settings = Settings.control ?? new SceneObject("Settings").AddComponent<Settings>();
        settings.ShowAnimalHPBar = shown;
    }

    private void BuildScene(World world)
    {
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        eye.Transform.Position = new Vector3(1.1f, 0f, -1f);
        Camera = eye.AddComponent<Camera>(c => c.OrthographicSize = 3f);
    }
}
