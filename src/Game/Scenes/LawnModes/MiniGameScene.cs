using System.Numerics;
using Keb.Game.Cards;
using Keb.Game.Defenders.Recipes;
using Keb.Game.Lawn;
using Keb.Game.Scenes.Battle;
using Keb.Game.Scenes.Menu;
using Keb.Game.Shell;
using Keb.Game.Shell.Menu;
using Keb.Game.Shell.Wording;
using Keb.Platform.Core;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Game.Scenes.LawnModes;

/// <summary>What a mini-game's scene adds to the lawn battle's: the pieces it is built from.</summary>
internal sealed record MiniGameSceneParts(GameController Driver, BattleHud Hud, BattleUi Ui, BattleTemplates Templates, IReadOnlyDictionary<string, SceneObject> Cards, BattleSounds Sounds, int Level);

/// <summary>
/// The scene of one lawn mini-game: its values on the round driver (ready time, sun, whether the card
/// selection is skipped), its title and level over the lawn, its goal message, and the pieces of its own.
/// </summary>
internal abstract class MiniGameScene(string key)
{
    /// <summary>Above the cards, under the tips, pause button and result boards.</summary>
    public const int CanvasOrder = 6;

    public const string CanvasName = "MiniGameCanvas";

    public MiniGame Game { get; } = MiniGames.Find(key) ?? throw new ArgumentException($"No mini-game '{key}'.", nameof(key));

    public bool Day => Mode.Day;

    private MiniGameModes.Mode Mode => MiniGameModes.Find(Game.Key)!;

    /// <summary>The mini-game's level in the settings; its first before they exist.</summary>
    public int Level => Settings.control.Exists() ? Mode.Level(Settings.control!) : 1;

    /// <summary>Rounds whose cards come from a conveyor or a machine skip the card selection.</summary>
    public virtual bool SkipsCardSelection => false;

    /// <summary>Seconds between the battle's start and the first zombies.</summary>
    protected virtual float ReadyTime => 15f;

    protected virtual int InitSun => 150;

    /// <summary>The sun counter stays hidden in rounds whose cards cost nothing.</summary>
    protected virtual bool ShowsSun => true;

    /// <summary>
    /// The cards the round can hand out at <paramref name="level"/>, the only ones it makes: those the card
    /// selection offers in this scene (the first of the roster; the adventure level does not count here).
    /// </summary>
    public virtual IReadOnlyList<DefenderCard> Offer(int level) =>
        [.. CardRoster.All.Take(Math.Min(CardRoster.All.Count, NewCardSelect.OfferedCount(1, Game.Scene)))];

    /// <summary>The roster's cards of the given names, each once, in the roster's order.</summary>
    protected static IReadOnlyList<DefenderCard> Named(IReadOnlyCollection<string> names) =>
        [.. CardRoster.All.Where(card => names.Contains(card.Name))];

    /// <summary>Which of a mode's four sets (for levels 1–2, 3–4, 5–6, 7–8) a level plays; none outside 1–8.</summary>
    protected static int? SetIndex(int level) => MiniGameModes.IsLevel(level) ? (level - 1) / 2 : null;

    /// <summary>Every mini-game scene of the lawn.</summary>
    public static IReadOnlyList<MiniGameScene> All { get; } =
    [
        new QuickZombieScene(),
        new LastStandScene(),
        new LittleZombieScene(),
        new InvisibleZombieScene(),
        new BowlingScene(),
        new SeeingStarScene(),
        new SlotMachineScene(),
    ];

    public void AddParts(MiniGameSceneParts parts)
    {
        var driver = parts.Driver;
        driver.readyTime = ReadyTime;
        driver.initSun = InitSun;
        driver.isSkipSelectCard = SkipsCardSelection;
        driver.isShowSunLabel = ShowsSun;
        var canvas = UiParts.Canvas(CanvasName, CanvasOrder);
        driver.miniGameLabel = Title(canvas.Rect);
        driver.MessageBox = MessageBox(canvas.Rect, parts.Ui);
        AddOwnParts(parts, canvas.Rect);
    }

    /// <summary>Where the title sits, from the top of the screen's middle.</summary>
    protected virtual Vector2 TitlePlace => new(0f, -46f);

    /// <summary>The pieces only this mini-game has.</summary>
    protected virtual void AddOwnParts(MiniGameSceneParts parts, UiRect screen)
    {
    }

    /// <summary>The mini-game's name and level, at the top of the screen; the driver shows it once the zombies come.</summary>
    private SceneObject Title(UiRect screen)
    {
        var holder = UiParts.Rect("MiniGameLabel", screen, UiAnchors.Top, TitlePlace, new Vector2(900f, 70f));
        var text = MenuUi.Text(holder, "Text", "", 46f);
        text.AddComponent<LevelText>(t =>
        {
            t.descriptionCN = ShellWording.Get(SystemLanguage.ChineseSimplified, Game.TitleRow);
            t.descriptionTW = ShellWording.Get(SystemLanguage.ChineseTraditional, Game.TitleRow);
            t.descriptionEN = ShellWording.Get(SystemLanguage.English, Game.TitleRow);
        });
        holder.Object.SetActive(false);
        return holder.Object;
    }

    /// <summary>The goal message in the middle of the screen, hidden until the round shows it.</summary>
    private SceneObject MessageBox(UiRect screen, BattleUi ui)
    {
        var panel = MenuUi.Sliced("MessageBox", screen, ui.Pictures.Notice, UiAnchors.Center, new Vector2(0f, 120f), new Vector2(1100f, 180f));
        var words = UiParts.Rect("Message", panel.Rect, UiAnchors.Center, Vector2.Zero, new Vector2(1020f, 140f));
        MenuUi.Text(words, "Text", GoalText(ui), 56f, default, MenuUi.Dark);
        panel.Object.SetActive(false);
        return panel.Object;
    }

    /// <summary>The message box's own text, for the rounds that do not write it themselves.</summary>
    protected virtual string GoalText(BattleUi ui) => "";
}

/// <summary>Zombies at double speed; the player chooses cards as in the adventure.</summary>
internal sealed class QuickZombieScene() : MiniGameScene(MiniGames.ZombieQuick)
{
    protected override float ReadyTime => 20f;

    protected override int InitSun => 200;
}
