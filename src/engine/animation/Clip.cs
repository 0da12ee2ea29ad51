namespace Wumble.Engine;

/// <summary>
/// A motion of named parts, written as keys of (second, value). It never changes: each method returns a new clip.
/// Before its first key and after its last, a channel holds that key's value.
/// </summary>
public sealed record Clip(string Name, float Length, bool Loops = false)
{
    /// <summary>The part name of the node that plays the clip.</summary>
    public const string Self = "";

    public IReadOnlyList<Curve> Curves { get; init; } = [];

    public IReadOnlyList<(float Time, string Name)> Events { get; init; } = [];

    /// <summary>Adds to what lower layers do, where an ordinary clip replaces it.</summary>
    public bool Additive { get; init; }

    /// <summary>World units to the right of the rest pose.</summary>
    public Clip X(string part, params Keyframe[] keys) => Key(part, Channel.X, keys);

    public Clip Y(string part, params Keyframe[] keys) => Key(part, Channel.Y, keys);

    /// <summary>Degrees anticlockwise about the part's pivot.</summary>
    public Clip Turn(string part, params Keyframe[] keys) => Key(part, Channel.Turn, keys);

    public Clip Scale(string part, params Keyframe[] keys) => ScaleX(part, keys).ScaleY(part, keys);

    public Clip ScaleX(string part, params Keyframe[] keys) => Key(part, Channel.ScaleX, keys);

    public Clip ScaleY(string part, params Keyframe[] keys) => Key(part, Channel.ScaleY, keys);

    /// <summary>Scales the height and lets the width make up for it.</summary>
    public Clip Squash(string part, params Keyframe[] keys) =>
        ScaleY(part, keys).ScaleX(part, [.. keys.Select(key => key with { Value = 1 / MathF.Sqrt(key.Value) })]);

    public Clip Fade(string part, params Keyframe[] keys) => Key(part, Channel.Alpha, keys);

    /// <summary>Switches the part on between two seconds and off otherwise.</summary>
    public Clip Show(string part, float from = 0, float until = float.PositiveInfinity) =>
        Key(part, Channel.Shown, (0, 0), (from, 1), (until, 0));

    public Clip Hide(string part, float from = 0, float until = float.PositiveInfinity) =>
        Key(part, Channel.Shown, (0, 1), (from, 0), (until, 1));

    /// <summary>Swings a channel about its rest a whole number of times over the clip, so that it loops.</summary>
    public Clip Sway(string part, Channel channel, float amount, int times = 1, float phase = 0)
    {
        const int KeysPerSwing = 16;
        var middle = channel is Channel.ScaleX or Channel.ScaleY ? 1 : 0;
        return Key(part, channel, [.. Enumerable.Range(0, times * KeysPerSwing + 1).Select(i => new Keyframe(
            Length * i / (times * KeysPerSwing), middle + amount * MathF.Sin(((float)i / KeysPerSwing + phase) * MathF.Tau),
            Ease.Linear))]);
    }

    /// <summary>Sets one channel of a part, in place of any keys it had.</summary>
    public Clip Key(string part, Channel channel, params Keyframe[] keys) =>
        this with { Curves = [.. Curves.Where(curve => curve.Part != part || curve.Channel != channel), new(part, channel, keys)] };

    public Clip Event(float time, string name) => this with { Events = [.. Events, (time, name)] };

    public Clip Named(string name) => this with { Name = name };

    /// <summary>The same motion, quicker or slower.</summary>
    public Clip Lasting(float seconds) => this with
    {
        Length = seconds,
        Curves = [.. Curves.Select(curve =>
            curve with { Keys = [.. curve.Keys.Select(key => key with { Time = key.Time * seconds / Length })] })],
        Events = [.. Events.Select(mark => (mark.Time * seconds / Length, mark.Name))],
    };

    /// <summary>This clip with another's curves laid over it.</summary>
    public Clip With(Clip other) => other.Curves.Aggregate(this, (clip, curve) => clip.Key(curve.Part, curve.Channel, curve.Keys));
}
