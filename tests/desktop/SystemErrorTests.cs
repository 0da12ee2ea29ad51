namespace Wumble.Desktop.Tests;

public class SystemErrorTests
{
    /// <summary>The reason is followed by a sentence of the game's own, such as "Drawing without GL."</summary>
    [Theory]
    [InlineData("No OpenGL support in video driver", "No OpenGL support in video driver")]
    [InlineData("Failed loading OPENGL32.DLL: Module not found.", "Failed loading OPENGL32.DLL: Module not found")]
    [InlineData("Access is denied.\r\n", "Access is denied")]
    public void TheReasonIsLeftOpen(string reason, string said) =>
        Assert.Equal($"No window can be opened: {said}", new SdlException("No window can be opened", reason).Message);
}
