using System.Collections.Concurrent;

namespace Wumble.Tests;

/// <summary>The application on a manual clock with a folder of its own. Use it inside <see cref="Fresh.Run"/>.</summary>
public static class TestApp
{
    private static readonly ConcurrentQueue<LogLine> Written = [];
    private static readonly string Root = Directory.CreateTempSubdirectory("wumble-test-").FullName;
    private static readonly string ExtraContent = Directory.CreateDirectory(Path.Combine(Root, "content")).FullName;

    static TestApp()
    {
        Log.Written += Written.Enqueue;
        // Each test's data folder is its own, but the art that one test reads is kept for all that run from this build.
        ArtCache.Folder ??= Path.Combine(AppContext.BaseDirectory, "art-cache");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(Root, recursive: true);
    }

    public static IEnumerable<LogLine> Lines => Written;

    public static IEnumerable<string> Errors => Written.Where(line => line.Kind >= LogKind.Error).Select(line => line.Message);

    /// <summary>Adds or replaces a packaged file; call it before the start.</summary>
    public static void Package(string path, string text)
    {
        var file = Path.Combine(ExtraContent, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>A host for the assemblies of these types, to adjust with <c>with</c> and hand to <see cref="App.Start(Host)"/>.</summary>
    public static Host HostFor(params Type[] types) => new()
    {
        DataFolder = Directory.CreateDirectory(Path.Combine(Root, "data")).FullName,
        ContentFolders = [ContentFolder.Locate(), ExtraContent],
        Assemblies = [.. types.Select(type => type.Assembly).Distinct()],
    };

    public static void Start(params Type[] types) => App.Start(HostFor(types));

    public static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            App.Step();
    }

    public static void Seconds(float seconds) => Frames((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Steps until the condition holds, and fails when that takes too many seconds of the real-time clock.</summary>
    public static void Until(Func<bool> condition, float limit = 30)
    {
        for (var end = Clock.RealNow + limit; !condition(); App.Step())
        {
            if (Clock.RealNow > end)
                throw new TimeoutException($"Still waiting after {limit} s. Errors: {string.Join("; ", Errors)}");
        }
    }

    public static void Tap(Vector2 screenPoint)
    {
        Pointer.Send(new(0, TouchPhase.Began, screenPoint));
        Pointer.Send(new(0, TouchPhase.Ended, screenPoint));
        Frames(2);
    }
}
