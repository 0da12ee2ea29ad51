using System.Diagnostics;
using System.Reflection;

namespace Wumble.Engine;

/// <summary>The running application: its start, its frame and its end, all driven by the host.</summary>
public static class App
{
    /// <summary>The name that the stores know the application by.</summary>
    public const string Identifier = "com.kwen.wumblemorning";

    private static Host? host;
    private static Thread? mainThread;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static bool IsDevelopmentBuild { get; } =
        typeof(App).Assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled == true;

    public static bool IsMainThread => Thread.CurrentThread == mainThread;

    public static Host Host => host ?? throw new InvalidOperationException("The application has not been started.");

    public static Platform Platform => Host.Platform;

    public static bool IsMobile => Platform != Platform.Desktop;

    /// <summary>The per-user folder for files that may be thrown away.</summary>
    public static string CacheFolder => Path.Combine(Host.DataFolder, "cache");

    /// <summary>The packaged files that are read by their full path, such as bundles.</summary>
    public static string StreamingFolder => Path.Combine(Host.ContentFolders[^1], "StreamingAssets");

    /// <summary>The game has asked to end; the host answers with <see cref="Shutdown"/>.</summary>
    public static bool WantsToQuit { get; private set; }

    public static void Start(Host newHost)
    {
        Prepare(newHost);
        Start();
    }

    /// <summary>The first half of the start, which only reads, and which any thread may do while the window opens.</summary>
    public static void Prepare(Host newHost)
    {
        host = newHost;
        Rand.Seed(host.Seed);
        Prefs.Open(host.DataFolder);
        Resources.Index(host.ContentFolders);
        SceneHost.ReadAhead(host.BootScene);
    }

    /// <summary>The second half, on the thread that will step the game.</summary>
    public static void Start()
    {
        mainThread = Thread.CurrentThread;
        StartUpAttribute.Run(StartUpWave.BeforeFirstScene);
        SceneHost.Boot(Host.BootScene);
        StartUpAttribute.Run(StartUpWave.AfterFirstScene);
    }

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public static void Step()
    {
        Clock.Tick();
        Pointer.Step();
        Keys.Step();
        if (Movie.Step())
            return;
        Ui.Step();
        SceneHost.Step();
        Lifecycle.StartNewcomers();
        Physics.Step();
        Lifecycle.Step();
        Routine.StepAll();
        Tween.StepAll();
        Lifecycle.Animate();
        Lifecycle.LateStep();
        Routine.EndFrame();
        Lifecycle.Sweep();
        Ui.Arrange();
        Mixer.Step();
    }

    /// <summary>The operating system has sent the application to the background, or brought it back.</summary>
    public static void SetSuspended(bool suspended)
    {
        Lifecycle.Tell(component => component.OnAppPause(suspended));
        // An application in the background may be ended without notice.
        Prefs.Save();
    }

    public static void SetFocused(bool focused) => Lifecycle.Tell(component => component.OnAppFocus(focused));

    public static void Quit() => WantsToQuit = true;

    public static void Shutdown()
    {
        Lifecycle.Tell(component => component.OnAppQuit());
        Prefs.Save();
    }
}
