/*
 * Fills a world's scene list in one fixed sequence; GameSetup.Configure runs it before checking
 * the start scene, because a name not registered by then is refused as unknown.
 */
using Keb.Game.Scenes;
using Keb.Game.Scenes.Hob;
using Keb.Game.Scenes.LawnModes;
using Keb.Game.Scenes.Maze;
using Keb.Game.Scenes.Menu;
using Keb.Game.Scenes.Puzzle;
using Keb.Platform.Core;

namespace Keb.Game;

/// <summary>The game's scenes in build order.</summary>
internal static class GameScenes
{
    public static void RegisterAll(World world)
    {
        // A world that already holds any scene is left untouched, so configuring it twice does not
        // register the scenes again.
        if (world.Scenes.Count > 0)
        {
            return;
        }
        world.Scenes.Register(new LoadSceneBuilder());
        world.Scenes.Register(new MainSceneBuilder());
        world.Scenes.Register(new GameSceneBuilder());
        world.Scenes.Register(new MazeSceneBuilder());
        world.Scenes.Register(new MazeTitleSceneBuilder());
        world.Scenes.Register(new HobStartMenuScene());
        world.Scenes.Register(new HobInfoScene());
        world.Scenes.Register(new PuzzleSceneBuilder());
        // Each entry of HobLevels.All gets its own scene, registered ahead of the stress scene and
        // the mini-games.
        foreach (var level in HobLevels.All)
        {
            world.Scenes.Register(new HobLevelScene(level));
        }
        world.Scenes.Register(new HobStressScene());
        foreach (var miniGame in MiniGameScene.All)
        {
            world.Scenes.Register(new GameSceneBuilder(miniGame));
        }
    }
}
