namespace Wumble.Cast;

/// <summary>Fits the shared motions to a scene's own names and lengths.</summary>
public static class MotionClips
{
    /// <summary>The motion under another name and length. A loop repeats to fill the time, and anything else changes its pace.</summary>
    public static Clip As(this Clip clip, string name, float seconds) =>
        clip.Times(clip.Loops ? Math.Max(1, (int)MathF.Round(seconds / clip.Length)) : 1).Lasting(seconds).Named(name);

    public static Clip Times(this Clip clip, int count) => Enumerable.Repeat(clip, count).Aggregate((done, next) => Join(done, next, 0));

    /// <summary>One motion after another, played once, with a short blend between them.</summary>
    public static Clip Then(this Clip first, Clip second) => Join(first, second, ClipPlayer.UsualBlend) with { Loops = false };

    /// <summary>The motion, begun by taking a posture.</summary>
    public static Clip While(this Clip clip, Posture posture) => clip.Event(0, posture.ToString());

    private static Clip Join(Clip first, Clip second, float gap)
    {
        var start = first.Length + gap;
        var channels = first.Curves.Concat(second.Curves).Select(curve => (curve.Part, curve.Channel)).Distinct();
        return first with
        {
            Length = start + second.Length,
            Curves = [.. channels.Select(at => new Curve(at.Part, at.Channel, [.. Keys(first, at, 0), .. Keys(second, at, start)]))],
            Events = [.. first.Events, .. second.Events.Select(mark => (mark.Time + start, mark.Name))],
        };
    }

    /// <summary>A channel's keys from the clip's very start to its very end, at rest when the clip does not move it.</summary>
    private static IEnumerable<Keyframe> Keys(Clip clip, (string Part, Channel Channel) wanted, float start)
    {
        var rest = wanted.Channel is Channel.X or Channel.Y or Channel.Turn or Channel.Order ? 0 : 1;
        var curve = clip.Curves.FirstOrDefault(curve => (curve.Part, curve.Channel) == wanted) ?? new("", wanted.Channel, [(0, rest)]);
        var inside = curve.Keys.Where(key => key.Time > 0 && key.Time <= clip.Length);
        Keyframe[] keys = [(0, curve.At(0)), .. inside, (clip.Length, curve.At(clip.Length))];
        return keys.Select(key => key with { Time = key.Time + start });
    }
}
