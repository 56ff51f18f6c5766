using System.Numerics;
using Keb.Game.Hob;
using Keb.Game.Scenes.Hob;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Hob;

/// <summary>
/// Plays a level as a player would, with the pointer only: it takes its units on the selection screen
/// (the shooters, the wall and the specials it likes best, up to the level's limit), sweeps the mouse over the coins lying on
/// the ground, first guards the rows zombies are coming up (a shooter, then a wall ahead of it), and
/// otherwise builds from a fixed plan (coin chicks behind, shooters in front of them, walls ahead, the
/// special units in between), clicking a unit's button and then its cell, rebuilding what falls.
/// </summary>
internal sealed class ScriptedPlayer(HeadlessHost host, LevelPlan plan)
{
    /// <summary>The units it takes into battle, most wanted first.</summary>
    private static readonly UnitKind[] Favourites =
    [
        HobUnitKinds.SeedSpitter, HobUnitKinds.CoinChick, HobUnitKinds.TripleParrot, HobUnitKinds.ShellWall,
        HobUnitKinds.FrostPenguin, HobUnitKinds.FeatherOwl, HobUnitKinds.ZapBat, HobUnitKinds.SlimeSnail, HobUnitKinds.SpikeHedgehog,
    ];

    private readonly UnitKind[] chosen = Choose(plan);
    private readonly List<(UnitKind Kind, int Row, int Column)> planned = Orders(plan, Choose(plan));
    private readonly List<(UnitKind Kind, int Row, int Column)> orders = [];
    private int urgent;
    private readonly List<Money> coins = [];
    private readonly List<Enemy> enemies = [];
    private int thinkIn;

    public World World => host.World;

    private BuildController Controller => World.Find(HobLevelScene.ControllerName)!.GetComponent<BuildController>()!;

    /// <summary>Picks its units on the selection screen and presses the ready button.</summary>
    public void ChooseUnits()
    {
        var selection = World.Find(HobLevelScene.ControllerName)!.GetComponent<UnitSelection>()!;
        foreach (var kind in chosen)
        {
            var taken = false;
            foreach (var unit in selection.ChosenUnits)
            {
                taken |= unit.Exists() && unit.Name == kind.Name;
            }
            // The essential units are chosen already and have no roster button.
            var index = Array.IndexOf(plan.Units, kind);
            if (!taken && index >= HobLevelScene.EssentialUnits)
            {
                Click(Centre("Roster " + index));
            }
        }
        Click(Centre("Ready"));
    }

    private Vector2 Centre(string name) => World.Find(name)!.GetComponent<UiRect>()!.ScreenRect.Center;

    private static UnitKind[] Choose(LevelPlan plan) =>
        [.. Favourites.Where(kind => Array.IndexOf(plan.Units, kind) >= 0).Take(Math.Min(HobLevelScene.MaxUnits, plan.Units.Length))];

    /// <summary>One frame of play: collect a coin if one lies there, else now and then build the next order it can.</summary>
    public void Step()
    {
        if (CollectACoin())
        {
            host.Step();
            return;
        }
        if (--thinkIn <= 0)
        {
            thinkIn = 10;
            BuildNext();
        }
        host.Step();
    }

    private bool CollectACoin()
    {
        coins.Clear();
        World.Objects.FindComponents(coins);
        foreach (var coin in coins)
        {
            if (!coin.collected)
            {
                PointAt(coin.Transform.Position);
                return true;
            }
        }
        return false;
    }

    private void PointAt(Vector3 ground)
    {
        var screen = Camera.Main!.WorldToScreenPoint(ground with { Y = 0f });
        host.PointAt(new Vector2(screen.X, screen.Y));
    }

    /// <summary>The guard of the rows with zombies in them, nearest zombie first, then the plan.</summary>
    private void Plan()
    {
        orders.Clear();
        enemies.Clear();
        World.Objects.FindComponents(enemies);
        enemies.Sort((a, b) => a.Transform.Position.Z.CompareTo(b.Transform.Position.Z));
        foreach (var enemy in enemies)
        {
            var row = (int)MathF.Round(enemy.Transform.Position.X);
            orders.Add((HobUnitKinds.SeedSpitter, row, 1));
            if (Array.IndexOf(chosen, HobUnitKinds.ShellWall) >= 0 && enemy.Transform.Position.Z < 8f)
            {
                orders.Add((HobUnitKinds.ShellWall, row, 7));
            }
        }
        urgent = orders.Count;
        orders.AddRange(planned);
    }

    private void BuildNext()
    {
        var controller = Controller;
        Plan();
        for (var i = 0; i < orders.Count; i++)
        {
            var (kind, row, column) = orders[i];
            var tile = World.Find($"Cell {row},{column}")!.GetComponent<Tile>()!;
            var taken = kind.Role == UnitRole.Spikes ? tile.stackable.Exists() : tile.building.Exists();
            if (taken)
            {
                continue;
            }
            var index = Array.FindIndex(controller.buildList, unit => unit.Exists() && unit.Name == kind.Name);
            if (index < 0)
            {
                continue;
            }
            if (!Affordable(controller, kind))
            {
                return;
            }
            if (!controller.IsReady(index))
            {
                // A row under attack may take another unit meanwhile; the plan waits its turn.
                if (i < urgent)
                {
                    continue;
                }
                return;
            }
            Click(((UiRect)controller.buildListButtons[index]!.GetComponent<UiRect>()!).ScreenRect.Center);
            PointAt(HobStage.Cell(row, column));
            host.Step();
            host.Press();
            host.Step();
            host.Release();
            return;
        }
    }

    private void Click(Vector2 screen)
    {
        host.PointAt(screen);
        host.Step();
        host.Press();
        host.Step();
        host.Release();
        host.Step();
    }

    private static bool Affordable(BuildController controller, UnitKind kind)
    {
        var accounts = controller.moneyTypes;
        return accounts[0].amount >= kind.Coins && (kind.Gems == 0 || (accounts.Length > 1 && accounts[1].amount >= kind.Gems));
    }

    /// <summary>The build plan, most needed first, for the rows the zombies come up (the middle ones first).</summary>
    private static List<(UnitKind, int, int)> Orders(LevelPlan plan, UnitKind[] chosen)
    {
        var rows = plan.SpawnRows.OrderBy(row => Math.Abs(row - 2)).ToArray();
        var orders = new List<(UnitKind, int, int)>();
        void Each(UnitKind? kind, int column)
        {
            if (kind is not null && Array.IndexOf(chosen, kind) >= 0)
            {
                foreach (var row in rows)
                {
                    orders.Add((kind, row, column));
                }
            }
        }
        UnitKind? Offered(params UnitKind[] kinds) => Array.Find(kinds, kind => Array.IndexOf(chosen, kind) >= 0);

        Each(HobUnitKinds.CoinChick, 0);
        Each(HobUnitKinds.SeedSpitter, 1);
        Each(Offered(HobUnitKinds.TripleParrot, HobUnitKinds.SeedSpitter), 2);
        Each(HobUnitKinds.ShellWall, 7);
        Each(Offered(HobUnitKinds.FrostPenguin, HobUnitKinds.SlimeSnail, HobUnitKinds.SeedSpitter), 3);
        Each(Offered(HobUnitKinds.FeatherOwl, HobUnitKinds.ZapBat, HobUnitKinds.TripleParrot, HobUnitKinds.SeedSpitter), 4);
        Each(HobUnitKinds.SpikeHedgehog, 7);
        Each(Offered(HobUnitKinds.ZapBat, HobUnitKinds.SlimeSnail, HobUnitKinds.TripleParrot), 5);
        Each(HobUnitKinds.CoinChick, 6);
        return orders;
    }
}
