namespace Wumble.Desktop;

/// <summary>
/// How a recorded frame was played into the window's pixels: in how many bands, over how many drawn pixels, and the processor
/// time of the band played on the drawing thread, of the slowest band, and of all of them together.
/// </summary>
public readonly record struct FramePlayback(int Bands, long Pixels, double FirstMs, double SlowestMs, double AllMs)
{
    /// <summary>
    /// The processor time of a frame's drawing on its longest path: the drawing thread's own, less its band, plus the slowest band,
    /// which the drawing thread waited for.
    /// </summary>
    public double CriticalMs(double drawingThreadMs) => drawingThreadMs - FirstMs + SlowestMs;
}
