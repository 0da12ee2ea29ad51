namespace Wumble.Cast;

/// <summary>An arm's part of a pose; the default hangs at rest. Angles are degrees towards the way the character faces.</summary>
/// <param name="Swing">At the shoulder: 90 is level and forwards, 180 straight up, -90 level and backwards.</param>
/// <param name="Bend">At the elbow.</param>
/// <param name="Stretch">Extra length, up to about 0.7, which gets these short arms past these big heads.</param>
public readonly record struct Arm(float Swing = 0, float Bend = 0, float Stretch = 0)
{
    /// <summary>From 0 to 1, how far the hand leaves its angles for the mouth.</summary>
    public float ToMouth { get; init; }

    /// <summary>From 0 to 1, how far the hand leaves its angles for the belly.</summary>
    public float ToBelly { get; init; }

    /// <summary>From 0 to 1, how far the hand leaves its angles for the ear on its own side of the head.</summary>
    public float ToEar { get; init; }

    /// <summary>From 0 to 1, how far the hand leaves its angles for the character's aim, when it has one.</summary>
    public float ToAim { get; init; }

    /// <summary>Where the hand is from the mouth, the ear or the belly, in an adult's units; forwards for the mouth and the belly, outwards for the ear.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>How far a held thing is tipped backwards from upright, in degrees.</summary>
    public float Tip { get; init; }

    public static Arm AtMouth(float x = 0, float y = 0) => new() { ToMouth = 1, Offset = new(x, y) };

    public static Arm AtEar(float x = 0, float y = 0) => new() { ToEar = 1, Offset = new(x, y) };

    public static Arm AtBelly(float x = 0, float y = 0) => new() { ToBelly = 1, Offset = new(x, y) };

    /// <summary>Stretched out to the character's aim; without one, at this swing.</summary>
    public static Arm Aimed(float swing) => new(swing, 8, 0.25f) { ToAim = 1 };

    /// <summary>This arm, bent by so much more as far as it is idle: a busy arm is left to its work.</summary>
    internal Arm Settled(float swing, float bend)
    {
        var busy = Math.Max(0, (Math.Abs(Swing) + Math.Abs(Bend) - 45) / 30) + ToMouth + ToEar + ToBelly;
        var idle = Math.Max(0, 1 - busy);
        return this with { Swing = Swing * (1 - idle * Math.Min(Math.Abs(bend) / 90, 1)) + swing * idle, Bend = Bend + bend * idle };
    }
}
