using System.Diagnostics;
using SkiaSharp;

namespace Kwen.Utility;

/// <summary>Times the pictures by the wall clock, since the game's own clocks tick evenly however slow the machine is.</summary>
internal sealed class FrameMeter : Overlay
{
    private readonly Stopwatch sinceLast = new();

    public int FramesPerSecond { get; private set; } = Clock.FramesPerSecond;

    protected override void Draw(SKCanvas canvas)
    {
        if (sinceLast.Elapsed > TimeSpan.Zero)
            FramesPerSecond = (int)(1 / sinceLast.Elapsed.TotalSeconds);
        sinceLast.Restart();
    }
}
