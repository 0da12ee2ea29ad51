using SkiaSharp;

namespace Wumble.Engine;

/// <summary>The parts of the screen that must be drawn again, as a few rectangles of pixels counted from the top left.</summary>
internal sealed class Damage
{
    // More rectangles than this are drawn as one, since each costs a pass over everything in it.
    private const int MostAreas = 6;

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
        // What overlaps is joined, and so is what the joined rectangle then overlaps.
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (!areas[i].IntersectsWith(area))
                continue;
            area = SKRectI.Union(area, areas[i]);
            areas.RemoveAt(i);
            i = areas.Count;
        }
        areas.Add(area);
        if (areas.Count > MostAreas)
            JoinAll();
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

    private void JoinAll()
    {
        var all = areas[0];
        foreach (var area in areas)
            all = SKRectI.Union(all, area);
        areas.Clear();
        areas.Add(all);
    }

    private float Share()
    {
        var pixels = 0f;
        foreach (var area in areas)
            pixels += (float)area.Width * area.Height;
        return pixels / ((float)screen.Width * screen.Height);
    }
}
