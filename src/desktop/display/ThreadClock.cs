using System.Runtime.InteropServices;

namespace Wumble.Desktop;

/// <summary>
/// The processor's time that the calling thread has used. On a shared machine it changes far less with the load than the time
/// that passes, so a frame's cost is judged by it, and two builds measured at different moments compare by it. Zero where the
/// system does not tell.
/// </summary>
public static class ThreadClock
{
    private const int ThreadCpuTime = 3;

    public static double Milliseconds =>
        OperatingSystem.IsLinux() && clock_gettime(ThreadCpuTime, out var time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : 0;

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
