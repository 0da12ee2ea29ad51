namespace Wumble.Engine;

/// <summary>Keeps the images of pictures that are out of sight within a budget, dropping the longest unused first.</summary>
internal static class RasterCache
{
    private const long SpareBytes = 8 << 20;

    private static readonly List<Raster> All = [];

    public static int Frame { get; private set; }

    public static void Add(Raster raster) => All.Add(raster);

    /// <summary>Makes room for a new scene.</summary>
    public static void DropAll()
    {
        foreach (var raster in All)
            raster.Release();
        All.Clear();
        Textures.Graphics?.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    public static void EndFrame()
    {
        while (OldestOverBudget() is { } oldest)
        {
            All.Remove(oldest);
            oldest.Release();
        }
        Frame++;
    }

    private static Raster? OldestOverBudget()
    {
        Raster? oldest = null;
        var spare = 0L;
        foreach (var raster in All)
        {
            if (raster.LastUsed == Frame)
                continue;
            spare += raster.Bytes;
            if (oldest is null || raster.LastUsed < oldest.LastUsed)
                oldest = raster;
        }
        return spare > SpareBytes ? oldest : null;
    }
}
