using System.Numerics;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Physics;
using Keb.Platform.Rendering;
using Keb.Platform.Routines;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Game.Cards;

/// <summary>
/// The slot machine of the slot-machine round, on the round driver's object: a press on the machine
/// pulls the handle and spins the three reels; two or three equal symbols pay that symbol's prize
/// once or three times, a free card dropped into the won cards' area left of the lawn or a coin on the lawn.
/// </summary>
public sealed class HandleForSlotMachine : Component
{
    public const string MenuName = "MiniGameSlotMenu";

    /// <summary>Seconds each handle picture shows.</summary>
    public const float HandleStep = 0.02f;

    /// <summary>The reels change this many times, each wait 0.02 s longer than the last.</summary>
    public const int Draws = 12;

    public const string CoinWord = "Coin";

    public static readonly Vector2 CardSize = new(180f, 108f);

    /// <summary>The handle's pictures on its way down and back up, after the first wait.</summary>
    private static readonly int[] HandleOrder = [1, 2, 3, 2, 1, 0];

    public SceneObject? slotMachine;
    public bool isSpinning;
    public SpriteRenderer? machineRenderer;
    public Sprite[] handleSprites = [];
    public SpriteRenderer[] slots = [];
    public Sprite[]? currentSymbols;
    public SceneObject[]? currentPrizes;
    public Sprite[] slotSprites1 = [];
    public SceneObject[] PlantCards1 = [];
    public Sprite[] slotSprites3 = [];
    public SceneObject[] PlantCards3 = [];
    public Sprite[] slotSprites5 = [];
    public SceneObject[] PlantCards5 = [];
    public Sprite[] slotSprites7 = [];
    public SceneObject[] PlantCards7 = [];

    [NotCopied] private readonly List<Collider2D> pressed = [];
    [NotCopied] private readonly List<int> choices = [];

    protected override void OnEnable() => slotMachine?.SetActive(true);

    protected override void OnStart()
    {
        machineRenderer = slotMachine.Exists() ? slotMachine.GetComponent<SpriteRenderer>() : null;
        (currentSymbols, currentPrizes) = (Settings.control.Exists() ? Settings.control.SlotMachineLevel : 1) switch
        {
            1 or 2 => (slotSprites1, PlantCards1),
            3 or 4 => (slotSprites3, PlantCards3),
            5 or 6 => (slotSprites5, PlantCards5),
            7 or 8 => (slotSprites7, PlantCards7),
            _ => ((Sprite[]?)null, (SceneObject[]?)null),
        };
        if (currentSymbols is not { Length: > 0 })
        {
            Log.Warning("The slot machine has no symbols for this level; pulling it does nothing.");
            return;
        }
        // Before the first pull the reels show the first symbols of the level's set.
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i].Exists() && slots[i].Sprite is null)
            {
                slots[i].Sprite = currentSymbols[i % currentSymbols.Length];
            }
        }
    }

    protected override void OnFrame()
    {
        var input = World.Input;
        if (isSpinning || !input.GetMouseButtonDown(0) || World.PointerOverUi || currentSymbols is not { Length: > 0 })
        {
            return;
        }
        if (!IsOnMachine(Utility.GetPointerWorldPosition()))
        {
            return;
        }
        isSpinning = true;
        StartRoutine(changeHandleSprite(), nameof(changeHandleSprite));
        StartRoutine(changeSlotSprite(), nameof(changeSlotSprite));
    }

    private bool IsOnMachine(Vector3 point)
    {
        if (!slotMachine.Exists())
        {
            return false;
        }
        pressed.Clear();
        Physics2D.OverlapPointAll(new Vector2(point.X, point.Y), pressed);
        foreach (var collider in pressed)
        {
            if (collider.Object == slotMachine)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The handle goes down through its pictures and back up, 0.02 s a picture.</summary>
    private IEnumerator<Wait> changeHandleSprite()
    {
        yield return Wait.ForSeconds(HandleStep);
        foreach (var picture in HandleOrder)
        {
            if (machineRenderer.Exists() && picture < handleSprites.Length)
            {
                machineRenderer.Sprite = handleSprites[picture];
            }
            if (picture != 0)
            {
                yield return Wait.ForSeconds(HandleStep);
            }
        }
    }

    /// <summary>Twelve draws, slowing down, then the prize of what the reels show.</summary>
    private IEnumerator<Wait> changeSlotSprite()
    {
        for (var count = 1; count <= Draws; count++)
        {
            foreach (var reel in slots)
            {
                if (reel.Exists())
                {
                    reel.Sprite = NextSymbol(reel.Sprite);
                }
            }
            yield return Wait.ForSeconds(count * HandleStep);
        }
        PayOut();
        isSpinning = false;
    }

    /// <summary>A symbol other than the one the reel shows, with equal chances; with a single symbol it stays.</summary>
    private Sprite? NextSymbol(Sprite? shown)
    {
        var symbols = currentSymbols!;
        choices.Clear();
        for (var i = 0; i < symbols.Length; i++)
        {
            if (symbols[i] != shown)
            {
                choices.Add(i);
            }
        }
        return choices.Count == 0 ? shown : symbols[choices[World.Random.Next(choices.Count)]];
    }

    /// <summary>What three reels win: three equal pay their symbol three times, two equal once, three different nothing.</summary>
    public static (T? Symbol, int Times) Outcome<T>(T? a, T? b, T? c)
        where T : class
    {
        if (a == b && b == c)
        {
            return (a, 3);
        }
        if (a == b || a == c)
        {
            return (a, 1);
        }
        return b == c ? (b, 1) : (null, 0);
    }

    private void PayOut()
    {
        if (slots.Length < 3 || !slots[0].Exists() || !slots[1].Exists() || !slots[2].Exists())
        {
            return;
        }
        var (symbol, times) = Outcome(slots[0].Sprite, slots[1].Sprite, slots[2].Sprite);
        if (times > 0)
        {
            Pay(symbol, times);
        }
    }

    /// <summary>Every prize whose symbol is <paramref name="symbol"/>, <paramref name="times"/> times.</summary>
    private void Pay(Sprite? symbol, int times)
    {
        var symbols = currentSymbols!;
        var prizes = currentPrizes ?? [];
        for (var k = 0; k < symbols.Length && k < prizes.Length; k++)
        {
            if (symbols[k] != symbol || !prizes[k].Exists())
            {
                continue;
            }
            for (var n = 0; n < times; n++)
            {
                Give(prizes[k]);
            }
        }
    }

    private void Give(SceneObject prize)
    {
        var random = World.Random;
        if (prize.Name.Contains(CoinWord, StringComparison.Ordinal))
        {
            var a = random.NextSingle();
            var b = random.NextSingle();
            World.Instantiate(prize, new Vector3(1.5f + (7f * (a - 0.5f)), (3.5f * (b - 0.5f)) - 0.25f, 0f), Quaternion.Identity);
            return;
        }
        var menu = World.Find(MenuName);
        if (!menu.Exists())
        {
            Log.Error($"The slot machine found no '{MenuName}' to drop its card in.");
            return;
        }
        var area = menu.GetComponent<UiRect>();
        if (area is null)
        {
            Log.Error($"The slot machine's '{MenuName}' is no screen area; it cannot drop its card there.");
            return;
        }
        var size = WonCardArea.CardSizeIn(area);
        FreeCards.Deal(World, prize, menu.Transform, WonCardArea.PlaceFor(area, size, random), size);
    }
}
