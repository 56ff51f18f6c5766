using Keb.Platform.Core;
using Keb.Platform.Services;
using Keb.Platform.Storage;

namespace Keb.Game;

/// <summary>Registers every scene of the game in a world and loads the first one.</summary>
public static class GameSetup
{
    public const string FirstScene = Scenes.LoadSceneBuilder.SceneName;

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

    /// <summary>Sets the world up; returns an error message (and changes nothing) when the start scene is unknown.</summary>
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
        world.Store = KeyValueStore.Open(Path.Combine(DataFolder.Path, DataFolder.StoreFileName));
        world.Scenes.Load(start);
        return null;
    }
}
