using System.Runtime.InteropServices;

namespace Wumble.Desktop;

/// <summary>Keeps the process from holding on to memory that it no longer uses.</summary>
internal static partial class Housekeeping
{
    private static bool HasGnuHeap => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    /// <summary>Gives back what loading a scene has used. It takes a moment, so it is for when the screen is dark.</summary>
    public static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        if (HasGnuHeap)
            _ = TrimNativeHeap(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimNativeHeap(nuint keep);
}
