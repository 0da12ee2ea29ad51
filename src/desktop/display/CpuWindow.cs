using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wumble.Desktop;

/// <summary>
/// A window drawn by the processor, where GL fails or is the processor's own. Each frame is recorded as the game draws it, and
/// then played into the window's pixels: a large frame on several cores at once.
/// </summary>
internal sealed unsafe class CpuWindow : GameWindow
{
    private readonly SKPictureRecorder recorder = new();
    private readonly BandChoice choice = new(FrameBands.Most);
    private SDL_Surface* pixels;
    private FrameBands? bands;

    // Whether the last frame drawn was played in bands, as the next most likely is too: only bands use an index of where each
    // thing was recorded, and building it took as long as a small frame's other work. A frame guessed wrong plays all the same.
    private bool banded = true;

    public CpuWindow(SKSizeI size, SDL_WindowFlags flags) : base(size, flags)
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        // Its pixels are its own, and stay as they were drawn.
        KeepsFrames = true;
    }

    /// <summary>Its pixels are kept across frames though each frame is drawn on the recorder anew.</summary>
    private protected override object Kept => bands!;

    protected override SKCanvas BeginFrame()
    {
        var size = PixelSize;
        if (bands is null || pixels->w != size.Width || pixels->h != size.Height)
        {
            Release();
            pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PIXELFORMAT_BGRX32);
            using var all = new SKPixmap(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
            bands = new FrameBands(all);
        }

        // Bounded where it is likely to be played in bands, so that each band's playback passes over what lies outside it.
        return recorder.BeginRecording(SKRect.Create(size.Width, size.Height), useRTree: banded);
    }

    private protected override void EndFrame(bool drawn)
    {
        using var frame = recorder.EndRecording();
        if (!drawn)
            return;
        var whole = DrawnParts.Count == 0;
        var area = whole ? (long)pixels->w * pixels->h : FrameBands.Area(DrawnParts);
        var count = choice.For(area);
        banded = count > 1;
        bands!.Play(frame, whole ? [SKRectI.Create(pixels->w, pixels->h)] : DrawnParts, count);
        choice.Learn(bands.Last);
    }

    public override FramePlayback? Played => bands?.Last;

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
        recorder.Dispose();
        base.Dispose();
    }

    private void Release()
    {
        bands?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
