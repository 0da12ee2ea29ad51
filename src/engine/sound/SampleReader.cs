using NVorbis;

namespace Wumble.Engine;

/// <summary>Hands out a clip's frames in order, from memory or decoding as it goes.</summary>
internal sealed class SampleReader : IDisposable
{
    private const int FramesPerRead = 1024;

    private readonly VorbisReader? decoder;
    private readonly float[] buffer;
    private readonly int channels;
    private int next, count;
    private long undecoded;

    public SampleReader(Samples samples)
    {
        (buffer, channels, Rate) = samples;
        count = buffer.Length;
    }

    public SampleReader(Stream ogg)
    {
        decoder = new VorbisReader(ogg, closeOnDispose: true);
        channels = decoder.Channels;
        Rate = decoder.SampleRate;
        undecoded = decoder.TotalSamples * channels;
        buffer = new float[FramesPerRead * channels];
    }

    public int Rate { get; }

    /// <summary>The next left and right sample; false, and silence, at the end.</summary>
    public bool Read(out Vector2 frame)
    {
        if (next >= count && !Refill())
        {
            frame = default;
            return false;
        }

        frame = new Vector2(buffer[next], buffer[next + Math.Min(1, channels - 1)]);
        next += channels;
        return true;
    }

    /// <summary>Decodes all that is left.</summary>
    public Samples ReadAll()
    {
        var values = new List<float>((int)undecoded);
        while (Refill())
            values.AddRange(buffer.AsSpan(0, count));
        return new Samples([.. values], channels, Rate);
    }

    public void Dispose() => decoder?.Dispose();

    private bool Refill()
    {
        next = 0;

        // The decoder can run on into the padding after the stream's end, which would click in a loop.
        count = decoder?.ReadSamples(buffer, 0, (int)Math.Min(buffer.Length, undecoded)) ?? 0;
        undecoded -= count;
        return count > 0;
    }
}
