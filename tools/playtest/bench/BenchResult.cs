namespace Wumble.Playtest;

/// <summary>
/// What a scene costs in the real window. Besides the times that pass, the drawing thread's own processor time for a step and a
/// draw, which a loaded machine stretches less: at the 99th percentile, and on average to compare two builds.
/// </summary>
internal sealed record BenchResult(
    double LoadMs, double StepMsP99, double DrawMsP99, long IdleBytesPerFrame, long RssMb,
    double StepCpuMsP99, double DrawCpuMsP99, double StepCpuMsMean, double DrawCpuMsMean);
