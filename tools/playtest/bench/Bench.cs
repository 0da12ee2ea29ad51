using System.Diagnostics;
using AppCore;
using Kwen;
using Kwen.SceneManagement;
using Wumble.Desktop;

namespace Wumble.Playtest;

/// <summary>Plays a scene through the real window, drawn with GL or by the processor, and times every frame.</summary>
internal sealed class Bench(GameWindow window, string scene)
{
    private const int IdleFrames = 3 * Clock.FramesPerSecond;
    private const int SlowestShown = 12;

    private static readonly TimeSpan LongestChange = TimeSpan.FromSeconds(60);
    private static readonly float[] FrameOfSound = new float[MixerOutput.Rate / Clock.FramesPerSecond * MixerOutput.Channels];

    private readonly List<Frame> frames = [];
    private int? idle;
    private double loadMs;

    public static (BenchResult Figures, PlayResult Play) Measure(PlayOptions options)
    {
        using var window = OpenWindow(options);
        var bench = new Bench(window, options.Scene!);
        var stage = new Stage(options with { Scene = null }, TextWriter.Null) { Frame = bench.MakeFrame };
        stage.Acting += () => bench.IdleOnce(stage);
        var play = stage.Run(() =>
        {
            bench.Arrive(stage);
            new Visit(stage).Play(Walkthroughs.For(Stage.Scene));
        });
        return (bench.Figures(), play);
    }

    /// <summary>
    /// A window drawn with GL, even where GL is the processor's, or drawn by the processor through Skia as asked; and sound that
    /// is really decoded.
    /// </summary>
    public static GameWindow OpenWindow(PlayOptions options)
    {
        if (options.RecordFile is not null)
            throw new UsageException("--record is for play and story: the bench hears the sound itself.");
        Mixer.Output = new MixerOutput();
        if (options.Processor)
            return GameWindow.Open(options.Size, fullscreen: false, Drawing.Processor);
        var window = GameWindow.Open(options.Size, fullscreen: false, Drawing.Gl);
        if (window is GlWindow)
            return window;
        window.Dispose();
        throw new SdlException("GL does not work here: --processor times the processor's drawing.");
    }

    /// <summary>What the sound card's thread does during a frame.</summary>
    public static void Hear() => Mixer.Output!.Render(FrameOfSound);

    private static double Percentile99(IEnumerable<double> times) =>
        times.Order().ToList() is { Count: > 0 } sorted ? Math.Round(sorted[sorted.Count * 99 / 100], 2) : 0;

    /// <summary>A child comes to every scene from another, so the costs of starting up are not the scene's.</summary>
    private void Arrive(Stage stage)
    {
        stage.Wait(2);
        if (Stage.Scene == scene)
        {
            SceneLoaderBase.SwitchToScene(nameof(Scenes.WumbleKitchenMom));
            stage.AwaitSceneAfter(scene);
            stage.Wait(2);
        }
        else
        {
            ServiceLocator.GetService<IAgeController>().age = stage.Options.Age;
        }
        loadMs = (TimeChange(stage) - TimeSpan.FromSeconds(SceneLoaderBase.transition_duration)).TotalMilliseconds;
        frames.Clear();
    }

    /// <summary>From the start of the fade to the scene's first frame, at the window's own pace.</summary>
    private TimeSpan TimeChange(Stage stage)
    {
        var (pacer, time, left) = (new FramePacer(), Stopwatch.StartNew(), SceneHost.Active);
        SceneLoaderBase.SwitchToScene(scene);
        while (SceneHost.Active == left)
        {
            if (time.Elapsed > LongestChange)
                throw new PlayFailure($"The scene {scene} did not open.");
            Thread.Sleep(pacer.UntilNextStep(time.Elapsed));
            var steps = pacer.TakeSteps(time.Elapsed);
            for (var i = 1; i < steps; i++)
                App.Step();
            if (steps > 0)
                stage.Step();
        }
        return time.Elapsed;
    }

    private void MakeFrame()
    {
        var (bytes, start, cpu) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp(), ThreadClock.Milliseconds);
        App.Step();
        var (stepped, steppedCpu) = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, ThreadClock.Milliseconds);
        var played = window.DrawGame() ? window.Played : null;
        window.Finish();
        var (drawn, drawnCpu) = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, ThreadClock.Milliseconds);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        var drawCpu = drawnCpu - steppedCpu;
        if (Stage.Scene == scene)
            frames.Add(new Frame(stepped, drawn - stepped, bytes, steppedCpu - cpu, played?.CriticalMs(drawCpu) ?? drawCpu, played));
        Hear();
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
        // The median, because a line of speech that starts meanwhile is no cost of waiting.
        var bytes = frames.Skip(idle ?? 0).Take(IdleFrames).Select(frame => frame.Bytes).Order().ToList();
        return new BenchResult(
            Math.Round(loadMs),
            Percentile99(frames.Select(frame => frame.StepMs)),
            Percentile99(frames.Select(frame => frame.DrawMs)),
            bytes.ElementAtOrDefault(bytes.Count / 2),
            Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            Percentile99(frames.Select(frame => frame.StepCpuMs)),
            Percentile99(frames.Select(frame => frame.DrawCpuMs)),
            Mean(frames.Select(frame => frame.StepCpuMs)),
            Mean(frames.Select(frame => frame.DrawCpuMs)),
            [.. frames.Where(frame => frame.Played is not null).OrderByDescending(frame => frame.DrawCpuMs).Take(SlowestShown)
                .Select(frame => new SlowFrame(frame.Played!.Value.Pixels, frame.Played.Value.Bands, Math.Round(frame.DrawCpuMs, 2),
                    Math.Round(frame.Played.Value.SlowestMs, 2), Math.Round(frame.Played.Value.AllMs, 2), Math.Round(frame.DrawMs, 2)))]);
    }

    private static double Mean(IEnumerable<double> times) => Math.Round(times.DefaultIfEmpty().Average(), 3);

    /// <summary>A frame's times; its draw's processor time is that of its longest path where it was played in bands.</summary>
    private readonly record struct Frame(
        double StepMs, double DrawMs, long Bytes, double StepCpuMs, double DrawCpuMs, FramePlayback? Played);
}
