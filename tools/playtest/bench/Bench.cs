using System.Diagnostics;
using AppCore;
using Kwen.SceneManagement;
using Wumble.Desktop;

namespace Wumble.Playtest;

/// <summary>Plays a scene through the real GL renderer and times every frame.</summary>
internal sealed class Bench(GlWindow window, string scene)
{
    private const int IdleFrames = 3 * Clock.FramesPerSecond;

    /// <summary>The frames in which a scene is prepared, built and first drawn.</summary>
    private const int LoadFrames = 5;

    private readonly List<Frame> frames = [];
    private int? opened, idle;
    private long mostMemory;

    public static (BenchResult Figures, PlayResult Play) Measure(PlayOptions options)
    {
        using var window = GameWindow.Open(options.Size, fullscreen: false) as GlWindow ?? throw new SdlException("The bench needs GL");
        var bench = new Bench(window, options.Scene!);
        var stage = new Stage(options with { Scene = null }, TextWriter.Null) { Frame = bench.MakeFrame };
        stage.Acting += () => bench.IdleOnce(stage);
        var play = stage.Run(() =>
        {
            bench.LeaveTheTitle(stage);
            new Visit(stage).Play(Walkthroughs.For(Stage.Scene));
        });
        return (bench.Figures(), play);
    }

    private static double Percentile99(IEnumerable<double> times) =>
        times.Order().ToList() is { Count: > 0 } sorted ? Math.Round(sorted[sorted.Count * 99 / 100], 2) : 0;

    /// <summary>A child comes to every scene from another, so the costs of starting up are not the scene's.</summary>
    private void LeaveTheTitle(Stage stage)
    {
        if (Stage.Scene == scene)
            return;
        stage.Wait(2);
        ServiceLocator.GetService<IAgeController>().age = stage.Options.Age;
        SceneLoaderBase.SwitchToScene(scene);
        stage.AwaitSceneAfter(Stage.Scene);
    }

    private void MakeFrame()
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        App.Step();
        var stepped = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        window.DrawGame();
        window.Finish();
        var drawn = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        if (Stage.Scene == scene)
            opened ??= frames.Count;
        if (opened is null || Stage.Scene == scene)
            frames.Add(new Frame(stepped, drawn - stepped, bytes));
        if (Clock.Frame % Clock.FramesPerSecond == 0)
            mostMemory = Math.Max(mostMemory, Environment.WorkingSet);
    }

    /// <summary>Before the first touch the scene is waiting for the child.</summary>
    private void IdleOnce(Stage stage)
    {
        if (idle is not null)
            return;
        idle = frames.Count;
        stage.Wait((float)IdleFrames / Clock.FramesPerSecond);
    }

    private BenchResult Figures()
    {
        var shown = (opened ?? frames.Count) + 1;
        var playing = frames.Skip(shown).ToList();
        // The median, because a line of speech that starts meanwhile is no cost of waiting.
        var bytes = frames.Skip(idle ?? shown).Take(IdleFrames).Select(frame => frame.Bytes).Order().ToList();
        return new BenchResult(
            Math.Round(frames.Take(shown).TakeLast(LoadFrames).Sum(frame => frame.StepMs + frame.DrawMs)),
            Percentile99(playing.Select(frame => frame.StepMs)),
            Percentile99(playing.Select(frame => frame.DrawMs)),
            bytes.ElementAtOrDefault(bytes.Count / 2),
            mostMemory >> 20);
    }

    private readonly record struct Frame(double StepMs, double DrawMs, long Bytes);
}
