using System.Numerics;
using Keb.Game.Content.Art;
using Keb.Game.Content.Art.Animals;
using Keb.Game.Content.Art.Lawn;
using Keb.Game.Shell;
using Keb.Platform.Rendering;

namespace Keb.Game.Scenes.Battle;

/// <summary>
/// The lawn battle's pictures, painted once a run: every round shows the same ones, and painting them at
/// each round would cost a wait and another copy on the graphics card. They are painted ahead, side by side
/// on worker threads (<see cref="BattleWarmUp"/>), so that the first load of a round finds them ready.
/// </summary>
internal static class BattleArt
{
    /// <summary>How far below a top-row picture's upper edge its object stands (the bar's height on every screen).</summary>
    public const float TopRoom = 0.14f;

    private static readonly HudArt Hud = new();
    private static readonly MenuArt Menu = new();
    private static readonly LawnBackgroundArt Backgrounds = new();
    private static readonly TipArt TipLettering = new();

    // A night round lets go of a day yard painted ahead and never shown.
    private static readonly ForgettablePicture<Sprite> DayBackgroundPicture = new(Backgrounds.Day, Unshown);
    private static readonly Lazy<Sprite> NightBackgroundPicture = new(Backgrounds.Night);
    private static readonly Lazy<Sprite> DaySurroundPicture = new(() => Backgrounds.Surround(LawnLight.Day));
    private static readonly Lazy<Sprite> NightSurroundPicture = new(() => Backgrounds.Surround(LawnLight.Night));
    private static readonly Lazy<FrameSet> SunFrames = new(() => new PickupArt().Sun());
    private static readonly Lazy<FrameSet> SmallSunFrames = new(() => SunTemplate.Sized(SunFrames.Value, SunTemplate.SmallSize));
    private static readonly Lazy<SunCounterSprites> CounterPictures = new(() =>
    {
        var counter = Hud.SunCounter();
        return counter with { Plaque = Hanging(counter.Plaque) };
    });
    private static readonly Lazy<Sprite> ShovelSlotPicture = new(() => Hanging(Hud.ShovelSlot()));
    private static readonly Lazy<Sprite> ShovelPicture = new(() => Hanging(Hud.Shovel()));
    private static readonly Lazy<ProgressBarSprites> ProgressBarPictures = new(Hud.ProgressBar);
    private static readonly Lazy<CardBarSprites> CardBarPictures = new(Hud.CardBar);
    private static readonly Lazy<CardSprites> CardPictures = new(Hud.Card);
    // A round that hands its cards out otherwise lets go of a selection dialog painted ahead and never shown.
    private static readonly ForgettablePicture<SelectionDialogSprites> DialogPictures = new(Hud.SelectionDialog, dialog => Unshown(dialog.Panel));
    private static readonly Lazy<BoardSprites> BoardPictures = new(() => new BoardSprites(
        Hud.PauseButton(),
        Hud.MenuPanel(),
        Hud.MenuButton(),
        SharedMenuArt.Button(ButtonColour.Orange),
        SharedMenuArt.Button(ButtonColour.Red),
        Hud.WinPanel(),
        Hud.LossPanel(),
        SharedMenuArt.CreamPanel,
        Menu.Checkbox(),
        Menu.Slider()));
    private static readonly Lazy<TipPictures>[] Tips = [Tip(TextLanguage.SimplifiedChinese), Tip(TextLanguage.TraditionalChinese), Tip(TextLanguage.English)];
    private static readonly Lazy<CardFaceArt> FaceArt = new(() => new CardFaceArt(Card));
    private static readonly Dictionary<string, ForgettablePicture<CardFacePictures>> Faces = FacesByName();

    public static Sprite DayBackground => DayBackgroundPicture.Value;

    /// <summary>True once the day yard is painted (and not let go of since).</summary>
    public static bool HasDayBackground => DayBackgroundPicture.IsPainted;

    /// <summary>
    /// Forgets the day yard if it was painted ahead and never shown: a night round keeps none of the day's
    /// pictures. The next day round paints it again ahead.
    /// </summary>
    public static void LetGoOfUnshownDayBackground() => DayBackgroundPicture.LetGoIfUnshown();

    public static Sprite NightBackground => NightBackgroundPicture.Value;

    /// <summary>The yard drawn taller and coarser, behind the backdrop, for tall windows.</summary>
    public static Sprite DaySurround => DaySurroundPicture.Value;

    public static Sprite NightSurround => NightSurroundPicture.Value;

    public static FrameSet Sun => SunFrames.Value;

    public static FrameSet SmallSun => SmallSunFrames.Value;

    public static SunCounterSprites Counter => CounterPictures.Value;

    public static Sprite ShovelSlot => ShovelSlotPicture.Value;

    public static Sprite Shovel => ShovelPicture.Value;

    public static ProgressBarSprites ProgressBar => ProgressBarPictures.Value;

    public static CardBarSprites CardBar => CardBarPictures.Value;

    public static CardSprites Card => CardPictures.Value;

    public static SelectionDialogSprites Dialog => DialogPictures.Value;

    /// <summary>True once the selection dialog is painted (and not let go of since).</summary>
    public static bool HasDialog => DialogPictures.IsPainted;

    /// <summary>Forgets the selection dialog if it was painted ahead and never shown, for a round without the selection.</summary>
    public static void LetGoOfUnshownDialog() => DialogPictures.LetGoIfUnshown();

    public static BoardSprites Boards => BoardPictures.Value;

    /// <summary>The two faces of the card of <paramref name="animal"/>, painted the first time they are asked for.</summary>
    public static CardFacePictures CardFaces(string animal) => Faces[animal].Value;

    /// <summary>True once the card of <paramref name="animal"/> is painted, and so the animal, whose portrait it shows.</summary>
    public static bool HasCardFaces(string animal) => Faces[animal].IsPainted;

    /// <summary>
    /// Forgets the card of <paramref name="animal"/> and the animal's pictures, each if it was painted ahead
    /// and never shown: a round that cannot hand the card out keeps neither.
    /// </summary>
    public static void LetGoOfUnshownCard(string animal)
    {
        Faces[animal].LetGoIfUnshown();
        AnimalArt.LetGoOfUnshown(animal);
    }

    public static TipPictures TipsIn(TextLanguage language) => Tips[(int)language].Value;

    /// <summary>
    /// One job for each picture group of the day's battle, to paint them side by side on worker threads;
    /// each paints what is not painted yet, on any thread. The card faces come after the animals, whose
    /// portraits they show. The night's background is made by the night's work ahead; the tips are painted
    /// in <paramref name="language"/>, the language shown, only; the animals of the <paramref name="offered"/>
    /// cards only, and their faces with that of the <paramref name="next"/> card, which a won round shows.
    /// </summary>
    public static IEnumerable<Action> PaintJobs(TextLanguage language, IReadOnlyList<string> offered, string? next)
    {
        yield return () => _ = DayBackground;
        yield return () => _ = SmallSun;
        yield return () => _ = Counter;
        yield return () =>
        {
            _ = ShovelSlot;
            _ = Shovel;
            _ = ProgressBar;
        };
        yield return () => _ = CardBar;
        yield return () => _ = Dialog;
        yield return () => _ = Boards;
        yield return () => _ = TipsIn(language);
        foreach (var name in offered)
        {
            yield return () => _ = AnimalArt.Texture(name);
        }
        yield return () =>
        {
            foreach (var name in offered)
            {
                _ = CardFaces(name);
            }
            if (next is not null)
            {
                _ = CardFaces(next);
            }
        };
    }

    /// <summary>The same picture with its pivot <see cref="TopRoom"/> below its top edge, in the middle across.</summary>
    private static Sprite Hanging(Sprite sprite)
    {
        var pivotY = 1f - (TopRoom * sprite.PixelsPerUnit / sprite.Rect.Height);
        return new Sprite(sprite.Name, sprite.Texture, sprite.Rect, new Vector2(0.5f, pivotY), sprite.PixelsPerUnit) { Border = sprite.Border };
    }

    private static Lazy<TipPictures> Tip(TextLanguage language) => new(() =>
        new TipPictures([.. TipLettering.StartCountdown(language)], TipLettering.HugeWave(language), TipLettering.FinalWave(language)));

    private static Dictionary<string, ForgettablePicture<CardFacePictures>> FacesByName()
    {
        var faces = new Dictionary<string, ForgettablePicture<CardFacePictures>>(StringComparer.Ordinal);
        foreach (var name in AnimalArt.Names)
        {
            faces[name] = new(() => FaceArt.Value.Face(name, AnimalArt.Portrait(name)), face => Unshown(face.Enabled) && Unshown(face.Disabled));
        }
        return faces;
    }

    /// <summary>A picture not drawn yet still holds its pixels; the first draw hands them to the graphics card.</summary>
    private static bool Unshown(Sprite sprite) => sprite.Texture.HasPixels;
}

/// <summary>The round's boards and buttons: pause, the pause menu, the two result panels and the controls on them.</summary>
internal sealed record BoardSprites(
    IconButtonSprites Pause,
    Sprite MenuPanel,
    ButtonSprites Green,
    ButtonSprites Orange,
    ButtonSprites Red,
    ResultPanelSprites Win,
    ResultPanelSprites Loss,
    Sprite Notice,
    ToggleSprites Checkbox,
    SliderSprites Slider);

/// <summary>The round's picture messages in one language: the start countdown, the huge wave and the final wave.</summary>
internal sealed record TipPictures(Sprite[] Start, Sprite HugeWave, Sprite FinalWave);
