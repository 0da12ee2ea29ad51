namespace Wumble.Sets;

/// <summary>How the children sleep: the head propped on the pillow, and one arm out over the blanket.</summary>
internal static class Slumber
{
    private const int OverTheBlanket = 201;
    private const float BreathSeconds = 3.4f;

    private static readonly Pose Snug = new()
    {
        Eyes = Eyes.Closed,
        Droop = 0.4f,
        Lean = 4,
        Tilt = 20,
        Front = Arm.AtBelly(-0.3f),
        Back = new(-22, -26, 0.15f),
    };

    public static Clip Sleep => Motion.Loop("sleep", BreathSeconds).Takes(Posture.Lying)
        .At(0, Snug)
        .At(1.6f, Snug with { Squash = 0.035f, Tilt = 15, Mouth = Mouth.O, Back = new(-16, -22, 0.15f) });

    /// <summary>Screws up the eyes, rubs the nose and sleeps on.</summary>
    public static Clip Stir => Motion.Once("stir", 1.6f)
        .At(0, Snug)
        .Between(0.25f, 1.15f, 2,
            Snug with { Eyes = Eyes.Shut, Mouth = Mouth.O, Turn = -1, Tilt = 12, Back = Arm.AtMouth(0.4f, 0.1f) },
            Snug with { Eyes = Eyes.Shut, Mouth = Mouth.O, Turn = 1, Tilt = 28, Back = Arm.AtMouth(0.55f, 0) })
        .At(1.6f, Snug);

    /// <summary>The blanket rises with the sleeper's breath, and slips down as the waking begins.</summary>
    public static void TuckIn(Character child, Node blanket, string wakingState)
    {
        Node[] uncovered = [child["upper-back"], child["head"], child["forearm-back"], child["paw-back"]];
        foreach (var (layer, part) in uncovered.Index())
            part.Order = OverTheBlanket + layer;
        var quilt = blanket.Add(new Animator()
            .State(new Clip("breathe", BreathSeconds, Loops: true).ScaleY(Clip.Self, (0, 1), (1.6, 1.04), (BreathSeconds, 1)))
            .State(new Clip("slip", 0.95f).ScaleY(Clip.Self, (0.45, 1), (0.95, 0.6))));
        child.Node.Need<Animator>().Entered += state =>
        {
            if (state != wakingState)
                return;
            foreach (var part in uncovered)
                part.Order = null;
            quilt.Play("slip");
        };
    }
}
