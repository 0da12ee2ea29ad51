using Kwen.SceneManagement;

namespace Kwen.Tests;

/// <summary>The framework's real start-up, with three empty scenes of which "Hall" is the first.</summary>
internal static class Stage
{
    public static string Scene => SceneLoaderBase.GetCurrentSceneName();

    /// <summary>How much of the picture the fade hides.</summary>
    public static float Darkness => ServiceFade.Instance?.Node is { Active: true } overlay ? overlay.Alpha : 0;

    /// <param name="settings">Further members of the project's settings, as JSON.</param>
    public static void Start(string settings = "", Platform platform = Platform.Desktop, string locale = "en", Action<Host>? prepare = null)
    {
        TestApp.Package("ProjectSettings.json", $$"""{ "first_scene_name": "Hall", {{settings}} }""");
        var host = TestApp.HostFor(typeof(KwenSettings), typeof(Stage)) with { Platform = platform, Culture = new(locale) };
        Network.Probe = () => Reachability.LocalArea;
        prepare?.Invoke(host);
        App.Start(host);
    }

    /// <summary>Starts and waits until the first scene is in full view.</summary>
    public static void Enter(string settings = "", Platform platform = Platform.Desktop, string locale = "en")
    {
        Start(settings, platform, locale);
        Settle();
    }

    public static void Settle()
    {
        TestApp.Frames(1);
        TestApp.Until(() => !SceneLoaderBase.IsLoadingLevel() && Darkness == 0);
    }

    public static void GoTo(string scene)
    {
        SceneLoaderBase.SwitchToScene(scene);
        Settle();
    }

    public static bool Logged(string text) => TestApp.Lines.Any(line => line.Message.Contains(text));

    [SceneSet("Hall"), SceneSet("Garden"), SceneSet("Poster")]
    private static void Build() => _ = new Node("room");
}
