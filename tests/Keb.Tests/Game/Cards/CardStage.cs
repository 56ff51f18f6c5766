using System.Numerics;
using Keb.Game.Cards;
using Keb.Game.Defenders;
using Keb.Game.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Input;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Platform.UI;
using Keb.Tests.Game.Lawn;

namespace Keb.Tests.Game.Cards;

/// <summary>The free-card queue's place: remembers which cards were used.</summary>
internal sealed class WaitingStandIn : Component, IWaitingCards
{
    public List<SceneObject> Removed { get; } = [];

    public void RemoveWaiting(SceneObject card) => Removed.Add(card);
}

/// <summary>Which selection dialog a stage has.</summary>
internal enum DialogKind
{
    None,
    Screen,
    World,
}

/// <summary>
/// A lawn scene with the card pieces and stand-ins for the rest: settings, a "GameController" object
/// with the defender placement (off, as the round driver keeps it while cards are chosen) and the free-card queue, a canvas with the card bar, thirty card templates
/// ("Card0" … with a "Starfish" third) and, unless told otherwise, the screen selection dialog. With the
/// world dialog it has a camera, a world bar and world cards instead.
/// </summary>
internal sealed class CardStage : IDisposable
{
    public const int TemplateCount = 30;
    public const int StarfishIndex = 2;

    public static readonly Sprite Ready = Picture("ready"), Greyed = Picture("greyed");

    public CardStage(string scene = GameController.OrdinarySceneName, int level = 1, int width = 1920, int height = 1080,
        SystemLanguage language = SystemLanguage.English, DialogKind dialog = DialogKind.Screen, float frameSeconds = 1f / 60f)
    {
        Host = new HeadlessHost(frameSeconds: frameSeconds, width: width, height: height);
        Host.World.Scenes.Register(new TestScene(scene, _ => Build(level, language, dialog)));
        Host.World.Scenes.Load(scene);
        // Built, started, and the offered cards made at the dialog's start have started too.
        Host.Step(3);
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public UiCanvas Canvas { get; private set; } = null!;

    public UiRect Bar { get; private set; } = null!;

    public NewCardSelect? Dialog { get; private set; }

    public CardSelect? WorldDialog { get; private set; }

    public SceneObject? WorldBar { get; private set; }

    public static readonly Sprite WorldReady = new(new Texture("world-ready", 8, 4, new byte[8 * 4 * 4]), 8f);

    public AnimalHandler Placement { get; private set; } = null!;

    public WaitingStandIn Waiting { get; private set; } = null!;

    public List<SceneObject> Templates { get; } = [];

    public SceneObject Animal { get; private set; } = null!;

    public static GameModel Model => GameModel.Instance;

    public void Dispose() => Host.Dispose();

    /// <summary>Whether the placement holds this card now.</summary>
    public bool IsPicked(Card card) => Placement.selectedCard == card && card.state == Card.State.SELECTED;

    public static CardFace Face => new(Ready, Greyed);

    public static SceneObject Template(string name, int price, float coolDown, SceneObject? animal = null) =>
        CardPieces.MakeTemplate(name, Face, price, coolDown, animal, "简" + name, "繁" + name, "en " + name);

    /// <summary>A live card in the bar with the given tag, its component running.</summary>
    public Card Spawn(string tag = Card.BarTag, int price = 100, float coolDown = 7.5f)
    {
        var copy = World.Instantiate(Template("Spawned", price, coolDown, Animal), Bar.Transform);
        copy.Tag = tag;
        copy.GetComponent<UiRect>()!.Place(UiAnchors.Center, CardBarLayout.Place(0), CardPieces.CardSize);
        return copy.GetComponent<Card>()!;
    }

    /// <summary>The offered cards in the dialog, in list order.</summary>
    public List<SceneObject> Offered() => [.. World.Find(NewCardSelect.ContainerName)!.Transform.Children.Select(c => c.Object)];

    public UiRect Container => World.Find(NewCardSelect.ContainerName)!.GetComponent<UiRect>()!;

    public void Click(SceneObject target, PointerButton button = PointerButton.Left) =>
        Host.Click(target.GetComponent<UiRect>()!.ScreenRect.Center, button);

    public void ClickButton(string name) => Click(Dialog!.Transform.Find(name)!.Object);

    public static Sprite Picture(string name) => new(new Texture(name, 4, 4, new byte[4 * 4 * 4]), 100f);

    private void Build(int level, SystemLanguage language, DialogKind dialog)
    {
        if (!Settings.control.Exists())
        {
            new SceneObject("Settings").AddComponent<Settings>();
        }
        Settings.control!.Level = level;
        Settings.control.AssignLanguage = language;
        var driver = new SceneObject(GameController.ObjectName);
        // The round driver keeps the placement off until the choice is confirmed.
        Placement = driver.AddComponent<AnimalHandler>(p => p.Enabled = false);
        Waiting = driver.AddComponent<WaitingStandIn>();
        Canvas = new SceneObject("Canvas").AddComponent<UiCanvas>();
        Animal = new SceneObject("Animal").MakeTemplate();
        Animal.AddComponent<AnimalGrow>();
        if (dialog == DialogKind.World)
        {
            BuildWorld();
            return;
        }
        Bar = CardPieces.MakeBar(Canvas.Rect);
        for (var i = 0; i < TemplateCount; i++)
        {
            Templates.Add(Template(i == StarfishIndex ? "Starfish" : "Card" + i, 25 * (i + 1), 5f + i, Animal));
        }
        CardPieces.MakeList(Templates);
        if (dialog == DialogKind.Screen)
        {
            Dialog = CardPieces.MakeDialog(Canvas.Rect, new CardDialogLook(Picture("panel"), Picture("confirm"), Picture("reset")));
        }
    }

    /// <summary>Six world cards, at most three to choose.</summary>
    private void BuildWorld()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>(c => c.OrthographicSize = 3f);
        WorldBar = CardPieces.MakeWorldBar(new Vector3(-4f, 2f, 0f));
        var face = new CardFace(WorldReady, Greyed);
        for (var i = 0; i < 6; i++)
        {
            Templates.Add(CardPieces.MakeWorldTemplate("Card" + i, face, 50, 5f, Animal, "简", "繁", "en"));
        }
        WorldDialog = CardPieces.MakeWorldDialog(new Vector3(0.5f, 0f, 0f), Picture("panel"), Picture("button"), "At most ", Templates, 3);
    }
}
