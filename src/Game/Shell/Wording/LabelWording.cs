using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;

namespace Keb.Game.Shell.Wording;

/// <summary>The language labels take their texts in: the live settings' language, else the device's.</summary>
internal static class LabelLanguage
{
    public static SystemLanguage Current => Settings.control.Exists() ? Settings.control.AssignLanguage : DeviceLanguage.Current;
}

/// <summary>A label that carries its own three texts and shows the one of the text language when it starts.</summary>
public abstract class WordingLabel : Component
{
    public string descriptionCN = "";
    public string descriptionTW = "";
    public string descriptionEN = "";

    protected string Description(SystemLanguage language) => TextLanguages.Pick(language, descriptionCN, descriptionTW, descriptionEN);

    protected ITextLabel? Label => GetComponent<ITextLabel>();
}

public sealed class GetWording : WordingLabel
{
    protected override void OnStart()
    {
        if (Label is { } label)
        {
            label.Text = Description(LabelLanguage.Current);
        }
    }
}

/// <summary>The same as <see cref="GetWording"/>, for labels of several lines.</summary>
public sealed class GetWordingMultiLines : WordingLabel
{
    protected override void OnStart()
    {
        if (Label is { } label)
        {
            label.Text = Description(LabelLanguage.Current);
        }
    }
}

/// <summary>A title: its text, and the Chinese or the English title face and size.</summary>
public sealed class GetWordingForTitle : WordingLabel
{
    public int FontSizeTW;
    public int FontSizeEN;
    public FontStyle Hei;
    public FontStyle Zombie;

    protected override void OnStart()
    {
        if (Label is not { } label)
        {
            return;
        }
        var language = LabelLanguage.Current;
        label.Text = Description(language);
        TitleFace.Apply(label, language, FontSizeTW, FontSizeEN, Hei, Zombie);
    }
}

/// <summary>Only switches a title label's face and size by language; its text is set elsewhere.</summary>
public sealed class MiniGameTitleWording : Component
{
    public int FontSizeTW;
    public int FontSizeEN;
    public FontStyle Hei;
    public FontStyle Zombie;

    protected override void OnStart()
    {
        if (GetComponent<ITextLabel>() is { } label)
        {
            TitleFace.Apply(label, LabelLanguage.Current, FontSizeTW, FontSizeEN, Hei, Zombie);
        }
    }
}

internal static class TitleFace
{
    public static void Apply(ITextLabel label, SystemLanguage language, int sizeChinese, int sizeEnglish, FontStyle hei, FontStyle zombie)
    {
        var chinese = TextLanguages.IsChinese(language);
        label.Font = chinese ? hei : zombie;
        label.FontSize = chinese ? sizeChinese : sizeEnglish;
    }
}

/// <summary>A label showing its description, a blank and the level number of the current game.</summary>
public sealed class LevelText : WordingLabel
{
    protected override void OnStart()
    {
        if (Label is not { } label)
        {
            return;
        }
        var number = LevelNumber(World.Scenes.ActiveSceneName, Settings.control);
        label.Text = Description(LabelLanguage.Current) + " " + (number?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "");
    }

    /// <summary>The current level of the game the scene's name tells; none for an unknown mini-game.</summary>
    public static int? LevelNumber(string sceneName, Settings? settings)
    {
        if (!settings.Exists())
        {
            return null;
        }
        if (!sceneName.Contains("Mini", StringComparison.Ordinal))
        {
            return settings.Level;
        }
        (string Word, int Level)[] games =
        [
            ("LastStand", settings.LastStandLevel),
            ("SlotMachine", settings.SlotMachineLevel),
            ("Invisible", settings.InvisibleZombieLevel),
            ("LittleZombie", settings.LittleZombieLevel),
            ("QuickZombie", settings.ZombieQuickLevel),
            ("SeeingStar", settings.LightUpStarLevel),
            ("Bowling", settings.BowlingLevel),
            ("Puzzle", settings.PuzzleLevel),
            ("Maze", settings.MazeLevel),
        ];
        foreach (var (word, level) in games)
        {
            if (sceneName.Contains(word, StringComparison.Ordinal))
            {
                return level;
            }
        }
        return null;
    }
}
