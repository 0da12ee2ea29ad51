namespace Wumble.Playtest;

/// <summary>What a scene costs in the real window.</summary>
internal sealed record BenchResult(double LoadMs, double StepMsP99, double DrawMsP99, long IdleBytesPerFrame, long RssMb);
