using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wumble.Desktop;

/// <summary>A window drawn by the graphics card.</summary>
public sealed unsafe class GlWindow : GameWindow
{
    // Skia clips with masks instead, and without a stencil software GL skips what an opaque picture covers.
    private const int StencilBits = 0;

    // Left alone, Skia keeps up to 256 MB of released tiles and of its own masks.
    private const long UnusedTextureMs = 200;

    // What glGetString is asked for the renderer's name.
    private const uint RendererName = 0x1F01;

    /// <summary>What the parent is told, whether the window or the drawing failed: the game goes on without GL either way.</summary>
    internal const string Failed = "GL does not work here";

    private readonly SDL_GLContextState* context;
    private readonly GRContext? graphics;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    /// <summary>A window drawn with GL; unless GL is drawn by the processor here and that is not wanted all the same.</summary>
    /// <exception cref="SoftwareGl">GL here is the processor's.</exception>
    internal GlWindow(SKSizeI size, SDL_WindowFlags flags, bool evenInSoftware) : base(size, AskForGl(flags))
    {
        context = SDL_GL_CreateContext(Handle);
        if (context is not null && !evenInSoftware && Renderer() is { } renderer && SoftwareGl.Draws(renderer))
        {
            Dispose();
            throw new SoftwareGl(renderer);
        }
        using var functions = context is null ? null : GRGlInterface.Create(FindFunction);
        graphics = functions is null ? null : GRContext.CreateGl(functions);
        if (graphics is null)
        {
            var error = new SdlException(Failed);
            Dispose();
            throw error;
        }

        Textures.Graphics = graphics;
        SDL_GL_SetSwapInterval(1);
        KeepsFrames = SwapsKeepTheFrame();
    }

    private protected override object Kept => surface!;

    protected override SKCanvas BeginFrame()
    {
        graphics!.PurgeUnusedResources(UnusedTextureMs);
        var size = PixelSize;
        if (surface is null || target?.Size != size)
        {
            surface?.Dispose();
            target?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public override void Present()
    {
        graphics!.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>
    /// Whether what was drawn is still there after a swap, as with software GL, which copies the frame out. Then each frame
    /// draws only what changed, straight into the window; elsewhere the game keeps its own copy of the frame, and each frame
    /// shows it whole. Tried with two frames of nearly black.
    /// </summary>
    private bool SwapsKeepTheFrame()
    {
        var canvas = BeginFrame();
        using var seen = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        for (byte blue = 1; blue <= 2; blue++)
        {
            var mark = new SKColor(0, 0, blue);
            canvas.Clear(mark);
            Present();
            if (!surface!.ReadPixels(seen.Info, seen.GetPixels(), seen.RowBytes, 0, 0) || seen.GetPixel(0, 0) != mark)
                return false;
        }
        return true;
    }

    /// <summary>Waits until the card has drawn everything, without showing it.</summary>
    public override void Finish() => graphics!.Flush(submit: true, synchronous: true);

    public override void Dispose()
    {
        Textures.Graphics = null;
        surface?.Dispose();
        target?.Dispose();
        graphics?.AbandonContext(releaseResources: true);
        graphics?.Dispose();
        SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    /// <summary>The renderer as the current context names it; null when it does not say.</summary>
    private static string? Renderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var name = getString is null ? null : getString(RendererName);
        return name is null ? null : Marshal.PtrToStringUTF8((nint)name);
    }

    /// <summary>An X server answers for any name, and calling what it gives for an EGL function crashes.</summary>
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static SDL_WindowFlags AskForGl(SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        return flags | SDL_WindowFlags.SDL_WINDOW_OPENGL;
    }
}
