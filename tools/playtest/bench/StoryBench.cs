using System.Diagnostics;
using Wumble.Desktop;

namespace Wumble.Playtest;

/// <summary>
/// Plays the whole story three times through the real window, to see how much memory it takes and whether that grows. The
/// first story fills the caches of drawing code that the later ones find full, so it is the second and third that show growth.
/// </summary>
internal static class StoryBench
{
    private const int Stories = 3;

    // Drawing every frame would take half an hour.
    private const int FramesPerDraw = 20;

    /// <summary>For each story, the most memory that the process held during it, and what it holds back on the map.</summary>
    public static (object Figures, PlayResult Play) Measure(PlayOptions options)
    {
        using var window = Bench.OpenWindow(options);
        var stage = new Stage(options, TextWriter.Null) { Frame = () => MakeFrame(window) };
        var (peakMb, onTheMapMb) = (new List<long>(), new List<long>());
        var play = stage.Run(() =>
        {
            for (var i = 0; i < Stories; i++)
            {
                ForgetPeak();
                Playthrough.PlayStory(stage);
                stage.Wait(2);
                peakMb.Add(Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
                onTheMapMb.Add(Environment.WorkingSet >> 20);
            }
        });
        return (new { peakMb, onTheMapMb }, play);
    }

    /// <summary>Starts the process's high-water mark again from what it holds now, where the system allows it; elsewhere each
    /// peak is the most since the start.</summary>
    private static void ForgetPeak()
    {
        const string MarksOfLinux = "/proc/self/clear_refs", ResetHighWaterMark = "5";
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            File.WriteAllText(MarksOfLinux, ResetHighWaterMark);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Each story's peak counts from the start: {error.Message}");
        }
    }

    private static void MakeFrame(GameWindow window)
    {
        App.Step();
        Bench.Hear();
        if (Clock.Frame % FramesPerDraw != 1)
            return;
        window.DrawGame();
        window.Finish();
    }
}
