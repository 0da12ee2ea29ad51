using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Kwen.Utility;

namespace Kwen.Audio;

/// <summary>
/// The handle of a playing sound; empty for ever once the sound has ended. As a number it is the seconds to wait for the sound,
/// and a routine that yields it waits for its end.
/// </summary>
public partial class PlayingSound : IEnumerator, IDisposable
{
    /// <summary>The wait for a sound that does not play, so that a story goes on without it.</summary>
    public const float EmptyLength = 0.1f;

    private AudioStream? stream;

    public PlayingSound(AudioStream? stream = null)
    {
        if (stream is not { playing: true })
            return;

        this.stream = stream;
        allowWarnings = true;
        stream.OnStop += Dispose;
    }

    public static PlayingSound Empty { get; } = new();

    /// <summary>Whether using the handle after its sound has ended is logged.</summary>
    public bool allowWarnings { get; set; }

    public object? Current => null;

    /// <summary>The stream, for an operation that has a neutral answer without one.</summary>
    private AudioStream? Live
    {
        get
        {
            if (stream is null && allowWarnings)
                KwenDebug.Audio.Log("Can not access the stream because it is already completed!");
            return stream;
        }
    }

    public static implicit operator float(PlayingSound? sound) => sound?.TimeLeft() ?? EmptyLength;

    /// <summary>An empty handle equals null.</summary>
    public static bool operator ==(PlayingSound? left, PlayingSound? right) => ReferenceEquals(left?.stream, right?.stream);

    public static bool operator !=(PlayingSound? left, PlayingSound? right) => !(left == right);

    /// <summary>A sequence gives its full length for as long as it plays.</summary>
    public float TimeLeft() => stream?.GetTimeLeft() ?? EmptyLength;

    public float Length() => stream?.GetLength() ?? EmptyLength;

    public bool IsPlaying() => stream is { playing: true };

    public bool IsSequence() => stream?.IsSequence() == true;

    public bool IsPaused() => Live?.paused == true;

    public float Volume() => Live?.volume_self ?? 1;

    public float Pitch() => Live?.pitch_self ?? 1;

    public bool Mute() => Live?.mute_self == true;

    public bool IgnoreListenerPause() => Live?.src.IgnorePause == true;

    public float Time() => Live?.src.Time ?? 0;

    public SoundBus? MixerGroup() => Live?.src.Bus;

    public SoundClip? Clip() => stream ? stream.src.Clip : null;

    public bool Loop() => Loops() == -1;

    public int Loops() => Live is { } live ? live.sequence_playing?.repeats ?? (live.src.Loop ? -1 : 0) : 0;

    /// <summary>Gives only a source of the pool: a caller already has its own.</summary>
    public bool TryGetSource([NotNullWhen(true)] out SoundSource? source)
    {
        source = Live is { IsPooled: true } live ? live.src : null;
        return source != null;
    }

    public PlayingSound Wait() => this;

    /// <summary>A sound refused during a change of scene holds its routine too, or the old story would rush on in the dark.</summary>
    public bool MoveNext() => stream is not null || !AudioControllerBase.IsValidPlay();

    public void Reset() { }

    /// <summary>Lets go of the sound without stopping it.</summary>
    public void Dispose()
    {
        if (stream is not null)
            stream.OnStop -= Dispose;
        stream = null;
    }

    public override bool Equals(object? obj) => stream is not null && obj is PlayingSound other && this == other;

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(stream);
}
