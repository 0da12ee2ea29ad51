using System.Diagnostics;
using Wumble.Desktop;

namespace Wumble.Playtest;

/// <summary>
/// Leaves a scene alone in the real window, run by the game's own loop, and measures the share of one core that the whole
/// process takes meanwhile: drawing, showing, stepping, sound and all.
/// </summary>
internal static class IdleBench
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(20);

    public static (object Figures, PlayResult Play) Measure(PlayOptions options)
    {
        if (options.RecordFile is not null || options.ShotsFolder is not null)
            throw new UsageException("--record and --shots are for play and story: the idle bench leaves the game alone.");
        if (options.Processor)
            throw new UsageException("--processor is for the bench's budgets: the idle bench draws as the game chooses to.");
        using var window = GameWindow.Open(options.Size, fullscreen: false);
        using var speaker = new Speaker();
        var (cpuPercent, cpuMsPerStep, steps) = (0.0, 0.0, 0);
        var play = new Stage(options, TextWriter.Null).Run(() =>
        {
            var timer = new Thread(() => (cpuPercent, cpuMsPerStep, steps) = TimeAndClose()) { IsBackground = true };
            timer.Start();
            new GameLoop(window, speaker).Run();
            timer.Join();
        });
        return (new { cpuPercent, cpuMsPerStep, steps, seconds = Measured.TotalSeconds, loadAverage = LoadAverage() }, play);
    }

    /// <summary>
    /// Waits for the scene to settle, measures, and closes the window as a user would. The processor's time for each step of the
    /// game depends less on how busy the machine is than its share of the time that passed.
    /// </summary>
    private static (double Percent, double MsPerStep, int Steps) TimeAndClose()
    {
        Thread.Sleep(Settling);
        var (process, clock, firstStep) = (Process.GetCurrentProcess(), Stopwatch.StartNew(), Clock.Frame);
        var before = process.TotalProcessorTime;
        Thread.Sleep(Measured);
        process.Refresh();
        var (used, steps) = (process.TotalProcessorTime - before, Clock.Frame - firstStep);
        GameLoop.Close();
        return (Math.Round(100 * used / clock.Elapsed, 1), Math.Round(used.TotalMilliseconds / Math.Max(1, steps), 3), steps);
    }

    /// <summary>How busy the machine was, which the figure depends on: other work slows the drawing threads down.</summary>
    private static string? LoadAverage() =>
        OperatingSystem.IsLinux() ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : null;
}
