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

    public override void Present()
    {
        // Copied, because the window's own pixels may have any format.
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(Handle), null);
        SDL_UpdateWindowSurface(Handle);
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
