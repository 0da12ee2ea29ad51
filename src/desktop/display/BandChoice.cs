namespace Wumble.Desktop;

/// <summary>
/// Chooses how many bands a frame is played in. A frame of half a 1280x720 screen or more, as while the camera glides, is spread
/// over all the cores. A smaller one is spread by what it is expected to cost on one core: its drawn pixels at the processor time
/// per pixel of the last few such frames. The same number of pixels costs many times as much where the family is painted as where
/// the still layer is copied, so the pixels alone left on one core frames that it does not play in time. Spreading a frame costs
/// about a fifth more of the processor in all, so a frame that one core plays in time is left on it.
/// </summary>
public sealed class BandChoice(int most)
{
    /// <summary>What one core may take to play a frame, leaving the rest of the 12 ms to recording it and showing it.</summary>
    public const double MostMsOnOneCore = 8;

    private const long PixelsForAllBands = 450_000;

    // What a pixel costs changes as the family moves over what is painted and what is copied: only the last few frames tell
    // what the next will cost.
    private const int FramesRemembered = 3;

    // How much more of the processor a frame takes in all when spread over bands: what crosses a band's edge is set up in both.
    private const double SpreadingCost = 1.2;

    private readonly (long Pixels, double Ms)[] played = new (long, double)[FramesRemembered];
    private int next, remembered;

    /// <summary>The processor's milliseconds per drawn pixel of the frames remembered, or null before any was timed.</summary>
    public double? MsPerPixel
    {
        get
        {
            var (pixels, ms) = (0L, 0.0);
            for (var i = 0; i < remembered; i++)
                (pixels, ms) = (pixels + played[i].Pixels, ms + played[i].Ms);
            return pixels > 0 && ms > 0 ? ms / pixels : null;
        }
    }

    /// <summary>
    /// All bands for a large frame. One for a smaller frame expected within what one core may take, or before any was timed;
    /// otherwise enough bands to bring each under it, at least two.
    /// </summary>
    public int For(long pixels)
    {
        if (pixels >= PixelsForAllBands)
            return most;
        if (MsPerPixel is not { } rate)
            return 1;
        var expected = pixels * rate;
        return expected <= MostMsOnOneCore ? 1 : Math.Clamp((int)Math.Ceiling(expected * SpreadingCost / MostMsOnOneCore), 2, most);
    }

    /// <summary>Remembers what a smaller frame's playback cost, all its bands together.</summary>
    public void Learn(FramePlayback playback)
    {
        if (playback.Pixels is <= 0 or >= PixelsForAllBands || playback.AllMs <= 0)
            return;
        played[next] = (playback.Pixels, playback.AllMs);
        (next, remembered) = ((next + 1) % FramesRemembered, Math.Min(remembered + 1, FramesRemembered));
    }
}
