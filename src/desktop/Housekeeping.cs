using System.Runtime.InteropServices;

namespace Wumble.Desktop;

/// <summary>Gives back the memory that loading a scene has used, while the screen is dark and a pause is not seen.</summary>
internal static partial class Housekeeping
{
    public static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            _ = TrimNativeHeap(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimNativeHeap(nuint keep);
}
