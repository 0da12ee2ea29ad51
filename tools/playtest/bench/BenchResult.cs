namespace Wumble.Playtest;

/// <summary>
/// What a scene costs in the real window. Besides the times that pass, the processor time of a step and of a draw, which a loaded
/// machine stretches less: at the 99th percentile, and on average to compare two builds. A draw's is that of its longest path,
/// where the processor plays it in bands on several threads; its slowest frames show where that time goes.
/// </summary>
internal sealed record BenchResult(
    double LoadMs, double StepMsP99, double DrawMsP99, long IdleBytesPerFrame, long RssMb,
    double StepCpuMsP99, double DrawCpuMsP99, double StepCpuMsMean, double DrawCpuMsMean, IReadOnlyList<SlowFrame> SlowestFrames);

/// <summary>
/// A frame drawn by the processor: its drawn pixels, its bands, the processor time of its longest path, of its slowest band and
/// of all its bands together, and the time that passed.
/// </summary>
internal sealed record SlowFrame(long Pixels, int Bands, double CriticalCpuMs, double SlowestBandCpuMs, double AllBandsCpuMs, double WallMs);
