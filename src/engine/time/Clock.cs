namespace Wumble.Engine;

/// <summary>The two clocks. Both count frames, never the wall clock, so a run replays exactly.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The real seconds of one frame.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    private static double now;

    public static int Frame { get; private set; }

    /// <summary>How fast game time runs from the next frame on; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game seconds of this frame.</summary>
    public static float Delta { get; private set; } = RealDelta;

    /// <summary>Game seconds since the start.</summary>
    public static float Now => (float)now;

    /// <summary>Real seconds since the start.</summary>
    public static float RealNow => (float)((double)Frame / FramesPerSecond);

    internal static void Tick()
    {
        Frame++;
        Delta = RealDelta * Scale;
        now += (double)Scale / FramesPerSecond;
    }
}
