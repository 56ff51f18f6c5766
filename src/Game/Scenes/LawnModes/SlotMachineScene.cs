using System.Numerics;
using Keb.Game.Cards;
using Keb.Game.Content.Art.Animals;
using Keb.Game.Content.Art.Lawn;
using Keb.Game.Defenders.Recipes;
using Keb.Game.Scenes.Battle;
using Keb.Game.Shell.Menu;
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.LawnModes;

/// <summary>
/// The slot machine: no card selection; the machine at the top of the lawn pays free cards and sun
/// coins, and the round is won once the player owns the level's sun.
/// </summary>
internal sealed class SlotMachineScene() : GoalScene(MiniGames.SlotMachine)
{
    public const string MachineName = "SlotMachine";
    public const string Coin = "SunCoin";

    /// <summary>The sun a coin from the machine is worth.</summary>
    public const int CoinValue = 50;

    /// <summary>Where the machine hangs in the top bar, from the camera's middle.</summary>
    public const float MachineX = -0.9f;

    /// <summary>The symbols of the sets for levels 1–2, 3–4, 5–6 and 7–8, each paying its own card or, for <see cref="Coin"/>, a coin; a name twice comes up twice as often.</summary>
    private static readonly string[][] Sets =
    [
        ["Hamster", "Chick", "Turtle", Coin],
        ["Hamster", "Parrot", "Chick", "Turtle", Coin],
        ["Parrot", "Penguin", "Chick", "Elephant", "Sheep", Coin, Coin],
        ["Parrot", "ThreeHeadedSnake", "Chick", "Elephant", "Sheep", Coin, Coin],
    ];

    public override bool SkipsCardSelection => true;

    /// <summary>The cards of the level's set of symbols; the machine pays no others.</summary>
    public override IReadOnlyList<DefenderCard> Offer(int level) => Named(SetAt(level));

    protected override float ReadyTime => 15f;

    protected override int InitSun => 150;

    /// <summary>Right of the machine, which takes the top bar's middle.</summary>
    protected override Vector2 TitlePlace => new(330f, -46f);

    protected override void AddOwnParts(MiniGameSceneParts parts, UiRect screen)
    {
        base.AddOwnParts(parts, screen);
        var canvas = BattleCanvas.Make("SlotCardCanvas", BattleCards.CanvasOrder);
        // The won cards lie under the counter, left of the lawn, where the screen's layout places the room.
        var wonCards = UiParts.Rect(HandleForSlotMachine.MenuName, canvas.Rect, UiAnchors.TopLeft, Vector2.Zero, Vector2.Zero);
        parts.Hud.Root.GetComponent<FitBattleToScreen>()!.WonCards = wonCards;
        var coin = SunTemplate.Build(Coin, new FrameSet(Coin, [MiniGamePictures.Coin], 1f, true), parts.Sounds.SunCollect, parts.Hud.CounterInWorld, CoinValue);
        var handles = MiniGamePictures.SlotMachine;
        var machine = Machine(parts.Hud, handles[0], out var reels);
        // Only the level's set comes up, so only its symbols and cards are made; the other sets stay empty.
        var set = Set(SetAt(parts.Level), parts.Cards, coin);
        var index = SetIndex(parts.Level);
        (Sprite[], SceneObject[]) none = ([], []);
        var handle = parts.Driver.Object.AddComponent<HandleForSlotMachine>(h =>
        {
            h.Enabled = false;
            h.slotMachine = machine;
            h.handleSprites = handles;
            h.slots = reels;
            (h.slotSprites1, h.PlantCards1) = index == 0 ? set : none;
            (h.slotSprites3, h.PlantCards3) = index == 1 ? set : none;
            (h.slotSprites5, h.PlantCards5) = index == 2 ? set : none;
            (h.slotSprites7, h.PlantCards7) = index == 3 ? set : none;
        });
        parts.Driver.miniGameItems = handle;
    }

    /// <summary>The machine in the top bar, with its collider and three reels; hidden until the round switches it on.</summary>
    private static SceneObject Machine(BattleHud hud, Sprite atRest, out SpriteRenderer[] reels)
    {
        var machine = new SceneObject(MachineName);
        machine.Transform.SetParent(hud.ProgressBar.Transform.Parent, keepWorldPlace: false);
        machine.Transform.LocalPosition = new Vector3(MachineX, BattleHud.SlotMachineHeight(World.Current.Screen), 0f);
        machine.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = atRest;
            r.SortingOrder = BattleOrder.Hud;
        });
        machine.AddComponent<BoxCollider2D>(c => c.Size = atRest.WorldSize);
        reels = new SpriteRenderer[MiniGameArt.ReelCentres.Length];
        var half = new Vector2(MiniGameArt.MachineWidth, MiniGameArt.MachineHeight) / 2f;
        for (var i = 0; i < reels.Length; i++)
        {
            var reel = new SceneObject("Reel" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            reel.Transform.SetParent(machine.Transform, keepWorldPlace: false);
            var centre = MiniGameArt.ReelCentres[i];
            reel.Transform.LocalPosition = new Vector3((centre.X - half.X) / LawnArt.PixelsPerUnit, (half.Y - centre.Y) / LawnArt.PixelsPerUnit, 0f);
            reels[i] = reel.AddComponent<SpriteRenderer>(r => r.SortingOrder = BattleOrder.Hud + 1);
        }
        machine.SetActive(false);
        return machine;
    }

    /// <summary>The symbols the machine shows at <paramref name="level"/>; none outside 1–8.</summary>
    private static string[] SetAt(int level) => SetIndex(level) is { } index ? Sets[index] : [];

    /// <summary>A set's symbols and prizes; one name shows one picture everywhere, as the reels tell equal symbols by their picture.</summary>
    private static (Sprite[] Symbols, SceneObject[] Prizes) Set(string[] names, IReadOnlyDictionary<string, SceneObject> cards, SceneObject coin)
    {
        var symbolOf = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        var symbols = new List<Sprite>(names.Length);
        var prizes = new List<SceneObject>(names.Length);
        foreach (var name in names)
        {
            var prize = name == Coin ? coin : cards.GetValueOrDefault(name);
            if (prize is null)
            {
                continue;
            }
            if (!symbolOf.TryGetValue(name, out var symbol))
            {
                symbol = name == Coin ? MiniGamePictures.CoinSymbol() : MiniGamePictures.Symbol(name);
                symbolOf[name] = symbol;
            }
            symbols.Add(symbol);
            prizes.Add(prize);
        }
        return ([.. symbols], [.. prizes]);
    }
}
