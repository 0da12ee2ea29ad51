namespace Wumble.Cast;

/// <summary>Makes a gait's steps as long and as quick as the node's speed asks, so that the foot on the ground stays where it is.</summary>
internal sealed class Footwork
{
    // In an adult's units, and those a second.
    private const float LongestStep = 1.4f;
    private const float Slowest = 0.6f, Fastest = 12, OnTheSpot = 2.4f;

    /// <summary>The share of a step that is made by swinging the leg; the hip slides the rest, which keeps a long foot flatter.</summary>
    private const float Swung = 0.65f;

    private Vector2? lastPlace;
    private float speed, phase;

    /// <summary>The pose with its steps. The place is in the world, where an adult's unit is so long.</summary>
    public Pose Walk(in Pose pose, Vector2 place, float unit, float seconds)
    {
        var moved = seconds > 0 && unit > 0 && lastPlace is { } last ? Vector2.Distance(place, last) / unit / seconds : 0;
        lastPlace = place;
        var gait = pose.Gait;
        if (gait.Share <= 0)
        {
            // A walk begins with the feet together, as they stand.
            (speed, phase) = (OnTheSpot, 0.25f);
            return pose;
        }
        // A node that stops leaves the pace as it was while the gait fades.
        if (moved > 0)
            speed += (Math.Clamp(moved, Slowest, Fastest) - speed) * Math.Min(1, 15 * seconds);
        var cadence = 0.55f + 0.24f * speed;
        phase = (phase + cadence * seconds) % 1;

        // Past its longest step a leg spends less of its time on the ground, and the walk becomes a run.
        var grounded = Math.Min(0.5f, LongestStep * cadence / speed);
        var step = speed / cadence * grounded;
        var (swing, rise) = (MathF.Cos(phase * MathF.Tau), -MathF.Cos(phase * 2 * MathF.Tau));
        var hop = gait.Bounce * rise / 2;
        return pose with
        {
            Hop = pose.Hop + hop,
            Squash = pose.Squash - 0.15f * hop,
            Lean = pose.Lean + 1.5f * gait.Share * swing,
            Tilt = pose.Tilt + 14 * gait.Bounce * MathF.Sin(phase * 2 * MathF.Tau),
            Front = pose.Front with { Swing = pose.Front.Swing - gait.Arms * swing },
            Back = pose.Back with { Swing = pose.Back.Swing + 0.8f * gait.Arms * swing },
            FrontLeg = Stepping(pose.FrontLeg, phase),
            BackLeg = Stepping(pose.BackLeg, (phase + 0.5f) % 1),
        };

        Leg Stepping(Leg posed, float at)
        {
            var aloft = Math.Max(0, at - grounded) / (1 - grounded);
            var ahead = step * (at < grounded ? 0.5f - at / grounded : Ease.InOutSine.At(aloft) - 0.5f);
            var sin = Swung * ahead / Rig.AdultHip;
            var sunk = Sole.Adult.Rise(sin);
            return new(
                float.Lerp(posed.Swing, float.RadiansToDegrees(MathF.Asin(sin)), gait.Share),
                float.Lerp(posed.Lift, sunk, gait.Share) - hop + gait.Knees * MathF.Sin(MathF.PI * aloft),
                float.Lerp(posed.Slide, (1 - Swung) * ahead, gait.Share));
        }
    }
}
