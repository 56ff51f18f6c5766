/*
 * Checks the maze's title screen as a scene of its own, started through GameSetup in a headless
 * host. Start configures the game and lets the screen come up, Text reads a label by its path, and
 * the tests compare the labels or click a button and wait for the scene to change.
 */
using Keb.Game;
using Keb.Game.Maze;
using Keb.Platform.Hosting;
using Keb.Platform.UI;

namespace Keb.Tests.Game.Maze;

public sealed class MazeTitleSceneTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private void Start(string language, int? best)
    {
        // Configure returns null when it has nothing to object to.
        Assert.Null(GameSetup.Configure(host.World, new GameOptions { StartScene = ScoreManager.TitleSceneName, Language = language }));
        if (best is { } stored)
        {
            // The best score has to be stored before the first frame, so the screen finds it when
            // it starts. A null best leaves the key out, which must read as 000000.
            host.World.Store.SetInt(MazeScores.HighScoreKey, stored);
        }
        host.Step(3);
    }

    private string Text(string path) => host.World.Find("Title Screen")!.Transform.Find(path)!.Object.GetComponent<UiText>()!.Text;

    [Theory]
    [InlineData("en", null, "TOP 000000", "Vozevo", "English")]
    [InlineData("en", 12340, "TOP 012340", "Vozevo", "English")]
    [InlineData("zh-CN", 90, "TOP 000090", "吃豆子", "ChineseSimplified")]
    [InlineData("zh-TW", -7, "TOP 000000", "吃豆子", "ChineseTraditional")]
    [InlineData("en", 123456, "TOP 123456", "Vozevo", "English")]
    public void TheTitleScreenShowsTheBestScoreTheTitleAndTheTable(string language, int? best, string top, string title, string picture)
    {
        Start(language, best);
        Assert.Equal(top, Text("HighScores/Text"));
        Assert.Equal(title, Text("Table/Heading/MazeTitle"));
        Assert.Equal("999999\t\tDATABASE TEMPORARILY UNAVAILABLE\n", Text("Table/ScoresBox/ScoresText"));
        Assert.Equal("maze-title-" + picture, host.World.Find("Title Screen")!.GetComponent<MenuNavigation>()!.Title!.Sprite!.Name);
    }

    [Theory]
    [InlineData("Play", "MiniMaze")]
    [InlineData("MainMenu", "MainScene")]
    public void ItsButtonsLeadToTheMazeAndToTheStartMenu(string button, string scene)
    {
        Start("en", null);
        var target = host.World.Find("Title Screen")!.Transform.Find(button)!.Object;
        // The click goes to the centre of the button's rectangle on the screen, so its layout is
        // tested along with its action.
        host.Click(target.GetComponent<UiRect>()!.ScreenRect.Center);
        Assert.True(host.StepUntil(() => host.World.Scenes.ActiveSceneName == scene, 10));
    }
}
