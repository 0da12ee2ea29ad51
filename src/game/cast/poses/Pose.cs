namespace Wumble.Cast;

/// <summary>
/// One moment of a motion, for any rig; the default is at rest. Lengths are an adult's and shrink with the rig.
/// Angles are degrees, and forwards is the way the character faces.
/// </summary>
public readonly record struct Pose
{
    /// <summary>How far forwards the whole figure is.</summary>
    public float Step { get; init; }

    /// <summary>How far off the floor or the seat the whole figure is.</summary>
    public float Hop { get; init; }

    /// <summary>The whole figure tipped forwards.</summary>
    public float Roll { get; init; }

    /// <summary>The share of its height that the figure loses to its width; below 0 it stretches.</summary>
    public float Squash { get; init; }

    /// <summary>From 0 to 1, how low the body sinks between the legs.</summary>
    public float Crouch { get; init; }

    /// <summary>The body bent forwards at the hips.</summary>
    public float Lean { get; init; }

    /// <summary>The head tipped forwards.</summary>
    public float Tilt { get; init; }

    /// <summary>From -1 to 1, the face turned forwards.</summary>
    public float Turn { get; init; }

    /// <summary>From -1 to 1, the face turned up.</summary>
    public float Chin { get; init; }

    /// <summary>From 0 to 1, how far ears and tail hang; below 0 they prick up.</summary>
    public float Droop { get; init; }

    public Arm Front { get; init; }

    public Arm Back { get; init; }

    public Leg FrontLeg { get; init; }

    public Leg BackLeg { get; init; }

    public Gait Gait { get; init; }

    // The face comes last: the dials read every field before it as a number.
    public Eyes Eyes { get; init; }

    public Mouth Mouth { get; init; }
}
