namespace Wumble.Engine;

/// <summary>
/// A state machine over the clip player's lowest layer. Declare its states, then add it to a node;
/// the first state plays as soon as the animator is enabled, and a disabled animator stands still.
/// </summary>
public sealed class Animator : Component
{
    private readonly OrderedDictionary<string, (Clip Clip, string? Next)> states = [];
    private readonly Dictionary<string, string> triggers = [];
    private readonly Dictionary<string, int> values = [];
    private readonly Dictionary<(string Parameter, int Value), string> rules = [];
    private Playback? playback;
    private float speed = 1;

    /// <summary>With the name of each state as it begins.</summary>
    public event Action<string>? Entered;

    public string CurrentState { get; private set; } = "";

    /// <summary>How many times the current state has played; it goes on rising past 1.</summary>
    public float NormalizedTime => playback?.Progress ?? 0;

    public float Speed
    {
        get => speed;
        set => (speed, _) = (value, playback?.Speed = value);
    }

    /// <summary>A state named like its clip, followed by another when <paramref name="then"/> names one.</summary>
    public Animator State(Clip clip, string? then = null) => State(clip.Name, clip, then);

    public Animator State(string name, Clip clip, string? then = null)
    {
        states[name] = (clip, then);
        return this;
    }

    /// <summary>A trigger that leads from anywhere to a state.</summary>
    public Animator Trigger(string trigger, string state)
    {
        triggers[trigger] = state;
        return this;
    }

    /// <summary>A trigger together with its state, which is named like the clip.</summary>
    public Animator Trigger(string trigger, Clip clip, string? then = null) => State(clip, then).Trigger(trigger, clip.Name);

    /// <summary>A switch that leads to one state when it turns on and to another when it turns off.</summary>
    public Animator Bool(string parameter, string? whenOn, string? whenOff = null) =>
        Integer(parameter, 1, whenOn).Integer(parameter, 0, whenOff);

    /// <summary>A number that leads to a state when it takes a value.</summary>
    public Animator Integer(string parameter, int value, string? state)
    {
        values.TryAdd(parameter, 0);
        if (state is not null)
            rules[(parameter, value)] = state;
        return this;
    }

    public void SetTrigger(string trigger)
    {
        if (triggers.TryGetValue(trigger, out var state))
            Play(state);
        else
            Misses.Report("trigger", $"{Name}/{trigger}");
    }

    public void SetBool(string parameter, bool on) => SetInteger(parameter, on ? 1 : 0);

    public bool GetBool(string parameter) => GetInteger(parameter) != 0;

    public void SetInteger(string parameter, int value)
    {
        if (GetInteger(parameter) == value)
            return;
        values[parameter] = value;
        if (rules.TryGetValue((parameter, value), out var state))
            Play(state);
    }

    public int GetInteger(string parameter)
    {
        if (!values.TryGetValue(parameter, out var value))
            Misses.Report("parameter", $"{Name}/{parameter}");
        return value;
    }

    /// <summary>Goes to a state. With a normalised time it jumps there at once, so a caller can scrub through the clip.</summary>
    public void Play(string state, float? normalizedTime = null)
    {
        if (!states.TryGetValue(state, out var found))
        {
            Misses.Report("state", $"{Name}/{state}");
            return;
        }
        CurrentState = state;
        playback = ClipPlayer.Of(Node).Play(found.Clip, blend: normalizedTime is null ? ClipPlayer.UsualBlend : 0);
        (playback.Time, playback.Speed, playback.Paused) = ((normalizedTime ?? 0) * found.Clip.Length, speed, !Enabled);
        if (found.Next is { } next)
            playback.OnComplete(() => Play(next));
        Entered?.Invoke(state);
    }

    /// <summary>The seconds of the clip with this name; 0, and a miss, when there is none.</summary>
    public float ClipLength(string name)
    {
        foreach (var (clip, _) in states.Values)
        {
            if (clip.Name == name)
                return clip.Length;
        }
        Misses.Report("clip", $"{Name}/{name}");
        return 0;
    }

    protected internal override void OnEnable()
    {
        if (playback is null && states.Count > 0)
            Play(states.GetAt(0).Key);
        playback?.Paused = false;
    }

    protected internal override void OnDisable() => playback?.Paused = !Enabled;
}
