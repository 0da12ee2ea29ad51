namespace Wumble.Desktop;

/// <summary>
/// GL that the processor draws, as in a virtual machine or where no driver works. Skia's own processor drawing makes the same
/// frames for a third of the cost, so the game draws without it.
/// </summary>
public sealed class SoftwareGl(string renderer) : Exception($"GL here is drawn by the processor ({renderer}): drawing without it, which costs less.")
{
    // Mesa's rasterizers; a real driver, or one not known, names something else.
    private static readonly string[] Names = ["llvmpipe", "softpipe", "Software Rasterizer", "swrast"];

    /// <summary>Whether a context's renderer, as it names itself, is one of the processor's.</summary>
    public static bool Draws(string renderer) =>
        Names.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
