namespace Wumble.Cast;

/// <summary>One arm of a rig. Its three pictures lie side by side in the tree, so that each can stretch on its own.</summary>
internal sealed class Limb
{
    private const float LongestStretch = 0.75f;

    /// <summary>The share of the head's width that is face, where a forearm beside it would hide a cheek.</summary>
    private const float FaceEdge = 0.9f;

    /// <summary>The fastest that the swing, the bend and the stretch change in a second.</summary>
    private static readonly Vector3 Fastest = new(660, 900, 7);

    private readonly Node upper, forearm, paw;
    private readonly Vector2 shoulder;
    private readonly float upperLength, forearmLength, pawLength;
    private readonly Vector2 pawMiddle;
    private readonly float pawRadius;
    private readonly float outwards, spread;
    private Vector3 shown;

    /// <summary>The spread is how many degrees wider a raised arm is held, to clear a child's big head.</summary>
    public Limb(Node torso, Side side, float spread)
    {
        this.spread = spread;
        var suffix = side.Id();
        Node = torso[$"arm-{suffix}"];
        (upper, forearm, paw) = (Node[$"upper-{suffix}"], Node[$"forearm-{suffix}"], Node[$"paw-{suffix}"]);
        shoulder = Node.LocalPosition;
        // The upper arm keeps its place in the drawing when the rest comes in front of the body. It lies over the forearm,
        // whose round top then tucks under the elbow however far the arm bends.
        upper.SetParent(torso);
        upper.SiblingIndex = Node.SiblingIndex + 1;
        upperLength = -forearm.LocalPosition.Y;
        forearmLength = -paw.LocalPosition.Y - upperLength;
        pawLength = -paw[$"hand-{suffix}"].LocalPosition.Y;
        var drawn = paw.LocalBounds()!.Value;
        (pawMiddle, pawRadius) = (drawn.Centre, Math.Min(drawn.Size.X, drawn.Size.Y) / 2);
        outwards = side == Side.Front ? -1 : 1;
        Grip = new Node($"grip-{suffix}", Node);
    }

    /// <summary>All from the elbow down.</summary>
    public Node Node { get; }

    /// <summary>The middle of the paw, kept upright; held things are its children.</summary>
    public Node Grip { get; }

    public float Length => upperLength + forearmLength + pawLength;

    /// <summary>Poses the arm. The targets, the aim and the head are in the torso's space.</summary>
    public void Show(in Arm arm, HandTargets targets, Vector2? aim, Oval head, float torsoTurn, float seconds)
    {
        var joints = new Vector3(arm.Swing + (outwards > 0 ? 26 : -12), arm.Bend - outwards * 12, arm.Stretch);
        joints = Vector3.Lerp(joints, Solve(targets.Belly, -outwards), arm.ToBelly);
        // The far hand goes round the belly, not through it.
        joints.X += outwards > 0 ? 22 * MathF.Sin(MathF.PI * arm.ToBelly) : 0;
        joints = Vector3.Lerp(joints, Solve(targets.Mouth, 1), arm.ToMouth);
        if (arm.ToEar > 0)
            joints = Vector3.Lerp(joints, Beside(head, targets.Ear), arm.ToEar);
        if (aim is { } point)
            joints = Vector3.Lerp(joints, Solve(point, point.X < shoulder.X ? -1 : 1), arm.ToAim);

        // A shoulder rises and slides out as its arm goes up, which keeps the arm off the face.
        var sent = arm.ToMouth + arm.ToEar + arm.ToAim;
        var raised = Math.Clamp((joints.X * outwards - 60) / 90, 0, 1) * Math.Max(0, 1 - sent);
        upper.LocalPosition = Node.LocalPosition = shoulder + new Vector2(outwards * 0.1f, 0.06f) * Length * raised;
        joints.X -= outwards * spread * raised;
        // An arm that is not sent to the face is held wide enough to pass round the head.
        var free = Math.Max(0, 1 - sent);
        if (free > 0)
            joints = Vector3.Lerp(joints, ClearOf(head, joints), free);
        Approach(joints, seconds);
        var (swing, lower, stretch) = (shown.X, shown.X + shown.Y, 1 + shown.Z);

        var elbow = Pointing(swing) * upperLength * stretch;
        var wrist = elbow + Pointing(lower) * forearmLength * stretch;
        upper.LocalRotation = swing;
        upper.LocalScale = forearm.LocalScale = new(1, stretch);
        (forearm.LocalPosition, forearm.LocalRotation) = (elbow, lower);
        (paw.LocalPosition, paw.LocalRotation) = (wrist, lower);
        (Grip.LocalPosition, Grip.LocalRotation) = (wrist + Pointing(lower) * pawLength, arm.Tip - torsoTurn);
    }

    /// <summary>
    /// The angles that bring the hand to a point by the head with the elbow out to the side, below it. The arm is made longer
    /// until the elbow bends out far enough for the forearm to come up beside the face, not across it.
    /// </summary>
    private Vector3 Beside(Oval head, Vector2 point)
    {
        const float Step = 0.05f, Slackest = 2, LongestBeside = 1.8f;
        var joints = Solve(point, outwards);
        for (var slack = 1.03f + Step; slack < Slackest && CrossesFace(head, joints); slack += Step)
            joints = Solve(point, outwards, slack, LongestBeside);
        return joints;
    }

    /// <summary>Whether the half of the forearm next to the elbow, which the paw on the ear does not hide, lies over the face.</summary>
    private bool CrossesFace(Oval head, Vector3 joints)
    {
        var stretch = 1 + joints.Z;
        var elbow = shoulder + Pointing(joints.X) * upperLength * stretch;
        var forearm = Pointing(joints.X + joints.Y) * forearmLength * stretch;
        var face = head with { Radii = head.Radii * FaceEdge };
        for (var along = 0.1f; along < 0.6f; along += 0.1f)
        {
            if (face.Holds(elbow + forearm * along))
                return true;
        }
        return false;
    }

    /// <summary>
    /// These angles, swung by the least that takes the elbow and the paw off the head: mostly wider, round its top or its side,
    /// but an arm held out under the chin is better swung the other way than up across the face.
    /// </summary>
    private Vector3 ClearOf(Oval head, Vector3 joints)
    {
        const float Step = 4, Widest = 80;
        if (!Meets(head, joints))
            return joints;
        for (var turned = Step; turned < Widest; turned += Step)
        {
            if (joints with { X = joints.X - outwards * turned } is var wider && !Meets(head, wider))
                return wider;
            if (joints with { X = joints.X + outwards * turned } is var narrower && !Meets(head, narrower))
                return narrower;
        }
        return joints with { X = joints.X - outwards * Widest };
    }

    private bool Meets(Oval head, Vector3 joints)
    {
        var stretch = 1 + joints.Z;
        var elbow = Node.LocalPosition + Pointing(joints.X) * upperLength * stretch;
        var wrist = elbow + Pointing(joints.X + joints.Y) * forearmLength * stretch;
        // The paw is as wide as it is long, so both its middle and the hand's point are round things of its half width.
        var turned = Matrix3x2.CreateRotation(float.DegreesToRadians(joints.X + joints.Y));
        var hand = wrist + Pointing(joints.X + joints.Y) * pawLength;
        var middle = wrist + Vector2.Transform(pawMiddle, turned);
        return head.Holds(elbow) || head.Holds(wrist) || head.Holds(hand, pawRadius) || head.Holds(middle, pawRadius);
    }

    private static Vector2 Pointing(float swing)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(swing));
        return new(sin, -cos);
    }

    /// <summary>The angle between two sides of a triangle, or that of the nearest triangle when these sides make none.</summary>
    private static float Corner(float side, float other, float opposite) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp((side * side + other * other - opposite * opposite) / (2 * side * other), -1, 1)));

    /// <summary>An aim that comes or goes, or a point that crosses the shoulder, would otherwise throw the arm over in one frame.</summary>
    private void Approach(Vector3 joints, float seconds)
    {
        var way = joints - shown;
        way.X = MathF.IEEERemainder(way.X, 360);
        var needed = Vector3.Abs(way) / Fastest;
        var longest = Math.Max(needed.X, Math.Max(needed.Y, needed.Z));
        shown = longest <= seconds ? joints : shown + way * seconds / longest;
    }

    /// <summary>
    /// The swing, bend and stretch that bring the hand to a point, with the elbow bent the given way. The slack is how much
    /// longer than the way there the arm is made, which bends the elbow more.
    /// </summary>
    private Vector3 Solve(Vector2 point, float way, float slack = 1.03f, float longest = LongestStretch)
    {
        var line = point - shoulder;
        var distance = Math.Max(line.Length(), 0.3f * Length);
        // To a far point the arm stretches. To a near one it comes towards the viewer and so looks shorter, in place of folding flat.
        var wanted = distance * slack > Length ? distance * slack : Math.Min(Length, 0.42f * Length + 0.85f * distance);
        var stretch = Math.Min((wanted - Length) / (upperLength + forearmLength), longest);
        var (first, second) = (upperLength * (1 + stretch), forearmLength * (1 + stretch) + pawLength);
        var direction = float.RadiansToDegrees(MathF.Atan2(line.X, -line.Y));
        // A point above the shoulder is reached round the elbow's side, wherever it lies across the vertical.
        if (direction * way < -120)
            direction += 360 * way;
        return new(direction - way * Corner(first, distance, second), way * (180 - Corner(first, second, distance)), stretch);
    }
}
