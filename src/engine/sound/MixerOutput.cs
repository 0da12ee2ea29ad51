using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Wumble.Engine;

/// <summary>What the sound card hears. It runs on the host's own thread, so the music goes on while a scene loads.</summary>
public sealed class MixerOutput
{
    public const int Rate = 44100;
    public const int Channels = 2;

    private const float Ceiling = 0.98f;
    private const float RecoveryPerFrame = 1 / (0.25f * Rate);

    private readonly ConcurrentQueue<Playhead> started = new();
    private readonly List<Playhead> sounding = [];
    private readonly SampleCache cache = new();
    private float limit = 1;

    /// <summary>Fills the buffer with the next left and right samples, interleaved. One thread at a time may call it.</summary>
    public void Render(Span<float> samples)
    {
        var mix = MemoryMarshal.Cast<float, Vector2>(samples);
        mix.Clear();
        while (started.TryDequeue(out var playhead))
            sounding.Add(playhead);
        for (var i = sounding.Count - 1; i >= 0; i--)
        {
            if (!Add(sounding[i], mix))
            {
                sounding[i].Dispose();
                sounding.RemoveAt(i);
            }
        }

        Limit(mix);
    }

    internal void Start(Playhead playhead) => started.Enqueue(playhead);

    private bool Add(Playhead playhead, Span<Vector2> mix)
    {
        try
        {
            return playhead.AddTo(mix, cache);
        }
        catch (Exception error)
        {
            // The decoder fails on a damaged file in many ways, and none of them may silence the other sounds.
            Log.Error($"Sound {playhead.Clip.Name} cannot be played: {error.Message}");
            return false;
        }
    }

    /// <summary>Turns the whole mix down at once when it would clip, and slowly up again.</summary>
    private void Limit(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            limit = Math.Min(limit + RecoveryPerFrame, peak > Ceiling ? Ceiling / peak : 1);
            frame *= limit;
        }
    }
}
