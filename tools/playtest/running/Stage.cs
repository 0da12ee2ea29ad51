using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using AppCore;
using Game;
using Kwen;
using Wumble.Desktop;
using Wumble.Devices;

namespace Wumble.Playtest;

/// <summary>The game without a window: starts it, steps it, and keeps the record of a run.</summary>
internal sealed class Stage(PlayOptions options, TextWriter diary)
{
    private const float LongestChangeSeconds = 90;

    private readonly ConcurrentQueue<string> errors = [];
    private readonly Dictionary<SoundSource, (SoundClip? Clip, float Time)> heard = [];
    private readonly Shots? shots = options.ShotsFolder is null ? null : new Shots(options.ShotsFolder, byScene: options.Scene is null);
    private readonly Film[] films = [.. options.Films.Select(stretch => new Film(options.ShotsFolder!, stretch))];
    private Recording? recording;

    /// <summary>Raised before each touch of a walkthrough.</summary>
    public event Action? Acting;

    public static string Scene => SceneHost.Active.Name;

    public static int Progress => (int)MainMenuSceneController.gameState;

    public PlayOptions Options => options;

    /// <summary>Makes one frame.</summary>
    public Action Frame { get; set; } = App.Step;

    /// <summary>Searched for scenes besides the game's own.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public static bool IsMusic(SoundSource source) => source.Name.StartsWith("[MUSIC]", StringComparison.Ordinal);

    /// <summary>Starts the game, plays it as told once its first scene has opened, and quits.</summary>
    public PlayResult Run(Action play)
    {
        var data = Directory.CreateTempSubdirectory("wumble-playtest-");
        Log.Written += Record;
        try
        {
            recording = options.RecordFile is null ? null : new Recording(options.RecordFile);
            Start(data.FullName);
            play();
        }
        catch (PlayFailure failure)
        {
            errors.Enqueue($"{Scene}: {failure.Message}");
            Act("FAILED");
        }
        finally
        {
            shots?.Finish();
            foreach (var film in films)
                film.Finish();
            recording?.Dispose();
            App.Shutdown();
            data.Delete(recursive: true);
        }
        return new(Scene, Progress, Math.Round(Clock.RealNow, 1), [.. errors.Distinct()], [.. Misses.All]);
    }

    public void Step()
    {
        Frame();
        recording?.Hear();
        Listen();
        shots?.Step();
        foreach (var film in films)
            film.Step();
        if (App.WantsToQuit)
            throw new PlayFailure("The game quit.");
    }

    public void Wait(float seconds)
    {
        for (var end = Clock.RealNow + seconds; Clock.RealNow < end;)
            Step();
    }

    public void Prepare() => Acting?.Invoke();

    /// <summary>Notes what the finger does, and takes a picture of it.</summary>
    public void Act(string action, Vector2? finger = null)
    {
        // Counted from the top, like the pixels of a picture.
        Note(finger is { } at ? $"{action} at {at.X:0},{Screen.Height - at.Y:0}" : action);
        shots?.Take(action, finger);
        if (finger is { } point && Ui.HitAt(point)?.Node.GetAbove<IBannerView>() is not null)
            throw new PlayFailure($"The banner hides the place of \"{action}\".");
    }

    public void Note(string line) => diary.WriteLine(FormattableString.Invariant($"{Clock.RealNow,7:0.0} s  {line}"));

    /// <summary>Waits until a scene other than this has opened, closing whatever is shown on the way.</summary>
    public void AwaitSceneAfter(string scene)
    {
        for (var end = Clock.RealNow + LongestChangeSeconds; Scene == scene || Scene == nameof(Scenes.RateMeScene); Step())
        {
            if (Clock.RealNow > end)
                throw new PlayFailure($"The next scene did not open within {LongestChangeSeconds} s.");
            Interruptions.Close(this);
        }
        Note($"== {Scene}");
    }

    private void Start(string dataFolder)
    {
        var picture = Letterbox.Fit(options.Size);
        Screen.Resize(picture.Width, picture.Height);
        // A phone is asked for a rating only while it is online, and a run must not depend on this machine's network.
        if (options.Device != Platform.Desktop)
            Network.Probe = () => Reachability.LocalArea;
        // The data folder lasts one run; the art read in it is kept for every run of this build, and for the tests beside it.
        ArtCache.Folder = Path.Combine(AppContext.BaseDirectory, "art-cache");
        var host = new Host
        {
            DataFolder = dataFolder,
            Platform = options.Device,
            Culture = CultureInfo.GetCultureInfo(options.Culture),
            Assemblies = Assemblies,
            Seed = options.Seed,
        };
        if (options.ContentFolder is { } content)
            host = host with { ContentFolders = [content] };
        if (!WumbleGame.Start(host, options.Scene))
            throw new PlayFailure($"The scene {options.Scene} has no set.");
        // From the title, the age is chosen with a finger.
        if (options.Scene is not (null or nameof(Scenes.MainMenu)))
            ServiceLocator.GetService<IAgeController>().age = options.Age;
        AwaitSceneAfter(host.BootScene);
    }

    /// <summary>Notes each clip that starts, and each that is stopped before its end, so that the diary tells what sounds when.</summary>
    private void Listen()
    {
        foreach (var source in Mixer.Playing)
        {
            if (!heard.TryGetValue(source, out var last) || last.Clip != source.Clip)
            {
                NoteIfCut(source, last);
                Note($"  sound {source.Clip}");
            }
            heard[source] = (source.Clip, source.Time);
        }
        foreach (var (source, last) in heard.Where(pair => !Mixer.Playing.Contains(pair.Key)))
        {
            NoteIfCut(source, last);
            heard.Remove(source);
        }
    }

    private void NoteIfCut(SoundSource source, (SoundClip? Clip, float Time) last)
    {
        // A clip that ends by itself is last seen less than a frame before its end.
        if (last.Clip is { } clip && !source.Loop && last.Time < clip.Length - (2f / Clock.FramesPerSecond))
            Note($"  cut {clip}");
    }

    private void Record(LogLine line)
    {
        if (line.Kind >= LogKind.Error)
            errors.Enqueue(line.Message);
        if (line.Kind >= LogKind.Warning)
            Note($"{line.Kind}: {(line.Kind == LogKind.Exception ? line.StackTrace : line.Message)}");
    }
}
