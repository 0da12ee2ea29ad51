using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wumble.Desktop;

/// <summary>The window and the canvas that fills it, one canvas pixel to each pixel of the display.</summary>
public abstract unsafe class GameWindow : IDisposable
{
    private const string Title = "Wumble Morning";

    private Scene? drawnScene;

    private protected GameWindow(SKSizeI size, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        if (Handle is null)
            throw new SdlException(flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_OPENGL) ? GlWindow.Failed : "No window can be opened");
        SDL_SetWindowMinimumSize(Handle, WindowSize.Smallest, WindowSize.Smallest);
    }

    /// <summary>The part of the window that shows the game, in pixels.</summary>
    internal SKRectI Picture => Letterbox.Fit(PixelSize);

    internal SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Whether the canvas still shows the last frame when the next begins, so that only what changed need be drawn on it.</summary>
    private protected bool KeepsFrames { get; set; }

    /// <summary>The parts of the window that the last frame drew, when it kept the rest; empty when it drew the whole.</summary>
    private protected List<SKRectI> DrawnParts { get; } = [];

    /// <summary>Opens a window that draws with GL, or with the processor where GL fails or is the processor's own.</summary>
    public static GameWindow Open(SKSizeI size, bool fullscreen, Drawing drawing = Drawing.AsFits)
    {
        Housekeeping.Prepare();
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "wumble");
        XErrors.Survive();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new SdlException("No display was found");
        Renderer.SharpensInBackground = true;
        var flags = fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0;
        size = WindowSize.Within(size, UsableArea());
        if (drawing == Drawing.Processor)
            return new CpuWindow(size, flags);
        try
        {
            return new GlWindow(size, flags, evenInSoftware: drawing == Drawing.Gl);
        }
        catch (SoftwareGl software)
        {
            Log.Info(software.Message);
            return new CpuWindow(size, flags);
        }
        catch (SdlException error)
        {
            Log.Warning($"{error.Message}. Drawing without GL.");
            return new CpuWindow(size, flags);
        }
    }

    /// <summary>The main display less its panels and docks, in the units a window's size is given in; empty when unknown.</summary>
    private static SKSizeI UsableArea()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? new SKSizeI(usable.w, usable.h) : SKSizeI.Empty;
    }

    /// <summary>Tells the game how large its picture is now.</summary>
    public void SizeScreen() => Screen.Resize(Picture.Width, Picture.Height);

    /// <summary>
    /// Draws what changed in the game. False when nothing did, so that the window already shows it; unless told to draw all the
    /// same, as when the window has been uncovered or resized.
    /// </summary>
    public bool DrawGame(bool evenIfStill = false)
    {
        if (!KeepsFrames && !Renderer.Render() && !evenIfStill)
            return false;
        var (canvas, picture) = (BeginFrame(), Picture);
        if ((evenIfStill || !KeepsFrames) && picture.Size != PixelSize)
            ClearBars(canvas, picture);
        canvas.Save();
        canvas.ClipRect(picture);
        canvas.Translate(picture.Left, picture.Top);
        var drawn = true;
        if (KeepsFrames)
            drawn = Renderer.RenderOnto(canvas, Kept) || evenIfStill;
        else
            Renderer.Show(canvas);
        canvas.Restore();
        DrawnParts.Clear();
        for (var i = 0; KeepsFrames && !evenIfStill && i < Renderer.Drawn.Count; i++)
        {
            var part = Renderer.Drawn[i];
            DrawnParts.Add(SKRectI.Create(part.Left + picture.Left, part.Top + picture.Top, part.Width, part.Height));
        }
        EndFrame(drawn);
        if (drawnScene is not null && drawnScene != SceneHost.Active)
            Housekeeping.Tidy();
        drawnScene = SceneHost.Active;
        return drawn;
    }

    /// <summary>How the last frame drawn by the processor was played into the window's pixels; null where the card draws.</summary>
    public virtual FramePlayback? Played => null;

    /// <summary>Shows what was drawn.</summary>
    public abstract void Present();

    /// <summary>Waits until what was drawn is in the window's pixels, without showing it.</summary>
    public virtual void Finish()
    {
    }

    public void SetIcon(SKBitmap rgba)
    {
        var icon = SDL_CreateSurfaceFrom(rgba.Width, rgba.Height, SDL_PIXELFORMAT_RGBA32, rgba.GetPixels(), rgba.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public virtual void Dispose() => SDL_DestroyWindow(Handle);

    /// <summary>What holds the pixels that a frame's canvas draws on, the same object for as long as they are kept.</summary>
    private protected abstract object Kept { get; }

    /// <summary>A canvas of the window's size; a new one, or one that shows the frame before when it keeps frames.</summary>
    protected abstract SKCanvas BeginFrame();

    /// <summary>Ends the frame that the canvas began, which drew something or nothing.</summary>
    private protected virtual void EndFrame(bool drawn)
    {
    }

    private static void ClearBars(SKCanvas canvas, SKRectI picture)
    {
        canvas.Save();
        canvas.ClipRect(picture, SKClipOperation.Difference);
        canvas.Clear(SKColors.Black);
        canvas.Restore();
    }
}
