namespace Wumble.Cast;

/// <summary>Writes a clip for any character as poses in order of time. It turns into a <see cref="Clip"/> by itself.</summary>
public sealed class Motion
{
    /// <summary>The share of the way to a pose at which the face already shows it.</summary>
    private const float FaceLead = 0.35f;

    private readonly List<(float Time, Pose Pose, Ease Ease)> keys = [];
    private Clip clip;

    private Motion(Clip empty) => clip = empty;

    /// <summary>Begins and ends at rest, unless it is given a pose at 0 or at its full length.</summary>
    public static Motion Once(string name, float seconds) => new(new Clip(name, seconds));

    /// <summary>Ends in the pose it began with.</summary>
    public static Motion Loop(string name, float seconds) => new(new Clip(name, seconds, Loops: true));

    public static implicit operator Clip(Motion motion) => motion.ToClip();

    public Motion At(float time, Pose pose, Ease ease = Ease.InOutSine)
    {
        if (time > clip.Length + 1e-3f || (keys.Count > 0 && time < keys[^1].Time))
            throw new ArgumentOutOfRangeException(nameof(time), time, $"The poses of {clip.Name} must be in order and within its length.");
        keys.Add((time, pose, ease));
        return this;
    }

    /// <summary>Reaches one pose at a time, then goes to the other and back so many times, ending at another time.</summary>
    public Motion Between(float from, float until, int times, Pose one, Pose other)
    {
        for (var i = 0; i <= 2 * times; i++)
            At(float.Lerp(from, until, i / (2f * times)), i % 2 == 0 ? one : other);
        return this;
    }

    /// <summary>Makes the character take a posture, which outlasts the motion.</summary>
    public Motion Takes(Posture posture, float time = 0)
    {
        clip = clip.Event(time, posture.ToString());
        return this;
    }

    public Clip ToClip()
    {
        var all = keys.ToList();
        if (all is [] or [{ Time: > 0 }, ..])
            all.Insert(0, (0, default, Ease.InOutSine));
        if (all[^1].Time < clip.Length - 1e-3f)
            all.Add((clip.Length, clip.Loops ? all[0].Pose : default, all[0].Ease));

        var numbers = Dials.Numbers.Select((dial, index) =>
            new Curve(dial, Channel.X, [.. all.Select(key => new Keyframe(key.Time, Dials.Number(key.Pose, index), key.Ease))]));
        Curve[] curves = [.. numbers, Steps(Dials.Eyes, pose => (int)pose.Eyes), Steps(Dials.Mouth, pose => (int)pose.Mouth)];
        // What a motion never moves is left to the layers below it.
        return clip with { Curves = [.. curves.Where(curve => curve.Keys.Any(key => key.Value != 0))] };

        Curve Steps(string dial, Func<Pose, int> value) => new(dial, Channel.Order,
            [.. all.Select((key, i) => new Keyframe(float.Lerp(all[Math.Max(i - 1, 0)].Time, key.Time, FaceLead), value(key.Pose)))]);
    }
}
