using System.Globalization;
using System.Text;
using Keb.Platform.Core;
using Keb.Platform.Routines;
using Keb.Platform.Services;
using Keb.Platform.UI;

namespace Keb.Game.Maze;

/// <summary>
/// The top-scores table. There is no score service behind it: it always holds one line saying so.
/// Entering the maze marks its bounds; the title screen shows the table.
/// </summary>
public sealed class ScoreManager : Component
{
    public const string ScoresTextTag = "ScoresText";
    public const string TitleSceneName = "MiniMazeTitle";
    public const string Unavailable = "DATABASE TEMPORARILY UNAVAILABLE";
    public const int UnavailableScore = 999999;

    /// <summary>One table entry.</summary>
    [CopiedWithTemplate]
    public sealed class Score
    {
        public string name;
        public int score;

        public Score(string name, int score)
        {
            this.name = name;
            this.score = score;
        }

        /// <summary>An entry whose score is a text; one that is not a whole number counts 0.</summary>
        public Score(string name, string score)
            : this(name, int.TryParse(score, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0)
        {
        }
    }

    public int highScore;
    public int lowestHighScore;
    public List<Score> scores = new(10);

    public int High() => highScore;

    public int LowestHigh() => lowestHighScore;

    protected override void OnSceneLoaded(string sceneName)
    {
        if (sceneName == MazeLevels.SceneName)
        {
            highScore = lowestHighScore = 99999;
        }
        else if (sceneName == TitleSceneName)
        {
            StartRoutine(UpdateGUIText(), nameof(UpdateGUIText));
        }
    }

    public IEnumerator<Wait> UpdateGUIText()
    {
        scores.Clear();
        scores.Add(new Score(Unavailable, UnavailableScore));
        World.Objects.FindWithTag(ScoresTextTag)?.GetComponent<Scores>()?.UpdateGUIText(scores);
        yield return Wait.NextFrame;
    }
}

/// <summary>Shows a list of score entries, one a line: the score, tabs, the name.</summary>
public sealed class Scores : Component
{
    public ScoreManager? scoreManager;
    public UiText? scoresText;

    public void UpdateGUIText(List<ScoreManager.Score> list)
    {
        scoresText = Object.GetComponent<UiText>();
        Log.Info("Updating GUIText: scorelist count=" + list.Count.ToString(CultureInfo.InvariantCulture));
        if (scoresText is not null)
        {
            scoresText.Text = TableText(list);
        }
    }

    public static string TableText(List<ScoreManager.Score> list)
    {
        var text = new StringBuilder();
        foreach (var entry in list)
        {
            text.Append(entry.score.ToString(CultureInfo.InvariantCulture))
                .Append(entry.score < 1000 ? "\t\t\t" : "\t\t")
                .Append(entry.name)
                .Append('\n');
        }
        return text.ToString();
    }
}
