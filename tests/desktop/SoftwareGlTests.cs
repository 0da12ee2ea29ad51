/*
 * Checks which GL renderer names are taken to mean drawing on the processor.
 */
namespace Wumble.Desktop.Tests;

public class SoftwareGlTests
{
    /// <summary>
    /// "LLVM" alone proves nothing, since the AMD card's driver names it too; an empty name counts
    /// as hardware.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Mesa X11 swrast", true)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0-18-amd64)", false)]
    [InlineData("", false)]
    public void OnlyTheProcessorsOwnRenderersAreSoftware(string renderer, bool software) =>
        Assert.Equal(software, SoftwareGl.Draws(renderer));
}
