namespace Wumble.Engine;

/// <summary>Named animations on the clip player's layers (its tracks), with a queue, and slots that show one attachment each.</summary>
public sealed class Skeleton : Component
{
    private readonly Dictionary<string, Clip> animations = [];
    private readonly Dictionary<string, Action<string?>> slots = [];
    private readonly HashSet<string> filled = [];
    private readonly List<(int Track, string Name, bool Loop, float Delay)> queue = [];

    /// <summary>With the name of each animation as it begins.</summary>
    public event Action<string>? Started;

    public float TimeScale
    {
        get => Player.Speed;
        set => Player.Speed = value;
    }

    private ClipPlayer Player => ClipPlayer.Of(Node);

    public Skeleton Animation(string name, Clip clip)
    {
        animations[name] = clip.Named(name);
        return this;
    }

    /// <summary>A slot that shows its attachments in its own way. Any other slot is a part, and its children are the attachments.</summary>
    public Skeleton Slot(string slot, Action<string?> show)
    {
        slots[slot] = show;
        return this;
    }

    public string? Current(int track = 0) => Player.On(track)?.Clip.Name;

    public float Length(string name) => Find(name).Length;

    /// <summary>Plays an animation now and forgets what was queued on its track.</summary>
    public Playback Play(string name, bool loop = false, int track = 0)
    {
        queue.RemoveAll(entry => entry.Track == track);
        return Begin(name, loop, track);
    }

    /// <summary>Plays an animation when the one before it has ended, or <paramref name="delay"/> seconds after that one began.</summary>
    public void Queue(string name, bool loop = false, float delay = 0, int track = 0) => queue.Add((track, name, loop, delay));

    /// <summary>Shows an attachment in a slot, or with null nothing.</summary>
    public void SetAttachment(string slot, string? attachment)
    {
        filled.Add(slot);
        if (slots.TryGetValue(slot, out var show))
        {
            show(attachment);
            return;
        }
        var shown = attachment is null ? null : Node[slot][attachment];
        foreach (var child in Node[slot].Children)
            child.Active = child == shown;
    }

    /// <summary>Empties every slot that was filled.</summary>
    public void SetToSetupPose()
    {
        foreach (var slot in filled.ToList())
            SetAttachment(slot, null);
    }

    protected internal override void OnStep()
    {
        for (var i = 0; i < queue.Count; i++)
        {
            var (track, name, loop, delay) = queue[i];
            if (!IsFirstOnTrack(i) || (Player.On(track) is { } playing && playing.Time < (delay > 0 ? delay : playing.Clip.Length)))
                continue;
            queue.RemoveAt(i);
            Begin(name, loop, track);
            return;
        }
    }

    private bool IsFirstOnTrack(int index)
    {
        var first = 0;
        while (queue[first].Track != queue[index].Track)
            first++;
        return first == index;
    }

    private Playback Begin(string name, bool loop, int track)
    {
        var playback = Player.Play(Find(name), track, loop: loop);
        Started?.Invoke(name);
        return playback;
    }

    private Clip Find(string name)
    {
        if (animations.TryGetValue(name, out var clip))
            return clip;
        Misses.Report("animation", $"{Name}/{name}");
        return new Clip(name, 0);
    }
}
