using System.Diagnostics;
using Wumble.Desktop;

namespace Wumble.Playtest;

/// <summary>Plays the whole story twice through the real GL renderer, to see how much memory it takes and whether that grows.</summary>
internal static class StoryBench
{
    private const int Stories = 2;

    // Drawing every frame would take half an hour.
    private const int FramesPerDraw = 20;

    /// <summary>For each story, the most memory that the process has held so far, and what it holds back on the map.</summary>
    public static (object Figures, PlayResult Play) Measure(PlayOptions options)
    {
        using var window = Bench.OpenWindow(options);
        var stage = new Stage(options, TextWriter.Null) { Frame = () => MakeFrame(window) };
        var (peakMb, onTheMapMb) = (new List<long>(), new List<long>());
        var play = stage.Run(() =>
        {
            for (var i = 0; i < Stories; i++)
            {
                Playthrough.PlayStory(stage);
                stage.Wait(2);
                peakMb.Add(Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
                onTheMapMb.Add(Environment.WorkingSet >> 20);
            }
        });
        return (new { peakMb, onTheMapMb }, play);
    }

    private static void MakeFrame(GlWindow window)
    {
        App.Step();
        Bench.Hear();
        if (Clock.Frame % FramesPerDraw != 1)
            return;
        window.DrawGame();
        window.Finish();
    }
}
