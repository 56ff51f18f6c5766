using Keb.Game.Content.Art;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Services;
using Keb.Platform.Storage;

namespace Keb.Game;

/// <summary>Registers every scene of the game in a world and loads the first one.</summary>
public static class GameSetup
{
    public const string FirstScene = Scenes.LoadSceneBuilder.SceneName;

    /// <summary>The loading scene's sky: the window shows it while the first scene's pictures are painted.</summary>
    public static readonly Color StartColour = Palette.ToColor(Palette.SkyDay);

    /// <summary>The names of the scenes the game can start in.</summary>
    public static IReadOnlyList<string> SceneNames(World world)
    {
        var names = new List<string>(world.Scenes.Count);
        for (var i = 0; i < world.Scenes.Count; i++)
        {
            names.Add(world.Scenes.NameAt(i));
        }
        return names;
    }

    /// <summary>
    /// Sets the world up; returns an error message when the start scene is unknown, or when the data folder
    /// the command line or the environment named cannot be used. A data folder of the desktop's own that
    /// cannot be used gives a playable game that saves nothing.
    /// </summary>
    public static string? Configure(World world, GameOptions options)
    {
        DeviceLanguage.Override = options.Language;
        if (options.DataFolder is not null)
        {
            DataFolder.Override = options.DataFolder;
        }
        GameScenes.RegisterAll(world);
        var start = options.StartScene ?? FirstScene;
        if (!world.Scenes.Contains(start))
        {
            return $"Unknown scene '{start}'. Scenes: {string.Join(", ", SceneNames(world))}.";
        }
        var folder = DataFolder.TryPrepare(out var problem);
        if (folder is not null)
        {
            AtomicFile.RemoveLeftovers(folder);
            world.Store = KeyValueStore.Open(Path.Combine(folder, DataFolder.StoreFileName));
        }
        else if (DataFolder.Source == DataFolderSource.Convention)
        {
            // The player asked for nothing: they get the game, and a notice that nothing will be kept.
            Log.Error($"{problem}; nothing will be saved this session.");
            world.Store = KeyValueStore.InMemory(problem);
        }
        else
        {
            return DataFolder.Source == DataFolderSource.CommandLine
                ? $"{problem} (given with --data-dir)."
                : $"{problem} (given with {DataFolder.EnvironmentVariable}).";
        }
        if (options.StartsInBackground)
        {
            world.Scenes.LoadInBackground(start);
        }
        else
        {
            world.Scenes.Load(start);
        }
        return null;
    }
}
