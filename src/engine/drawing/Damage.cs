using SkiaSharp;

namespace Wumble.Engine;

/// <summary>The parts of the screen that must be drawn again, as a few rectangles of pixels counted from the top left.</summary>
internal sealed class Damage
{
    // Each rectangle costs a pass over everything in it: beyond this many, the two that waste least when joined are joined.
    private const int MostAreas = 24;

    // Two rectangles are joined when that draws no more than this many pixels besides theirs, which a pass costs anyway.
    private const int Slack = 64 * 64;

    // Beyond this share of the screen the whole is drawn at once.
    private const float MostOfTheScreen = 0.6f;

    private readonly List<SKRectI> areas = [];
    private SKRectI screen;

    public IReadOnlyList<SKRectI> Areas => areas;

    public bool IsEmpty => areas.Count == 0;

    public bool IsWhole => areas is [var only] && only == screen;

    /// <summary>Starts again, empty, for a screen of this size.</summary>
    public void Clear(SKSizeI size)
    {
        areas.Clear();
        screen = SKRectI.Create(size);
    }

    public void AddWhole()
    {
        areas.Clear();
        areas.Add(screen);
    }

    public void Add(SKRectI area)
    {
        area = SKRectI.Intersect(area, screen);
        if (area.IsEmpty || IsWhole)
            return;
        // What joins cheaply is joined, and so is what the joined rectangle then joins cheaply; overlaps that would cost more
        // to join are drawn twice, which gives the same pixels.
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (Waste(areas[i], area) > Slack)
                continue;
            area = SKRectI.Union(area, areas[i]);
            areas.RemoveAt(i);
            i = areas.Count;
        }
        areas.Add(area);
        if (areas.Count > MostAreas)
            JoinCheapestPair();
        if (Share() > MostOfTheScreen)
            AddWhole();
    }

    public void Add(Damage other)
    {
        foreach (var area in other.areas)
            Add(area);
    }

    public void CopyFrom(Damage other)
    {
        Clear(other.screen.Size);
        areas.AddRange(other.areas);
    }

    /// <summary>The pixels that drawing two rectangles as one draws besides theirs.</summary>
    private static long Waste(SKRectI a, SKRectI b) => Pixels(SKRectI.Union(a, b)) - Pixels(a) - Pixels(b);

    private static long Pixels(SKRectI area) => (long)area.Width * area.Height;

    private void JoinCheapestPair()
    {
        var (first, second, least) = (0, 1, long.MaxValue);
        for (var i = 0; i < areas.Count; i++)
        {
            for (var j = i + 1; j < areas.Count; j++)
            {
                if (Waste(areas[i], areas[j]) is var waste && waste < least)
                    (first, second, least) = (i, j, waste);
            }
        }
        var joined = SKRectI.Union(areas[first], areas[second]);
        areas.RemoveAt(second);
        areas.RemoveAt(first);
        Add(joined);
    }

    /// <summary>The share of the screen drawn, counting twice what two rectangles both cover.</summary>
    private float Share()
    {
        var pixels = 0L;
        foreach (var area in areas)
            pixels += Pixels(area);
        return (float)pixels / Pixels(screen);
    }
}
