using System.Collections;

namespace Kwen.Audio;

/// <summary>Plays several clips, with their pauses and repetitions, on one stream. It starts itself and outlives scenes.</summary>
public sealed class AudioSequenceStream : IEnumerator
{
    private readonly AudioStream stream;
    private readonly SoundClip?[] clips;
    private readonly float[] intervals;
    private readonly WaitForEndAudio clipEnd;
    private readonly Routine routine;
    private int index;
    private bool delayNow = true;

    public AudioSequenceStream(AudioStream stream, AudioHandler request)
    {
        this.stream = stream;
        clips = [.. request.audio_clips ?? []];
        intervals = [.. request.intervals ?? []];
        repeats = request.repeats;
        length = Measure(request.Pitch());
        clipEnd = new(stream);
        routine = CoroutineHandler.Start(this);
    }

    /// <summary>The seconds of one pass, without the pause after the last clip.</summary>
    public float length { get; }

    /// <summary>The passes still to play; negative for ever.</summary>
    public int repeats { get; set; }

    public object? Current { get; private set; }

    public bool MoveNext()
    {
        Current = null;
        if (delayNow && index < intervals.Length)
        {
            Current = stream.src.IgnorePause ? Wait.RealSeconds(intervals[index]) : Wait.Seconds(intervals[index]);
            delayNow = false;
        }
        else if (index < clips.Length)
        {
            if (clips[index++] is { } clip)
                Play(clip);
            delayNow = true;
        }
        else if (repeats is 0 or 1)
        {
            stream.CompleteStream();
            return false;
        }
        else
        {
            if (repeats > 0)
                repeats--;
            Reset();
        }
        return true;
    }

    public void Reset() => (index, delayNow) = (0, true);

    internal void Stop() => routine.Kill();

    internal bool Contains(string clip_name)
    {
        foreach (var clip in clips)
        {
            if (clip_name.Equals(clip?.Name, StringComparison.OrdinalIgnoreCase))
                return true;
        }
        return false;
    }

    private void Play(SoundClip clip)
    {
        stream.src.Clip = clip;
        stream.src.Play();
        if (stream.paused)
            stream.src.Pause();
        Current = clipEnd;
    }

    /// <summary>The end of each clip is noticed a frame late, so each counts a frame more.</summary>
    private float Measure(float pitch) =>
        PlayingSound.EmptyLength
        + intervals.Take(clips.Length).Sum()
        + clips.OfType<SoundClip>().Sum(clip => clip.Length / Math.Abs(pitch) + Clock.Delta);
}
