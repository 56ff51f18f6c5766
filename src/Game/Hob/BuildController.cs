using System.Numerics;
using Keb.Game.Hob.Types;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Gui;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Hob;

/// <summary>
/// The player's hand in a level: it steers the pointer over the ground (mouse or axes), picks a unit
/// from the build list when it is ready and affordable, carries it over the grid cells and places it on
/// "Fire1" (paying then), cancels on "Fire2", collects the coins under the pointer, and sells units.
/// </summary>
public sealed class BuildController : Component
{
    public const string PointerName = "Pointer";
    public const float PointerHeight = 5f;
    public const float RayLength = 100f;

    private static readonly Vector3 PointerStart = new(-10f, PointerHeight, 5f);

    /// <summary>Where a picked copy waits until the pointer first stands over free cells.</summary>
    private static readonly Vector3 PickedAway = new(100f, 100f, 100f);

    public bool useOldUI;
    public float pointerSpeed = 10f;

    /// <summary>Limits of the axis-steered pointer: z from x to width, x from y to height.</summary>
    public RectF pointerMoveArea = new(1.5f, -0.5f, 10.5f, 5.5f);

    public SceneObject? buildMenuCanvas;
    public MoneyType[] moneyTypes = [];
    public int money = 100;
    public SceneObject?[] buildList = [];
    public SceneObject?[] buildListButtons = [];
    public Sprite? errorIcon;
    public Sprite? sellIcon;
    public float sellValue = 1f;
    public AudioClip? soundBuild;
    public AudioClip? soundSell;
    public GuiSkin? guiSkin;
    public Vector2 buttonSize = new(70f, 70f);
    public Sprite? moneyIcon;
    public Vector2 moneyIconSize = new(120f, 64f);

    [NotCopied] public RayHit hit;

    [NotCopied] private SceneObject? pointer;
    [NotCopied] private Vector3 pointerPosition;
    [NotCopied] private bool mouseMode = true;
    [NotCopied] private SceneObject? pickedBuilding;
    [NotCopied] private int pickedIndex;
    [NotCopied] private float[] coolDowns = [];
    [NotCopied] private float[] coolDownTimers = [];
    [NotCopied] private bool placementBlocked;
    [NotCopied] private bool sellMode;
    [NotCopied] private readonly List<Tile> footprint = [];
    [NotCopied] private NumberText[] accountTexts = [];
    [NotCopied] private readonly BuildMenuGui gui = new();

    public Vector3 PointerPosition => pointerPosition;

    public SceneObject? PointerObject => pointer;

    public bool MouseMode => mouseMode;

    public SceneObject? PickedBuilding => pickedBuilding.Exists() ? pickedBuilding : null;

    public bool PlacementBlocked => placementBlocked;

    public bool SellMode => sellMode;

    /// <summary>Whether build-list entry <paramref name="index"/> has cooled down since its last placement.</summary>
    public bool IsReady(int index) => (uint)index < (uint)coolDownTimers.Length && coolDownTimers[index] >= coolDowns[index];

    /// <summary>The part of entry <paramref name="index"/>'s cool-down still to run, 1 just after a placement, 0 when ready.</summary>
    public float CoolDownLeft(int index) =>
        (uint)index < (uint)coolDowns.Length && coolDowns[index] > 0f && coolDownTimers[index] < coolDowns[index]
            ? 1f - (coolDownTimers[index] / coolDowns[index])
            : 0f;

    /// <summary>Whether the level pays this unit from its resource accounts rather than the single account.</summary>
    public bool PaysInResources(Building building) => moneyTypes.Length > 0 && building.moneyCosts.Length > 0;

    private UiEvents Navigation => World.System<UiEvents>();

    /// <summary>The texts of the accounts' displays, one per account, kept from frame to frame.</summary>
    internal NumberText[] AccountTexts
    {
        get
        {
            if (accountTexts.Length != moneyTypes.Length)
            {
                accountTexts = new NumberText[moneyTypes.Length];
                for (var i = 0; i < accountTexts.Length; i++)
                {
                    accountTexts[i] = new NumberText();
                }
            }
            return accountTexts;
        }
    }

    protected override void OnStart()
    {
        pointer = new SceneObject(World, PointerName);
        pointer.Transform.Position = PointerStart;
        if (useOldUI)
        {
            ShowAccountIcons(false);
        }
        else
        {
            if (buildMenuCanvas.Exists())
            {
                buildMenuCanvas.SetActive(false);
            }
            ClearBuildList();
            if (GetComponent<IUnitChooser>() is not { IsChoosing: true })
            {
                SetBuildList();
            }
        }
        var menu = GetComponent<IInGameMenu>();
        if (menu is not null)
        {
            menu.Enabled = false;
        }
        ResetCoolDowns();
    }

    /// <summary>Shows or hides every account's on-screen display.</summary>
    public void ShowAccountIcons(bool shown)
    {
        for (var i = 0; i < moneyTypes.Length; i++)
        {
            if (moneyTypes[i].icon.Exists())
            {
                moneyTypes[i].icon!.SetActive(shown);
            }
        }
    }

    /// <summary>Every unit of the build list starts ready: its timer stands at its cool-down.</summary>
    public void ResetCoolDowns()
    {
        coolDowns = new float[buildList.Length];
        coolDownTimers = new float[buildList.Length];
        for (var i = 0; i < buildList.Length; i++)
        {
            var building = BuildingAt(i);
            if (building is not null)
            {
                coolDowns[i] = building.coolDown;
                coolDownTimers[i] = building.coolDown;
            }
        }
    }

    private Building? BuildingAt(int index) =>
        (uint)index < (uint)buildList.Length && buildList[index].Exists() ? buildList[index]!.GetComponent<Building>() : null;

    /// <summary>Takes build-list entry <paramref name="index"/> in hand, if it is ready and affordable; nothing is paid yet.</summary>
    public void PickBuilding(int index)
    {
        if (!IsActiveAndEnabled || !IsReady(index))
        {
            return;
        }
        var building = BuildingAt(index);
        if (building is null || !CanAfford(building))
        {
            return;
        }
        if (pickedBuilding.Exists())
        {
            pickedBuilding.Destroy();
        }
        var copy = World.Instantiate(buildList[index]!, PickedAway, Quaternion.Identity);
        SetWorking(copy, false);
        pickedBuilding = copy;
        pickedIndex = index;
        sellMode = false;
        GetComponent<AudioSource>()?.Play();
    }

    private bool CanAfford(Building building)
    {
        if (!PaysInResources(building))
        {
            return money - building.price >= 0;
        }
        var covered = 0;
        for (var i = 0; i < building.moneyCosts.Length; i++)
        {
            var line = building.moneyCosts[i];
            if (MoneyAccounts.Spend(moneyTypes, MoneyAccounts.ResourceOf(line.moneyObject), line.cost, commit: false))
            {
                covered++;
            }
        }
        return covered == building.moneyCosts.Length;
    }

    /// <summary>Switches what a placed unit does (its money maker, its weapon, its collider) on or off.</summary>
    private static void SetWorking(SceneObject unit, bool working)
    {
        var maker = unit.GetComponent<MoneyMaker>();
        if (maker is not null)
        {
            maker.Enabled = working;
        }
        var weapon = unit.GetComponent<Weapon>();
        if (weapon is not null)
        {
            weapon.Enabled = working;
        }
        var collider = unit.GetComponent<Collider3D>();
        if (collider is not null)
        {
            collider.Enabled = working;
        }
    }

    /// <summary>Switches selling on or off; switching it on drops a unit in hand.</summary>
    public void StartSell()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }
        if (sellMode)
        {
            sellMode = false;
            SetNavigation(true);
            return;
        }
        sellMode = true;
        SetNavigation(false);
        if (pickedBuilding.Exists())
        {
            pickedBuilding.Destroy();
        }
        pickedBuilding = null;
        placementBlocked = false;
    }

    private void SetNavigation(bool on)
    {
        if (!useOldUI)
        {
            Navigation.NavigationEnabled = on;
        }
    }

    /// <summary>A press of "Fire1" meant for the world: one on a button or box of the screen's UI is not.</summary>
    private bool FirePressed => World.Input.GetButtonDown("Fire1") && !World.PointerOverUi;

    protected override void OnFrame()
    {
        MovePointer();
        if (!useOldUI)
        {
            BuildListButtons.ShowCoolDowns(buildList, buildListButtons, coolDowns, coolDownTimers);
            BuildListButtons.ShowAccounts(moneyTypes, AccountTexts);
        }
        var cancel = World.Input.GetButtonDown("Fire2");
        if (cancel && sellMode)
        {
            sellMode = false;
            SetNavigation(true);
        }
        if (pickedBuilding.Exists())
        {
            PlaceBuilding();
            if (cancel && pickedBuilding.Exists())
            {
                placementBlocked = false;
                SetNavigation(true);
                pickedBuilding.Destroy();
                pickedBuilding = null;
            }
        }
        if (Physics3D.Raycast(pointerPosition, -Vector3.UnitY, out hit, RayLength))
        {
            Collect(hit.Object);
            Sell(hit.Object);
        }
        TickCoolDowns();
    }

    private void MovePointer()
    {
        var input = World.Input;
        if (input.GetAxis("Mouse X") != 0f || input.GetAxis("Mouse Y") != 0f)
        {
            mouseMode = true;
        }
        var horizontal = input.GetAxis("Horizontal");
        var vertical = input.GetAxis("Vertical");
        if (horizontal != 0f || vertical != 0f)
        {
            mouseMode = false;
            SteerByAxes(horizontal, vertical);
        }
        else if (mouseMode)
        {
            FollowMouse();
        }
        else
        {
            SteerByAxes(horizontal, vertical);
        }
    }

    private void FollowMouse()
    {
        var camera = Camera.Main;
        if (camera is null)
        {
            return;
        }
        var mouse = World.Input.MousePosition;
        var ground = camera.ScreenToWorldPoint(new Vector3(mouse.X, mouse.Y, 0f));
        pointerPosition = new Vector3(ground.X, PointerHeight, ground.Z);
        MovePointerObject();
    }

    /// <summary>
    /// The axes move the pointer only while the arrows do not move the screen's control focus: on the
    /// canvas form that is while a unit is in hand or selling is on; the GUI-pass form has no focus.
    /// </summary>
    private void SteerByAxes(float horizontal, float vertical)
    {
        if (!useOldUI && Navigation.NavigationEnabled)
        {
            return;
        }
        var step = pointerSpeed * World.Time.DeltaTime;
        pointerPosition.Z = Math.Clamp(pointerPosition.Z + (horizontal * step), pointerMoveArea.X, MathF.Max(pointerMoveArea.X, pointerMoveArea.Width));
        pointerPosition.X = Math.Clamp(pointerPosition.X - (vertical * step), pointerMoveArea.Y, MathF.Max(pointerMoveArea.Y, pointerMoveArea.Height));
        MovePointerObject();
    }

    private void MovePointerObject()
    {
        if (pointer.Exists())
        {
            pointer.Transform.Position = pointerPosition;
        }
    }

    /// <summary>Carries the unit in hand over the cells under the pointer and places it on "Fire1" when they are free.</summary>
    public void PlaceBuilding()
    {
        var unit = pickedBuilding;
        var building = unit.Exists() ? unit.GetComponent<Building>() : null;
        if (building is null)
        {
            return;
        }
        SetNavigation(false);
        if (!FindFreeCells(building))
        {
            return;
        }
        placementBlocked = false;
        unit!.Transform.Position = footprint[0].Transform.Position;
        unit.SetActive(true);
        if (FirePressed)
        {
            Place(unit, building);
        }
    }

    /// <summary>
    /// Fills <see cref="footprint"/> with the cells under the unit's footprint, in the order visited; false
    /// when one has no cell under it (the unit stays as it was) or is taken (the unit is hidden).
    /// </summary>
    private bool FindFreeCells(Building building)
    {
        footprint.Clear();
        var along = Math.Max(1, (int)building.buildingSize.X);
        var across = Math.Max(1, (int)building.buildingSize.Y);
        for (var c = 0; c < along; c++)
        {
            for (var r = 0; r < across; r++)
            {
                var origin = pointerPosition + new Vector3(r, 0f, c);
                if (!Physics3D.Raycast(origin, -Vector3.UnitY, out var cell, RayLength, building.allowedTiles)
                    || cell.Object.GetComponent<Tile>() is not { } tile)
                {
                    return false;
                }
                if (tile.building.Exists() && (tile.stackable.Exists() || !building.stackable))
                {
                    placementBlocked = true;
                    pickedBuilding!.SetActive(false);
                    return false;
                }
                footprint.Add(tile);
            }
        }
        return true;
    }

    private void Place(SceneObject unit, Building building)
    {
        SetNavigation(true);
        for (var i = 0; i < footprint.Count; i++)
        {
            if (building.stackable)
            {
                footprint[i].stackable = unit;
            }
            else
            {
                footprint[i].building = unit;
            }
        }
        Pay(building);
        SetWorking(unit, true);
        coolDownTimers[pickedIndex] = 0f;
        unit.GetComponent<Keb.Platform.Animation.AnimationPlayer>()?.Play();
        unit.GetComponent<AudioSource>()?.Play();
        pickedBuilding = null;
        GetComponent<OneShotAudio>()?.Play(soundBuild);
    }

    private void Pay(Building building)
    {
        if (!PaysInResources(building))
        {
            money -= building.price;
            return;
        }
        for (var i = 0; i < building.moneyCosts.Length; i++)
        {
            var line = building.moneyCosts[i];
            MoneyAccounts.Spend(moneyTypes, MoneyAccounts.ResourceOf(line.moneyObject), line.cost, commit: true);
        }
    }

    /// <summary>A coin under the pointer is credited once, the first frame the pointer finds it, and flies off.</summary>
    private void Collect(SceneObject found)
    {
        if (!found.CompareTag(Money.PickupTag) || found.GetComponent<Money>() is not { } pickup || pickup.collected)
        {
            return;
        }
        if (pickup.resourceName.Length > 0 && moneyTypes.Length > 0)
        {
            MoneyAccounts.Spend(moneyTypes, pickup.resourceName, -pickup.money, commit: true);
        }
        else
        {
            money += pickup.money;
        }
        GetComponent<OneShotAudio>()?.Play(pickup.soundPickup);
        pickup.collected = true;
    }

    /// <summary>While selling, "Fire1" on a unit refunds it (times the whole part of the refund factor) and removes it.</summary>
    private void Sell(SceneObject found)
    {
        if (!sellMode || !FirePressed || found.GetComponent<Building>() is not { } building)
        {
            return;
        }
        GetComponent<OneShotAudio>()?.Play(soundSell);
        var times = (int)sellValue;
        if (PaysInResources(building))
        {
            for (var i = 0; i < building.moneyCosts.Length; i++)
            {
                var line = building.moneyCosts[i];
                MoneyAccounts.Spend(moneyTypes, MoneyAccounts.ResourceOf(line.moneyObject), -(MoneyAccounts.PickupValue(line.moneyObject) * times), commit: true);
            }
        }
        else
        {
            money += building.price * times;
        }
        building.Object.Destroy();
    }

    private void TickCoolDowns()
    {
        var delta = World.Time.DeltaTime;
        for (var i = 0; i < coolDownTimers.Length && i < buildList.Length; i++)
        {
            if (buildList[i].Exists() && coolDownTimers[i] < coolDowns[i])
            {
                coolDownTimers[i] += delta;
            }
        }
    }

    /// <summary>Fills the canvas build buttons from the build list.</summary>
    public void SetBuildList() => BuildListButtons.Fill(buildList, buildListButtons);

    /// <summary>Empties and disables every canvas build button.</summary>
    public void ClearBuildList() => BuildListButtons.Clear(buildListButtons);

    protected override void OnGui()
    {
        Gui.Skin = guiSkin ?? Gui.Skin;
        if (useOldUI)
        {
            gui.DrawMoney(this);
            gui.DrawBuildButtons(this);
        }
        BuildMenuGui.DrawPointerMarks(this);
    }
}
