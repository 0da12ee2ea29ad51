namespace Wumble.Engine;

/// <summary>One audible run of a clip. The game's thread turns its knobs; the sound card's thread reads them and renders.</summary>
internal sealed class Playhead(SoundClip clip, float startSeconds) : IDisposable
{
    /// <summary>A change of volume takes up to 8 ms, so that it does not click.</summary>
    private const float GainPerFrame = 1 / (0.008f * MixerOutput.Rate);

    public volatile float Gain;
    public volatile float Pitch = 1;
    public volatile bool Loop, Held, Stopped;

    private SampleReader? reader;
    private Vector2 before, from, to, after;
    private double between;
    private float gain;
    private int framesPastEnd;

    public SoundClip Clip => clip;

    /// <summary>Adds the next frames to the mix; false once there is nothing more to hear.</summary>
    public bool AddTo(Span<Vector2> mix, SampleCache cache)
    {
        var silenced = Stopped || Held || Pitch <= 0;
        var target = silenced ? 0 : Gain;
        var stride = (double)Math.Max(0, Pitch) * (reader ?? Begin(cache, target)).Rate / MixerOutput.Rate;
        for (var i = 0; i < mix.Length && !(silenced && gain == 0); i++)
        {
            for (; between >= 1; between--)
                (before, from, to, after) = (from, to, after, Next(cache));
            gain += Math.Clamp(target - gain, -GainPerFrame, GainPerFrame);
            mix[i] += gain * Interpolate((float)between);
            between += stride;
        }

        return framesPastEnd < 4 && !(Stopped && gain == 0);
    }

    public void Dispose() => reader?.Dispose();

    private SampleReader Begin(SampleCache cache, float target)
    {
        reader = cache.Open(clip);
        var skipped = (long)(startSeconds * reader.Rate);
        while (skipped > 0 && reader.Read(out _))
            skipped--;
        // A clip's own attack is kept; only a start in mid-wave is faded in.
        gain = startSeconds > 0 ? 0 : target;
        between = 3;
        return reader;
    }

    private Vector2 Next(SampleCache cache)
    {
        if (reader!.Read(out var frame))
            return frame;
        if (Loop && framesPastEnd == 0)
        {
            reader.Dispose();
            reader = cache.Open(clip);
            if (reader.Read(out frame))
                return frame;
        }

        framesPastEnd++;
        return default;
    }

    /// <summary>A Catmull-Rom curve through four frames: a straight line would add a hiss to clips of another rate or pitch.</summary>
    private Vector2 Interpolate(float t) =>
        from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}
