namespace Wumble.Cast;

/// <summary>Turns a pose into the places of one character's parts, by the measures of its own picture.</summary>
internal sealed class Rig
{
    public const float AdultHip = 0.92f;

    private const float AdultHead = 1.5f, AdultArm = 1.12f;
    private const float ChildSize = 0.8f, LyingTurn = 84;

    /// <summary>The share of a leg's picture below the knee, from which a seated leg hangs.</summary>
    private const float Shin = 0.8f;

    /// <summary>A round head's radius, as a share of the height to its crown.</summary>
    private const float HeadRound = 0.66f;

    private readonly Node figure, torso, head, lap, shadow, mouth, belly;
    private readonly Node[] legs, ears;
    private readonly Vector2[] hips, knees, earMiddles;
    private readonly Sole[] soles;
    private readonly Limb[] arms;
    private readonly Face face;
    private readonly LooseParts looseParts;
    private readonly Vector2 waist, neck, bottom, lapHome, crown;
    private readonly float size, headSize, backDepth;

    private readonly Rect skull;
    private readonly Turning turning = new();
    private readonly int backArmPlace;

    public Rig(Node stage)
    {
        Stage = stage;
        (figure, shadow) = (stage["figure"], stage["shadow"]);
        torso = figure["torso"];
        (head, lap, belly) = (torso["head"], torso["lap"], torso["belly"]);
        mouth = head["mouth"];
        legs = [figure["leg-front"], figure["leg-back"]];
        ears = [head["ear-front"], head["ear-back"]];
        earMiddles = [.. ears.Select(ear => ear.LocalBounds()!.Value.Centre)];
        hips = [legs[0].LocalPosition, legs[1].LocalPosition];
        knees = [figure.ToLocal(lap["knee-front"].Position), figure.ToLocal(lap["knee-back"].Position)];
        // The bottom of a leg's picture is its sole, and the leg turns about its hip.
        soles = [.. legs.Select(leg => leg.LocalBounds()!.Value).Select(drawn => new Sole(drawn.Max.X, -drawn.Min.X, -drawn.Min.Y))];
        face = new(head["features"]);
        looseParts = new(torso, head);
        (waist, neck, bottom, lapHome) = (torso.LocalPosition, head.LocalPosition, figure["seat"].LocalPosition, lap.LocalPosition);
        size = hips[0].Y / AdultHip;
        crown = head["crown"].LocalPosition;
        headSize = crown.Y / AdultHead;
        // The head is drawn wider than it is tall, and an arm must pass round its sides as well as its top. A face may be
        // drawn with a beard below it, which the arms need not pass round: what is lower than a round head goes.
        var drawn = head["face"];
        var whole = drawn.LocalBounds()!.Value.Transform(drawn.LocalMatrix);
        skull = whole with { Min = new(whole.Min.X, Math.Max(whole.Min.Y, crown.Y - 2 * HeadRound * crown.Length())) };
        var spread = size < ChildSize ? 13 : 0;
        arms = [new(torso, Side.Front, spread), new(torso, Side.Back, spread)];
        backDepth = -1.3f * arms[0].Node.LocalPosition.X;
        backArmPlace = arms[1].Node.SiblingIndex;
    }

    /// <summary>The top of the picture, with its origin on the floor between the feet.</summary>
    public Node Stage { get; }

    /// <summary>The height of a seat that this character sits on with its soles on the floor.</summary>
    public float SeatHeight => bottom.Y;

    /// <summary>
    /// How far forwards, in an adult's units, each hip slides while the legs step. The hips are drawn far apart; walking, they
    /// come into line, or every other step would cross the feet.
    /// </summary>
    public float[] InLine => [.. hips.Select(hip => -0.85f * hip.X / size)];

    /// <summary>How long an adult's unit is on this figure, in the world.</summary>
    public float Unit => size * Math.Abs(Stage.WorldScale.Y);

    public Node Grip(Side side) => arms[(int)side].Grip;

    public bool Holds(Side side)
    {
        var things = Grip(side).Children;
        for (var i = 0; i < things.Count; i++)
        {
            if (things[i] is { Active: true, Alpha: > 0 })
                return true;
        }
        return false;
    }

    /// <summary>Shows a pose. The aim is a point of the world. Arms and a turn have so many seconds to catch up with it.</summary>
    public void Show(in Pose pose, Resting resting, Vector2? aim, float seconds)
    {
        turning.Follow(Stage.WorldScale, seconds);
        ShowFigure(pose, resting);
        var standing = 1 - resting.Down;
        torso.LocalPosition = waist - new Vector2(0, 0.26f * size * pose.Crouch * standing);
        torso.LocalRotation = -pose.Lean * (1 - 0.4f * resting.Sitting) + 3 * resting.Sitting - 3 * resting.Lying;
        head.LocalPosition = neck + new Vector2(0.06f * pose.Turn, 0.05f * Math.Min(pose.Chin, 0.3f)) * headSize;
        head.LocalRotation = -pose.Tilt - 17 * resting.Lying;
        face.Show(pose, headSize);
        ShowLap(resting.Sitting);
        ShowLeg(0, pose.FrontLeg, -pose.Crouch * standing, pose.Gait.Share, resting);
        ShowLeg(1, pose.BackLeg, pose.Crouch * standing, pose.Gait.Share, resting);

        var aimed = aim is { } point ? torso.ToLocal(point) : (Vector2?)null;
        var round = new Oval(torso.ToLocal(head.ToWorld(skull.Centre)), skull.Size / 2, head.LocalRotation);
        ShowArm(Side.Front, pose.Front, aimed, round, seconds);
        ShowArm(Side.Back, pose.Back, aimed, round, seconds);
        // The back forearm comes to the front to cross the body and to show what it holds, while its shoulder stays behind.
        var back = arms[1].Node;
        var crosses = pose.Back.ToMouth + pose.Back.ToEar + pose.Back.ToBelly > 0.3f || Holds(Side.Back);
        if (crosses == (back.SiblingIndex == backArmPlace))
            back.SiblingIndex = crosses ? head.SiblingIndex : backArmPlace;
    }

    public void Trail(in Pose pose, Resting resting, float time, float seconds, float swinging) =>
        looseParts.Show(Stage, pose.Droop, resting, time, seconds, swinging);

    private void ShowFigure(in Pose pose, Resting resting)
    {
        var turn = (LyingTurn * resting.Lying - pose.Roll) * Math.Sign(turning.Width);
        var scale = new Vector2((1 + pose.Squash * 0.7f) * turning.Width, 1 - pose.Squash);
        var seated = resting.Seat ?? bottom;
        var lain = (resting.Seat ?? Vector2.Zero) + new Vector2(0, backDepth);
        var rested = resting.Down > 0 ? Vector2.Lerp(seated, lain, resting.Lying / resting.Down) : seated;

        // Standing, the figure turns and squashes about its feet; resting, about its bottom. It gets from one to the other with a hop.
        var pivot = Vector2.Transform(bottom * resting.Down * scale, Matrix3x2.CreateRotation(float.DegreesToRadians(turn)));
        var hop = pose.Hop + turning.Hop + 0.2f * MathF.Sin(MathF.PI * resting.Down) * Climb(resting);
        figure.LocalPosition = rested * resting.Down - pivot + new Vector2(pose.Step, hop) * size;
        (figure.LocalRotation, figure.LocalScale) = (turn, scale);

        shadow.LocalPosition = new(pose.Step * size - resting.Lying * 1.3f * size, 0);
        shadow.LocalScale = new Vector2(1 + resting.Lying, 1) / (1 + 0.35f * Math.Max(0, pose.Hop));
        shadow.Alpha = resting.Seat is null ? 1 : 1 - resting.Down;
    }

    /// <summary>From 0 to 1, how much of a hop its seat takes: a low one is simply sat down on.</summary>
    private float Climb(Resting resting) => Math.Clamp(((resting.Seat ?? bottom) - bottom).Length() / (0.4f * size), 0.25f, 1);

    /// <summary>The lap grows out of the body as the character sits, and stays level when the body leans.</summary>
    private void ShowLap(float sitting)
    {
        lap.Active = sitting > 0.4f;
        lap.LocalPosition = torso.ToLocal(figure.ToWorld(waist + lapHome + new Vector2(-0.45f, 0.1f) * size * (1 - sitting)));
        lap.LocalRotation = -torso.LocalRotation;
    }

    private void ShowLeg(int side, Leg leg, float splay, float walking, Resting resting)
    {
        // A seated leg hangs from the knee, which is a fifth of the way down its picture.
        var swing = leg.Swing * (1 - 0.5f * resting.Sitting) + 6 * resting.Sitting + 14 * splay + (side == 0 ? -16 : 12) * resting.Lying;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(swing));
        var dangling = knees[side] + new Vector2(-sin, cos) * 0.16f * size;
        var upright = hips[side] + new Vector2(leg.Slide + 0.06f * splay, leg.Lift - 0.03f * Math.Abs(splay)) * size;
        // Lying, the far leg sinks onto the near one, a little drawn up.
        upright += new Vector2(side == 0 ? 0.08f : -0.42f, 0.05f * side) * size * resting.Lying;
        // A leg that swings high also slides out from under the belly, or only its toes would show.
        upright += new Vector2(0.3f * sin, -0.1f) * size * Math.Clamp((Math.Abs(leg.Swing) - 30) / 50, 0, 1);
        // A foot that tips with its leg, or with the whole figure, puts its heel or toe through the floor, unless the leg
        // rises by so much: standing, where steps see to their own, and swinging from a seat so low that the soles touch the floor.
        var sole = soles[side];
        var hanging = Math.Max(0, (sole with { Hip = Shin * sole.Hip }).Rise(sin));
        dangling.Y += Math.Max(0, hanging - ((resting.Seat ?? bottom) - bottom).Y);
        legs[side].LocalRotation = swing;
        legs[side].LocalPosition = Vector2.Lerp(upright, dangling, resting.Sitting);
        legs[side].LocalPosition += OutOfTheFloor(side) * (1 - walking) * (1 - resting.Lying);
    }

    /// <summary>How far, in the figure's space, a leg must go up for the lower of its heel and toe to rest on the floor.</summary>
    private Vector2 OutOfTheFloor(int side)
    {
        var sole = soles[side];
        var toStage = legs[side].LocalMatrix * figure.LocalMatrix;
        var lowest = Math.Min(Vector2.Transform(new(sole.Toe, -sole.Hip), toStage).Y, Vector2.Transform(new(-sole.Heel, -sole.Hip), toStage).Y);
        Matrix3x2.Invert(figure.LocalMatrix, out var fromStage);
        return Vector2.TransformNormal(new(0, Math.Max(0, -lowest)), fromStage);
    }

    private void ShowArm(Side side, in Arm arm, Vector2? aim, Oval skull, float seconds)
    {
        var limb = arms[(int)side];
        var ear = ears[(int)side];
        var outwards = new Vector2(Math.Sign(ear.LocalPosition.X - crown.X), 1);
        var atMouth = torso.ToLocal(mouth.ToWorld(arm.Offset * headSize));
        // An ear turns about its root, and a hand goes to what is drawn of it.
        var earMiddle = Vector2.Transform(earMiddles[(int)side], ear.LocalMatrix);
        var atEar = torso.ToLocal(head.ToWorld(earMiddle + arm.Offset * outwards * headSize));
        var atBelly = torso.ToLocal(belly.ToWorld(arm.Offset * limb.Length / AdultArm));
        limb.Show(arm, new(atMouth, atEar, atBelly), aim, skull, figure.LocalRotation + torso.LocalRotation, seconds);
    }
}
