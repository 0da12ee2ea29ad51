namespace Wumble.Cast;

public sealed partial class Character
{
    private const float LiftSeconds = 0.25f;

    private readonly Dictionary<Node, (Node? Parent, int? Order)> takenFrom = [];
    private readonly float[] carrying = new float[2];

    /// <summary>The middle of a paw. It stays upright, and whatever is put under it is held.</summary>
    public Node Hand(Side side = Side.Back) => rig.Grip(side);

    /// <summary>Takes a thing, at the size it has, with its pivot at an offset from the paw in the character's own units.</summary>
    public void Hold(Node thing, Vector2 offset = default, Side side = Side.Back)
    {
        takenFrom.TryAdd(thing, (thing.Parent, thing.Order));
        var size = Vector2.Abs(thing.WorldScale / Node.WorldScale);
        thing.SetParent(Hand(side), keepWorldPose: false);
        (thing.LocalPosition, thing.LocalRotation, thing.LocalScale, thing.Order) = (offset, 0, size, null);
    }

    /// <summary>Lets go of a held thing where it is, upright, and gives it back its parent and its draw order.</summary>
    public void Drop(Node thing)
    {
        if (!takenFrom.Remove(thing, out var before))
            return;
        // Its size leaves out the squash of the body, which would otherwise stay with it.
        var size = thing.LocalScale * rig.Stage.WorldScale;
        thing.SetParent(before.Parent);
        (thing.Rotation, thing.LocalScale, thing.Order) = (0, size / (before.Parent?.WorldScale ?? Vector2.One), before.Order);
    }

    /// <summary>An idle arm rises to carry what it holds, and otherwise rests on the lap or, lying, on the belly.</summary>
    private Arm Settle(Arm arm, Side side, Resting resting, float breath, float seconds)
    {
        ref var carry = ref carrying[(int)side];
        carry = Math.Clamp(carry + (rig.Holds(side) ? seconds : -seconds) / LiftSeconds, 0, 1);
        var lifted = Ease.InOutSine.At(carry);
        var (onLap, inBed) = (resting.Sitting * (1 - lifted), resting.Lying * (1 - lifted));
        return side == Side.Front
            ? arm.Settled(8 * lifted + 12 * onLap + 10 * inBed - 1.5f * breath, 70 * lifted + 28 * onLap + 34 * inBed)
            : arm.Settled(4 * lifted + 6 * inBed + 1.5f * breath, 80 * lifted + 12 * onLap - 30 * inBed);
    }
}
