namespace Wumble.Cast;

/// <summary>
/// The steps with which a walk ends once the body has stopped: the foot that bears the weight stays where it is while the
/// other sets down at its stance, and then, if it is still far from its own, the first makes a half step to it. Neither
/// slides along the floor on the way.
/// </summary>
internal sealed class Settling
{
    private const float StepSeconds = 0.2f, HalfStepSeconds = 0.13f;

    /// <summary>The share of a step at either end in which the foot only rises or falls.</summary>
    private const float Lifting = 0.15f;

    /// <summary>How far from its stance, in an adult's units or degrees, a foot may stay without a step to put it there.</summary>
    private const float Near = 0.02f, NearAngle = 1.5f;

    private readonly Leg[] from;
    private readonly int first;
    private readonly float hop, knees, seconds;
    private float time;

    /// <param name="from">What the steps added to each leg's pose when the body stopped.</param>
    /// <param name="first">The leg that steps first: the one off the floor, or else the one that would have lifted next.</param>
    /// <param name="hop">How high the steps had the body when it stopped, in an adult's units.</param>
    /// <param name="knees">How high the walk lifts a foot.</param>
    public Settling(Leg[] from, int first, float hop, float knees)
    {
        (this.from, this.first, this.hop, this.knees) = (from, first, hop, knees);
        var other = from[1 - first];
        seconds = StepSeconds + (Math.Abs(other.Slide) > Near || Math.Abs(other.Swing) > NearAngle ? HalfStepSeconds : 0);
    }

    public bool IsDone => time >= seconds;

    /// <summary>From 1 to 0, how much of the walk's sway and bounce is left in the body.</summary>
    public float Sway => 1 - Ease.InOutSine.At(Math.Min(1, time / seconds));

    public void Advance(float seconds) => time += seconds;

    /// <summary>What to add to a leg's pose now, while the body rises by so much for the walk's bounce.</summary>
    public Leg Added(int side, float bounce)
    {
        var (start, length) = side == first ? (0, StepSeconds) : (StepSeconds, HalfStepSeconds);
        var along = Math.Clamp((time - start) / length, 0, 1);
        if (side != first && seconds <= StepSeconds)
            along = 0;
        // The foot is lifted before it goes forwards, and has arrived before it is set down.
        var placed = Ease.InOutSine.At(Math.Clamp((along - Lifting) / (1 - 2 * Lifting), 0, 1));
        var raised = (side == first ? 1 : 0.6f) * knees * MathF.Sin(MathF.PI * along);
        // Until its step, a foot keeps the swing and the slide that put it where it is, and only rises as the body falls.
        var (leg, kept) = (from[side], 1 - placed);
        return new(leg.Swing * kept, (leg.Lift + hop) * kept + raised - bounce, leg.Slide * kept);
    }
}
