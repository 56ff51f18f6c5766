using Keb.Game.Shell;
using Keb.Platform.Core;
using Keb.Platform.Hosting;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Game.Maze;

/// <summary>The maze's own title, in the device language: its row of the shell's short texts, and its title picture.</summary>
public static class MazeTitle
{
    /// <summary>The maze's row of the shell's short texts.</summary>
    public const int WordingRow = 14;

    public static string Text() => Settings.control.Exists() ? Settings.control.getWording(WordingRow) : ShellWording.Get(SystemLanguage.English, WordingRow);

    /// <summary>The title in each of the three text languages, by the picture kit's name of the language.</summary>
    public static IEnumerable<(string ArtName, string Text)> AllTitles()
    {
        foreach (var language in (SystemLanguage[])[SystemLanguage.ChineseSimplified, SystemLanguage.ChineseTraditional, SystemLanguage.English])
        {
            yield return (TextLanguages.ArtName(language), ShellWording.Get(language, WordingRow));
        }
    }
}

/// <summary>Shows the maze's title text on its own label.</summary>
public sealed class getTitleString : Component
{
    protected override void OnStart()
    {
        if (Object.GetComponent<ITextLabel>() is { } label)
        {
            label.Text = MazeTitle.Text();
        }
    }
}

/// <summary>
/// The maze's title screen: the best score, the title picture of the device language, play, the start
/// menu and quit.
/// </summary>
public sealed class MenuNavigation : Component
{
    public const string HighScoresObjectName = "HighScores";

    public UiImage? Title;

    /// <summary>The maze's title pictures in Simplified Chinese, Traditional Chinese and English.</summary>
    public Sprite? TitleCN;
    public Sprite? TitleTW;
    public Sprite? TitleEN;

    protected override void OnStart()
    {
        var best = MazeScores.Best(World.Store);
        if (World.Find(HighScoresObjectName)?.GetComponentInChildren<UiText>() is { } label)
        {
            label.Text = "TOP " + MazeScores.SixDigits(best);
        }
        if (Title.Exists())
        {
            var language = Settings.control.Exists() ? Settings.control.AssignLanguage : DeviceLanguage.Current;
            Title.Sprite = TextLanguages.Of(language) switch
            {
                TextLanguage.SimplifiedChinese => TitleCN,
                TextLanguage.TraditionalChinese => TitleTW,
                _ => TitleEN,
            };
        }
    }

    public void Play()
    {
        Advertising.HideBanner(World);
        World.Scenes.Load(MazeLevels.SceneName);
    }

    public void MainMenu() => World.Scenes.Load(MazeMenu.MainSceneName);

    public void Quit() => Application.Quit();
}

/// <summary>Keeps its object with the camera and fits the camera and the score bar to the screen's shape.</summary>
public sealed class FollowWithCameraMaze : Component
{
    public SceneObject? ProgressBar;

    protected override void OnStart()
    {
        if (World.Scenes.ActiveSceneName == MazeMenu.MainSceneName)
        {
            return;
        }
        GameManager.FitCamera(World);
        if (ProgressBar.Exists())
        {
            var narrow = (float)World.Screen.Width / World.Screen.Height < 1.334f;
            var p = ProgressBar.Transform.Position;
            ProgressBar.Transform.Position = p with { Y = narrow ? -2.9f : -1f };
        }
    }

    protected override void OnLateFrame()
    {
        var camera = Camera.Main;
        if (camera is not null)
        {
            var p = camera.Transform.Position;
            Transform.Position = new System.Numerics.Vector3(p.X, p.Y, 0f);
        }
    }
}
