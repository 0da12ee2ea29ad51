namespace Wumble.Sets;

/// <summary>The ride from the cot into the sea. "rider" carries Mary, and "focus" takes a calmer way for the camera to follow.</summary>
internal static class SchoonerMotions
{
    public const string Dive = "dive", Spring = "spring", Call = "call";

    private const float CotTilt = 24;

    private static readonly Pose Glad = new() { Eyes = Eyes.Happy, Mouth = Mouth.Open };

    /// <summary>What Mary herself does, by the events of the mechanism's clips.</summary>
    public static IReadOnlyDictionary<string, Clip> Mary => new Dictionary<string, Clip>
    {
        ["wake"] = Motion.Loop("slide", 0.5f).Takes(Posture.Sitting).Between(0, 0.5f, 1,
            new() { Lean = -14, Front = new(-120, 10, 0.4f), Back = new(110, 10, 0.4f), Eyes = Eyes.Wide, Mouth = Mouth.Wide },
            new() { Lean = -10, Front = new(-95, 10, 0.4f), Back = new(130, 10, 0.4f), Eyes = Eyes.Wide, Mouth = Mouth.Wide }),
        ["land"] = Motions.Laugh.Lasting(1),
        ["run"] = Motions.Run,
        [Spring] = Motion.Once("spring", 1.3f)
            .At(0, new() { Crouch = 0.9f, Squash = 0.12f, Lean = 8, Front = new(-25), Back = new(-20), Eyes = Eyes.Happy })
            .At(0.3f, Glad with { Squash = -0.08f, Front = new(-115, 0, 0.4f), Back = new(115, 0, 0.4f) })
            .At(0.9f, Glad with { Front = new(-100, 0, 0.4f), Back = new(100, 0, 0.4f), BackLeg = new(40) })
            .At(1.3f, Glad with { Front = new(-125, 0, 0.5f), Back = new(120, 0, 0.5f), FrontLeg = new(-20) }),
    };

    /// <summary>The bird waits for the narrator, and then calls twice.</summary>
    public static Animator Cuckoo() => new Animator().State(new Clip("cuckoo", 7.2f)
        .Sway("pendulum", Channel.Turn, 14, times: 6)
        .ScaleX("clock-door", (4.2, 1), (4.4, -0.7), (6.9, -0.7), (7.1, 1))
        .Show("cuckoo", 4.3f, 7)
        .Scale("cuckoo", (4.3, 0.3), (4.6, 1.35, Ease.OutBack), (5.2, 1.35), (5.6, 0.6), (6, 1.35, Ease.OutBack), (6.6, 1.35), (7, 0.3))
        .X("cuckoo", (4.3, 0), (4.6, 0.35), (5.2, 0.35), (5.6, 0), (6, 0.35), (6.6, 0.35), (7, 0))
        .Turn("cuckoo", (4.6, 0), (4.8, 18), (5.1, -8), (6, 0), (6.2, 18), (6.5, -8), (7, 0))
        .Event(4.4f, Call).Event(5.8f, Call));

    public static Animator Mechanism() => new Animator()
        .State(new Clip("moored", 3, Loops: true).X("rider", (0, 4.35)).Y("rider", (0, 0.22)))
        .Trigger("Mech_move", Tipping, then: "jump")
        .State(Jump);

    private static Clip Tipping => new Clip("mech_move", 6.4f)
        .With(Winch(1.9f))
        .X("rider", (0, 4.35), (1.9, 4.1), (2.3, 4.1), (2.9, 2.9, Ease.InQuad), (3.2, 2.1, Ease.Linear), (3.4, 1.25, Ease.Linear),
            (3.75, -0.6, Ease.Linear), (4.14, -1.9, Ease.Linear), (5.2, -1.9), (6.4, -7, Ease.Linear))
        .Y("rider", (0, 0.22), (1.9, 0.75), (2.3, 0.75), (2.9, 0.45, Ease.InQuad), (3.2, -0.5, Ease.InQuad), (3.6, -2.2, Ease.Linear),
            (3.75, -2.5, Ease.OutQuad), (3.95, -1.9, Ease.OutQuad), (4.14, -2.65, Ease.InQuad), (4.3, -2.35, Ease.OutQuad),
            (4.45, -2.6, Ease.InQuad), (5.2, -2.6), (5.5, -3), (6.1, -3), (6.4, -2.62))
        .Turn("rider", (0, 0), (1.9, CotTilt), (2.3, CotTilt), (2.8, 0), (3.4, 14), (4.14, 0))
        .With(Quilt(2.1f, 2.4f))
        .Squash("rider", (4.1, 1), (4.18, 0.82), (4.45, 1))
        // Where she lands laughing, the camera holds her and the tipped cot above her, below the skip button, before it runs
        // after her. It is there as she lands, for the bounce squashes her out towards the left edge.
        .X("focus", (2.3, 0), (4.1, -2.9), (5.2, -2.9), (6.4, -10.4, Ease.InSine))
        .Y("focus", (2.3, 0), (4.4, -0.3), (5.2, -0.3), (6.4, -1.6))
        .Event(2.1f, "wake").Event(4.14f, "land").Event(5.2f, "run");

    private static Clip Jump => new Clip("jump", 6)
        .With(Winch(0)).With(Quilt(0, 0))
        .X("rider", (0, -7), (0.7, -10.4, Ease.Linear), (1.9, -10.6), (3, -14.2, Ease.Linear))
        .Y("rider", (0, -2.62), (0.35, -1.5, Ease.OutQuad), (0.7, -2.8, Ease.InQuad), (1.3, -0.9, Ease.OutQuad), (1.9, -3, Ease.InQuad),
            (2.3, -0.4, Ease.OutQuad), (3, -9.6, Ease.InQuad))
        .Turn("rider", (2, 0), (2.8, -12))
        .Turn("plank", (0.62, 0), (0.72, 4), (0.9, -3), (1.1, 1), (1.3, 0), (1.82, 0), (1.92, 7), (2.1, -5), (2.3, 3), (2.5, -1), (2.7, 0))
        .X("focus", (0, -10.4), (1, -13.8, Ease.OutSine), (1.9, -14), (3, -16.6))
        .Y("focus", (0, -1.6), (1, -0.7), (2.3, -0.5), (3.1, -3.6))
        .Event(0.01f, Spring).Event(0.7f, Spring).Event(1.9f, Spring).Event(2.84f, Dive);

    /// <summary>Slumps into the cot as she sits up.</summary>
    private static Clip Quilt(float from, float until) => new Clip("quilt", until).ScaleY("quilt", (from, 1), (until, 0.3));

    /// <summary>Winds the head of the cot up, in so many seconds.</summary>
    private static Clip Winch(float seconds) => new Clip("winch", seconds)
        .Turn("cot", (0, 0), (seconds, CotTilt))
        .Turn("gear-big", (0, 0), (seconds, -400))
        .Turn("gear-small", (0, 0), (seconds, 630))
        .Turn("pulley-head", (0, 0), (seconds, -720));
}
