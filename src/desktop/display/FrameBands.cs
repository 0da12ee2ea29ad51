using SkiaSharp;

namespace Wumble.Desktop;

/// <summary>
/// Plays recorded frames back into a window's pixels, a large frame on several cores at once: in bands of rows, each drawn through
/// a canvas of its own that is clipped to those rows, so that no two threads touch the same pixels. A frame drawn whole on one core
/// takes longer than the 12 ms that one may, while the camera glides.
/// </summary>
public sealed class FrameBands : IDisposable
{
    // Each band costs its playback of everything that crosses it; six bands drew a whole frame no faster than four.
    private const int MostBands = 4;

    // Fewer rows than this would cost more in what crosses them than they spread.
    private const int FewestRows = 16;

    private static readonly Lazy<BandPlayers> Players = new(() => new(Math.Min(MostBands, Environment.ProcessorCount) - 1));

    private readonly SKSurface[] surfaces;
    private readonly int width;
    private readonly long[] widths;
    private readonly List<(int Top, int Bottom)> rows = [];
    private readonly double[] bandMs = new double[MostBands];

    /// <summary>Bands over pixels that stay where they are for as long as these bands are used.</summary>
    public FrameBands(SKPixmap pixels)
    {
        surfaces = [.. Enumerable.Range(0, MostBands).Select(_ => SKSurface.Create(pixels)
            ?? throw new ArgumentException($"Pixels of {pixels.Info.Size} cannot be drawn on.", nameof(pixels)))];
        (width, widths) = (pixels.Width, new long[pixels.Height + 1]);
    }

    /// <summary>The most bands that a frame can be played in here: one for each core, up to four.</summary>
    public static int Most => Players.Value.Most;

    /// <summary>How the last frame was played.</summary>
    public FramePlayback Last { get; private set; }

    /// <summary>The pixels of the rectangles drawn.</summary>
    public static long Area(IReadOnlyList<SKRectI> drawn)
    {
        var area = 0L;
        foreach (var part in drawn)
            area += (long)part.Width * part.Height;
        return area;
    }

    /// <summary>
    /// Plays a frame that drew only within the rectangles given, in as many bands as asked, up to as many as there are players.
    /// The frame clips itself to what it drew, so one band needs no clip.
    /// </summary>
    public void Play(SKPicture frame, IReadOnlyList<SKRectI> drawn, int bands)
    {
        var pixels = Area(drawn);
        if (bands <= 1)
        {
            var start = ThreadClock.Milliseconds;
            frame.Playback(surfaces[0].Canvas);
            var ms = ThreadClock.Milliseconds - start;
            Last = new FramePlayback(1, pixels, ms, ms, ms);
            return;
        }
        Split(drawn, Math.Min(bands, Players.Value.Most));
        Array.Clear(bandMs);
        if (rows.Count > 0)
            Players.Value.Play(rows.Count, band => Play(frame, band));
        var (slowest, all) = SlowestAndAll(bandMs.AsSpan(0, rows.Count));
        Last = new FramePlayback(rows.Count, pixels, bandMs[0], slowest, all);
    }

    public void Dispose()
    {
        foreach (var surface in surfaces)
            surface.Dispose();
    }

    /// <summary>
    /// Plays the frame into one band's rows through a canvas of all the pixels, clipped to them: a surface of those rows alone
    /// would need the frame moved up, which rounds the places of art between whole pixels otherwise than drawing it straight.
    /// </summary>
    private void Play(SKPicture frame, int band)
    {
        var (canvas, (top, bottom)) = (surfaces[band].Canvas, rows[band]);
        var start = ThreadClock.Milliseconds;
        canvas.Save();
        canvas.ClipRect(new SKRect(0, top, width, bottom));
        frame.Playback(canvas);
        canvas.Restore();
        bandMs[band] = ThreadClock.Milliseconds - start;
    }

    private static (double Slowest, double All) SlowestAndAll(ReadOnlySpan<double> times)
    {
        var (slowest, all) = (0.0, 0.0);
        foreach (var time in times)
            (slowest, all) = (Math.Max(slowest, time), all + time);
        return (slowest, all);
    }

    /// <summary>Cuts the rows that the rectangles cross into bands of about as many drawn pixels each.</summary>
    private void Split(IReadOnlyList<SKRectI> drawn, int bands)
    {
        var height = widths.Length - 1;
        Array.Clear(widths);
        rows.Clear();
        var (top, bottom) = (height, 0);
        foreach (var part in drawn)
        {
            var (from, to) = (Math.Clamp(part.Top, 0, height), Math.Clamp(part.Bottom, 0, height));
            if (from >= to || part.Width <= 0)
                continue;
            (widths[from], widths[to]) = (widths[from] + part.Width, widths[to] - part.Width);
            (top, bottom) = (Math.Min(top, from), Math.Max(bottom, to));
        }
        if (top >= bottom)
            return;
        bands = Math.Clamp(bands, 1, Math.Max(1, (bottom - top) / FewestRows));
        var (share, across, done, start) = (Area(drawn) / (double)bands, 0L, 0L, top);
        for (var row = top; row < bottom && rows.Count < bands - 1; row++)
        {
            across += widths[row];
            done += across;
            if (done >= share * (rows.Count + 1) && row + 1 - start >= FewestRows)
            {
                rows.Add((start, row + 1));
                start = row + 1;
            }
        }
        rows.Add((start, bottom));
    }
}
