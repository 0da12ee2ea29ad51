using System.Runtime.InteropServices;

namespace Wumble.Desktop;

/// <summary>Keeps the process from holding on to memory that it no longer uses.</summary>
internal static partial class Housekeeping
{
    private const int TrimThresholdOption = -1, MapThresholdOption = -3, MostHeapsOption = -8;

    // Below this, memory freed at the top of the heap is kept for the next frame: giving it back and faulting it in again, as
    // drawing does every frame, cost software GL as much as the drawing itself. Tidy still gives it all back.
    private const int KeptOnTopBytes = 16 << 20;

    private static bool HasGnuHeap => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    /// <summary>Gives tiles pages of their own, which go back to the system when freed, and makes new threads share the heaps that
    /// there are. The runtime's own threads have each taken a heap before any code of the game runs, and keep them.</summary>
    public static void Prepare()
    {
        if (!HasGnuHeap)
            return;
        _ = SetHeapOption(MapThresholdOption, TilePixels.MappedFromBytes);
        _ = SetHeapOption(TrimThresholdOption, KeptOnTopBytes);
        _ = SetHeapOption(MostHeapsOption, 1);
    }

    /// <summary>Gives back what loading a scene has used. It takes a moment, so it is for when the screen is dark.</summary>
    public static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        if (HasGnuHeap)
            _ = TrimNativeHeap(0);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetHeapOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimNativeHeap(nuint keep);
}
