using System.Reflection;

namespace Wumble;

/// <summary>The one way to start the whole game, for the window and the playtest alike.</summary>
public static class WumbleGame
{
    private static readonly string[] Layers = ["Engine", "Devices", "Framework", "Media", "Services", "Game", "Scenes"];

    /// <summary>Runs the real start-up, which leads to the title or to the scene given. False when there is no such scene.</summary>
    public static bool Start(Host host, string? firstScene = null)
    {
        var found = Prepare(host, firstScene);
        App.Start();
        return found;
    }

    /// <summary>The part of the start that any thread may do, before <see cref="App.Start()"/>. It answers the same.</summary>
    public static bool Prepare(Host host, string? firstScene)
    {
        App.Prepare(host with { Assemblies = [.. Layers.Select(layer => Assembly.Load($"Wumble.{layer}")), .. host.Assemblies] });
        // The loader reads the name at the end of the first frame.
        var first = KwenSettings.settings.first_scene_name = firstScene ?? KwenSettings.settings.first_scene_name;
        SceneHost.ReadAhead(first);
        return firstScene is null || SceneHost.CanLoad(first);
    }
}
