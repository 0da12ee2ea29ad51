using Kwen.Utility;

namespace Kwen.Audio;

/// <summary>One sound group: a pool of streams that share a volume, a mute and a solo rule.</summary>
public partial class AudioStreamContainer
{
    private readonly AudioGroupSettings group_settings;
    private readonly List<AudioStream> elements = [];
    private bool handle_time_scale;

    public AudioStreamContainer(string name, AudioGroupSettings settings)
    {
        stream_type_name = name;
        group_settings = settings;
        Solo = settings.isSoloGroup;
        volume = Math.Clamp(Prefs.GetFloat(settings_volume_pref + name, 1), 0, 1);
        mute = Prefs.GetInt(settings_muted_pref + name, 0) == 1;
        src_parent = new Node($"[{name}] AudioSources").KeepAcrossScenes();
    }

    /// <summary>Lets a listener count in sounds of its own. Without a clip name, every sound is meant.</summary>
    public delegate void CounterCallback(string? clip_name, ref int counter);

    public event CounterCallback? OnSoundPlayingRequest;

    public event CounterCallback? OnStopSound;

    public string stream_type_name { get; }

    /// <summary>The node that holds the pooled sources.</summary>
    public Node src_parent { get; }

    /// <summary>A new sound stops the others.</summary>
    public bool Solo { get; set; }

    /// <summary>The group's sounds run as fast as game time does.</summary>
    public bool HandleTimeScale
    {
        get => handle_time_scale;
        set
        {
            handle_time_scale = value;
            foreach (var stream in elements)
                stream.src.Pitch = stream.pitch_self;
        }
    }

    public bool IsMusicLike() => group_settings.isMusicLike;

    /// <summary>Stops every sound that has a clip of this name, and counts them.</summary>
    public int StopSound(string? snd_name, float fade_duration = 0)
    {
        if (string.IsNullOrEmpty(snd_name))
            return 0;

        KwenDebug.Audio.Log($"StopSound {snd_name} with fade {fade_duration}");
        var count = 0;
        foreach (var stream in Snapshot().Where(stream => stream.IsPlayingClip(snd_name, true)))
        {
            stream.Stop(fade_duration);
            count++;
        }
        return Raise(OnStopSound, snd_name, count);
    }

    public void StopSounds(float fade_duration = 0)
    {
        var streams = Snapshot();
        foreach (var stream in streams)
            stream.Stop(fade_duration);
        Raise(OnStopSound, null, streams.Length);
    }

    public void Release() => StopSounds(0);

    public bool IsSoundPlaying(string? snd_name, bool searchInWholeSequence = false) =>
        !string.IsNullOrEmpty(snd_name) && (Find(snd_name, searchInWholeSequence) != null || Raise(OnSoundPlayingRequest, snd_name, 0) > 0);

    public bool IsSoundPlayingAny() => elements.Exists(static stream => stream.playing) || Raise(OnSoundPlayingRequest, null, 0) > 0;

    /// <summary>A handle on the first sound that has a clip of this name, or null.</summary>
    public PlayingSound? GetPlaying(string? snd_name) =>
        !string.IsNullOrEmpty(snd_name) && Find(snd_name, true) is { } stream ? new(stream) : null;

    public IEnumerable<PlayingSound> GetAllPlaying() =>
        Snapshot().Where(stream => stream.playing).Select(stream => new PlayingSound(stream));

    /// <summary>An idle stream of the pool; the pool grows when there is none.</summary>
    public AudioStream GetEmpty()
    {
        if (elements.Find(static stream => stream.IsPooled && !stream.playing) is { } idle)
            return idle;

        KwenDebug.Audio.Log($"Creating new stream on group {stream_type_name}");
        return new(src_parent.Add<SoundSource>(), this);
    }

    public void BindStream(AudioStream stream) => elements.Add(stream);

    public void UnbindStream(AudioStream stream) => elements.Remove(stream);

    /// <summary>The solo rule. A sound whose end somebody waits for is spared, or they would wait for ever.</summary>
    public void OnPrepareNewSound()
    {
        if (!Solo)
            return;

        var streams = Snapshot();
        var stopped = streams.Length;
        foreach (var stream in streams)
        {
            if (stream.OnComplete == null)
            {
                stream.Stop(0);
                continue;
            }
            stopped--;
            KwenDebug.Audio.Error($"[{stream_type_name}] Sound {stream.GetClipName()} "
                + "cannot be stopped due to SOLO playback, as it has listeners for OnComplete.");
        }
        Raise(OnStopSound, null, stopped);
    }

    /// <summary>Stopping a stream may take it off the list, and its listeners may start others.</summary>
    private AudioStream[] Snapshot() => [.. elements];

    private AudioStream? Find(string snd_name, bool searchInWholeSequence)
    {
        foreach (var stream in elements)
        {
            if (stream.IsPlayingClip(snd_name, searchInWholeSequence))
                return stream;
        }
        return null;
    }

    private int Raise(CounterCallback? listeners, string? clip_name, int counter)
    {
        try
        {
            listeners?.Invoke(clip_name, ref counter);
        }
        catch (Exception e)
        {
            LogListenerFailure(e);
        }
        return counter;
    }

    private void LogListenerFailure(Exception e) => Utils.LogException(e, $"Audio group {stream_type_name}");
}
