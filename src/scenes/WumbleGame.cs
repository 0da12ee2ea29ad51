using System.Reflection;

namespace Wumble;

/// <summary>The one way to start the whole game, for the window and the playtest alike.</summary>
public static class WumbleGame
{
    private static readonly string[] Layers = ["Engine", "Devices", "Framework", "Media", "Services", "Game", "Scenes"];

    /// <summary>Runs the real start-up, which leads to the title or to the scene given. False when there is no such scene.</summary>
    public static bool Start(Host host, string? firstScene = null)
    {
        App.Start(host with { Assemblies = [.. Layers.Select(layer => Assembly.Load($"Wumble.{layer}")), .. host.Assemblies] });
        if (firstScene is null)
            return true;
        // The loader reads the name at the end of the first frame.
        KwenSettings.settings.first_scene_name = firstScene;
        return SceneHost.CanLoad(firstScene);
    }
}
