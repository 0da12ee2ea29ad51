using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wumble.Desktop;

/// <summary>Left alone, the X library ends the process at the first refused request, such as that of a broken GL driver.</summary>
internal static unsafe class XErrors
{
    /// <summary>Lets the refused call fail like any other. SDL passes on to the handler that it finds, so this comes first.</summary>
    public static void Survive()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var library))
            return;
        var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, nint, int>, nint>)
            NativeLibrary.GetExport(library, "XSetErrorHandler");
        setHandler(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Ignore(nint display, nint error) => 0;
}
