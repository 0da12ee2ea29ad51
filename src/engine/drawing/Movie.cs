using SkiaSharp;

namespace Wumble.Engine;

/// <summary>An animated WebP or GIF that fills the screen over white. The game stands still until it has played once.</summary>
public sealed class Movie : Overlay
{
    // What browsers give a frame that names no duration, and how long a still picture shows.
    private const int DefaultFrameMs = 100, StillMs = 2000;

    private static Movie? playing;

    private readonly SKCodec codec;
    private readonly SKCodecFrameInfo[] frames;
    private readonly SKBitmap pixels;
    private SKImage? image;
    private int shown = -1;
    private float secondsLeft;

    private Movie(SKCodec codec)
    {
        this.codec = codec;
        frames = codec.FrameInfo;
        pixels = new(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        SortOrder = int.MaxValue;
    }

    /// <summary>Plays the packaged file at a resource path. One that is missing or is no picture is skipped with an error.</summary>
    public static void Play(string path)
    {
        if (Resources.FindFile(path) is not { } file || SKCodec.Create(file) is not { } codec)
        {
            Log.Error($"The movie \"{path}\" is missing, or is not a WebP or GIF file.");
            return;
        }
        playing?.Node.DestroyNow();
        playing = new Node("Movie").KeepAcrossScenes().Add(new Movie(codec));
        Step();
    }

    /// <summary>True while a movie holds the game.</summary>
    internal static bool Step()
    {
        if (playing?.Advance() == false)
        {
            playing.Node.DestroyNow();
            playing = null;
        }
        return playing is not null;
    }

    protected internal override void Draw(SKCanvas canvas)
    {
        canvas.DrawColor(SKColors.White);
        if (image is null)
            return;

        var scale = MathF.Max((float)Screen.Width / image.Width, (float)Screen.Height / image.Height);
        canvas.Translate(Screen.Width / 2f, Screen.Height / 2f);
        canvas.Scale(scale, -scale);
        canvas.DrawImage(image, -image.Width / 2f, -image.Height / 2f, new SKSamplingOptions(SKFilterMode.Linear));
    }

    protected internal override void OnDestroy()
    {
        image?.Dispose();
        pixels.Dispose();
        codec.Dispose();
    }

    private bool Advance()
    {
        for (secondsLeft -= Clock.RealDelta; secondsLeft < 0;)
        {
            if (++shown >= Math.Max(frames.Length, 1) || !Decode())
                return false;
            secondsLeft += (frames.Length < 2 ? StillMs : frames[shown].Duration > 0 ? frames[shown].Duration : DefaultFrameMs) / 1000f;
        }
        return true;
    }

    private bool Decode()
    {
        // Most frames are painted over the one before, which the bitmap still holds.
        var prior = shown > 0 && frames[shown].RequiredFrame == shown - 1 ? shown - 1 : -1;
        if (codec.GetPixels(pixels.Info, pixels.GetPixels(), new SKCodecOptions(shown, prior)) != SKCodecResult.Success)
        {
            Log.Error($"The movie is damaged at frame {shown}.");
            return false;
        }
        image?.Dispose();
        image = SKImage.FromPixelCopy(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        return true;
    }
}
