using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wumble.Desktop;

/// <summary>A window drawn by the processor, for machines where GL fails.</summary>
internal sealed unsafe class CpuWindow : GameWindow
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    public CpuWindow(SKSizeI size, SDL_WindowFlags flags) : base(size, flags)
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        // Its pixels are its own, and stay as they were drawn.
        KeepsFrames = true;
    }

    protected override SKCanvas BeginFrame()
    {
        var size = PixelSize;
        if (surface is null || pixels->w != size.Width || pixels->h != size.Height)
        {
            Release();
            pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PIXELFORMAT_BGRX32);
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        }

        return surface.Canvas;
    }

    /// <summary>Copies what was drawn, because the window's own pixels may have any format: the parts that changed, or the whole.</summary>
    public override void Present()
    {
        var window = SDL_GetWindowSurface(Handle);
        if (DrawnParts.Count == 0)
        {
            SDL_BlitSurface(pixels, null, window, null);
            SDL_UpdateWindowSurface(Handle);
            return;
        }
        var parts = stackalloc SDL_Rect[DrawnParts.Count];
        for (var i = 0; i < DrawnParts.Count; i++)
        {
            var part = DrawnParts[i];
            parts[i] = new SDL_Rect { x = part.Left, y = part.Top, w = part.Width, h = part.Height };
            SDL_BlitSurface(pixels, &parts[i], window, &parts[i]);
        }
        SDL_UpdateWindowSurfaceRects(Handle, parts, DrawnParts.Count);
    }

    public override void Dispose()
    {
        Release();
        base.Dispose();
    }

    private void Release()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
