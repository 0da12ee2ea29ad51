namespace Wumble.Cast;

/// <summary>
/// Makes a gait's steps as long and as quick as the node's speed asks, so that the foot on the ground stays where it is, and
/// ends them with a settling step when the node stops.
/// </summary>
/// <param name="inLine">How far forwards, in an adult's units, each hip slides while walking to come into line with the other.</param>
internal sealed class Footwork(float[] inLine)
{
    // In an adult's units, and those a second.
    private const float LongestStep = 1.4f;
    private const float Slowest = 0.6f, Fastest = 12, OnTheSpot = 2.4f;

    /// <summary>Slower than this, the node is taken to have stopped.</summary>
    private const float Still = 0.02f;

    /// <summary>The share of a step that is made by swinging the leg; the hip slides the rest, which keeps a long foot flatter.</summary>
    private const float Swung = 0.65f;

    /// <summary>How long a walk that starts again takes to leave the legs where its settling step had them.</summary>
    private const float HandoverSeconds = 0.15f;

    private readonly Leg[] added = new Leg[2], handedOver = new Leg[2];
    private Vector2? lastPlace;
    private float speed, phase, lastShare;

    /// <summary>From 1 to 0, how much is left of the difference between the settling step and the steps that followed it.</summary>
    private float handover;

    private bool resumed;

    /// <summary>Whether the node has moved since the gait began: a walk on the spot goes on stepping.</summary>
    private bool travelled;

    private Settling? settling;

    /// <summary>The pose with its steps. The place is in the world, where an adult's unit is so long.</summary>
    public Pose Walk(in Pose pose, Vector2 place, float unit, float seconds)
    {
        var moved = seconds > 0 && unit > 0 && lastPlace is { } last ? Vector2.Distance(place, last) / unit / seconds : 0;
        lastPlace = place;
        var gait = pose.Gait;
        var fading = gait.Share < lastShare;
        lastShare = gait.Share;
        if (settling is { } settle)
        {
            if (settle.IsDone && gait.Share <= 0)
                settling = null;
            // A node that is carried off, as in a hop, while the walk fades does not walk again.
            else if (moved <= Still || gait.Share <= 0 || fading)
                return Settle(pose, seconds);
            else
            {
                // A walk that starts again takes the feet from where its settling step has them.
                Array.Copy(added, handedOver, 2);
                (settling, resumed, handover, speed, phase) = (null, true, 1, OnTheSpot, 0.25f);
            }
        }
        if (gait.Share <= 0)
        {
            // A walk begins with the feet together, as they stand.
            (speed, phase, travelled) = (OnTheSpot, 0.25f, false);
            return pose;
        }
        if (moved > Still)
            travelled = true;
        else if (travelled && seconds > 0)
        {
            settling = new([.. added], Leading(), Hop(gait), gait.Knees);
            return Settle(pose, seconds);
        }
        // A node that slows leaves the pace as it was while it steps on.
        if (moved > 0)
            speed += (Math.Clamp(moved, Slowest, Fastest) - speed) * Math.Min(1, 15 * seconds);
        phase = (phase + Cadence * seconds) % 1;
        var grounded = Grounded;
        var step = speed / Cadence * grounded;
        var hop = Hop(gait);
        var walked = Swaying(pose, gait, 1);
        Leg[] legs = [Stepping(pose.FrontLeg, phase, 0), Stepping(pose.BackLeg, (phase + 0.5f) % 1, 1)];
        var kept = Ease.InOutSine.At(handover);
        for (var side = 0; side < 2; side++)
        {
            var stepped = Minus(legs[side], side == 0 ? pose.FrontLeg : pose.BackLeg);
            if (resumed)
                handedOver[side] = Minus(handedOver[side], stepped);
            added[side] = Plus(stepped, Times(handedOver[side], kept));
        }
        (resumed, handover) = (false, Math.Max(0, handover - seconds / HandoverSeconds));
        return walked with { FrontLeg = Plus(pose.FrontLeg, added[0]), BackLeg = Plus(pose.BackLeg, added[1]) };

        Leg Stepping(Leg posed, float at, int side)
        {
            var aloft = Math.Max(0, at - grounded) / (1 - grounded);
            var ahead = step * (at < grounded ? 0.5f - at / grounded : Ease.InOutSine.At(aloft) - 0.5f);
            var sin = Swung * ahead / Rig.AdultHip;
            var sunk = Sole.Adult.Rise(sin);
            return new(
                float.Lerp(posed.Swing, float.RadiansToDegrees(MathF.Asin(sin)), gait.Share),
                float.Lerp(posed.Lift, sunk, gait.Share) - hop + gait.Knees * MathF.Sin(MathF.PI * aloft),
                float.Lerp(posed.Slide, (1 - Swung) * ahead + inLine[side], gait.Share));
        }
    }

    /// <summary>The feet take their settling steps while the body stops swaying.</summary>
    private Pose Settle(in Pose pose, float seconds)
    {
        var settle = settling!;
        settle.Advance(seconds);
        var calmed = Swaying(pose, pose.Gait, settle.Sway);
        var bounce = calmed.Hop - pose.Hop;
        for (var side = 0; side < 2; side++)
            added[side] = settle.Added(side, bounce);
        return calmed with { FrontLeg = Plus(pose.FrontLeg, added[0]), BackLeg = Plus(pose.BackLeg, added[1]) };
    }

    /// <summary>The body's part of the walk, at this point of the steps, by so much.</summary>
    private Pose Swaying(in Pose pose, Gait gait, float share)
    {
        var (swing, rise) = (MathF.Cos(phase * MathF.Tau), -MathF.Cos(phase * 2 * MathF.Tau));
        var hop = share * gait.Bounce * rise / 2;
        return pose with
        {
            Hop = pose.Hop + hop,
            Squash = pose.Squash - 0.15f * hop,
            Lean = pose.Lean + share * 1.5f * gait.Share * swing,
            Tilt = pose.Tilt + share * 14 * gait.Bounce * MathF.Sin(phase * 2 * MathF.Tau),
            Front = pose.Front with { Swing = pose.Front.Swing - share * gait.Arms * swing },
            Back = pose.Back with { Swing = pose.Back.Swing + share * 0.8f * gait.Arms * swing },
        };
    }

    private float Hop(Gait gait) => gait.Bounce * -MathF.Cos(phase * 2 * MathF.Tau) / 2;

    /// <summary>Steps a second.</summary>
    private float Cadence => 0.55f + 0.24f * speed;

    /// <summary>Past its longest step a leg spends less of its time on the ground, and the walk becomes a run.</summary>
    private float Grounded => Math.Min(0.5f, LongestStep * Cadence / speed);

    /// <summary>The leg off the ground, or the one that would lift next: whichever is further through its stride.</summary>
    private int Leading()
    {
        var (front, back) = (phase, (phase + 0.5f) % 1);
        var (frontAloft, backAloft) = (front > Grounded, back > Grounded);
        return frontAloft == backAloft ? (front > back ? 0 : 1) : frontAloft ? 0 : 1;
    }

    private static Leg Plus(Leg one, Leg other) => new(one.Swing + other.Swing, one.Lift + other.Lift, one.Slide + other.Slide);

    private static Leg Minus(Leg one, Leg other) => new(one.Swing - other.Swing, one.Lift - other.Lift, one.Slide - other.Slide);

    private static Leg Times(Leg leg, float share) => new(leg.Swing * share, leg.Lift * share, leg.Slide * share);
}
