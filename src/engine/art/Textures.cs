using System.Diagnostics;
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Hands tiles to the graphics card: at once those that must be drawn, and those that can wait a few in each frame.</summary>
public static class Textures
{
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(1.5);

    private static (int Frame, TimeSpan Time) spent;

    /// <summary>Set by a window that draws with GL.</summary>
    public static GRContext? Graphics { get; set; }

    private static TimeSpan SpentThisFrame => spent.Frame == RasterCache.Frame ? spent.Time : TimeSpan.Zero;

    /// <summary>False when the tile has to wait for a later frame.</summary>
    internal static bool TryUpload(Tile? tile)
    {
        if (tile is null || tile.IsUploaded)
            return true;
        if (SpentThisFrame > TimePerFrame)
            return false;
        Upload(tile);
        return true;
    }

    internal static void Upload(Tile tile)
    {
        if (Graphics is null || tile.IsUploaded)
            return;
        var start = Stopwatch.GetTimestamp();
        tile.Upload(Graphics);
        spent = (RasterCache.Frame, SpentThisFrame + Stopwatch.GetElapsedTime(start));
    }
}
