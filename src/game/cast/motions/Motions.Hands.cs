namespace Wumble.Cast;

// The back hand does the work, because it is on the side that the character faces.
public static partial class Motions
{
    /// <summary>The hand is furthest out half-way through, at the character's aim when it has one.</summary>
    /// <summary>The hand stays up past the shoulder while the stretch goes, then the elbow drops and brings it down.</summary>
    public static Clip ReachHigh => Reaching("reach-high",
            new() { Hop = 0.08f, Squash = -0.06f, Lean = 3, Tilt = -12, Chin = 1, Back = Arm.Aimed(108) with { Stretch = 0.7f } })
        .At(0.88f, new() { Lean = 2, Tilt = -6, Chin = 0.6f, Turn = 0.6f, Front = new(-14), Back = new(128, 26, 0.3f) })
        .At(1.02f, new() { Tilt = -2, Turn = 0.2f, Back = new(34, 84) });

    public static Clip Reach => Reaching("reach", new() { Lean = 11, Tilt = -5, Back = Arm.Aimed(74) });

    public static Clip ReachLow => Reaching("reach-low", new() { Crouch = 0.9f, Lean = 27, Chin = -1, Back = Arm.Aimed(42) });

    /// <summary>Holds out a hand for something.</summary>
    public static Clip Ask => Motion.Loop("ask", 1.4f)
        .At(0, new() { Lean = 4, Turn = 0.7f, Back = Arm.Aimed(52) with { Bend = 34 } })
        .At(0.7f, new() { Lean = 6, Turn = 0.7f, Tilt = 5, Back = Arm.Aimed(60) with { Bend = 22 } });

    public static Clip Point => Motion.Once("point", 1.6f)
        .At(0.2f, new() { Lean = -4, Back = new(20, 90) })
        .Between(0.45f, 1.25f, 2,
            new() { Lean = 6, Turn = 1, Front = FrontOnHip, Back = Arm.Aimed(78) with { Stretch = 0.5f }, Mouth = Mouth.Open },
            new() { Lean = 3, Turn = 1, Front = FrontOnHip, Back = new(70, 28, 0.2f) { ToAim = 0.8f }, Mouth = Mouth.Open });

    /// <summary>Both hands in front of the belly.</summary>
    public static Clip Carry => Motion.Loop("carry", 2).At(0, new() { Front = Arm.AtBelly(0.25f, 0.05f), Back = new(-14, 78) });

    /// <summary>The food is at the mouth a third of the way through.</summary>
    public static Clip Eat => Motion.Once("eat", 2)
        .At(0.4f, new() { Tilt = -4, Mouth = Mouth.Wide, Back = Arm.AtMouth(0.6f, -0.2f) })
        .At(0.62f, new() { Lean = 4, Tilt = 5, Mouth = Mouth.Wide, Eyes = Eyes.Closed, Back = Arm.AtMouth(0.25f, -0.12f) })
        .Between(0.9f, 1.75f, 3,
            new() { Eyes = Eyes.Happy, Mouth = Mouth.Chew, Squash = 0.025f, Tilt = 3, Chin = -0.4f, Front = FrontOnBelly },
            new() { Eyes = Eyes.Happy, Mouth = Mouth.O, Tilt = -2, Chin = 0.2f, Front = Arm.AtBelly(-0.2f, 0.12f) });

    public static Clip Drink => Motion.Once("drink", 2.4f)
        .At(0.45f, new() { Mouth = Mouth.O, Tilt = 3, Back = Arm.AtMouth(0.42f, -0.28f) })
        .Between(0.8f, 1.7f, 2,
            new() { Eyes = Eyes.Closed, Mouth = Mouth.O, Tilt = -10, Lean = -3, Back = Arm.AtMouth(0.34f, -0.14f) with { Tip = 48 } },
            new()
            {
                Eyes = Eyes.Closed,
                Mouth = Mouth.O,
                Tilt = -13,
                Lean = -4,
                Squash = -0.02f,
                Back = Arm.AtMouth(0.34f, -0.1f) with { Tip = 60 },
            })
        .At(2.1f, new() { Eyes = Eyes.Happy, Mouth = Mouth.Open, Squash = 0.03f, Tilt = 3 });

    /// <summary>Holds something open before it and follows the lines.</summary>
    public static Clip Read => Motion.Loop("read", 2.4f)
        .At(0, new() { Tilt = 7, Chin = -1, Turn = -0.3f, Front = Arm.AtBelly(0.05f, 0.2f), Back = new(-10, 92) })
        .At(1.9f, new() { Tilt = 10, Chin = -1, Turn = 0.9f, Front = Arm.AtBelly(0.05f, 0.17f), Back = new(-10, 88) });

    /// <summary>Holds a camera or binoculars to its eyes.</summary>
    public static Clip Peer => Motion.Loop("peer", 3).Between(0, 3, 1,
        new() { Lean = 6, Tilt = -5, Turn = 1, Mouth = Mouth.O, Front = FrontOnHip, Back = Arm.AtMouth(0.55f, 0.5f) },
        new() { Lean = 1, Tilt = 2, Turn = 0.5f, Front = FrontOnHip, Back = Arm.AtMouth(0.55f, 0.5f) });

    /// <summary>Scrubs its belly and its cheek.</summary>
    public static Clip Wash => Motion.Loop("wash", 0.6f).Between(0, 0.6f, 1,
        new()
        {
            Eyes = Eyes.Happy,
            Mouth = Mouth.Open,
            Lean = -4,
            Tilt = -5,
            Front = Arm.AtBelly(-0.35f, 0.3f),
            Back = Arm.AtMouth(0.62f, 0.5f),
        },
        new()
        {
            Eyes = Eyes.Happy,
            Mouth = Mouth.Open,
            Lean = 4,
            Tilt = 4,
            Crouch = 0.2f,
            Front = Arm.AtBelly(0.1f, -0.1f),
            Back = Arm.AtMouth(0.6f, 0.05f),
        });

    /// <summary>Rubs at something in front of it: a window, a table.</summary>
    public static Clip Wipe => Motion.Loop("wipe", 0.5f).Between(0, 0.5f, 1,
        new() { Lean = 5, Turn = 1, Front = FrontOnHip, Back = new(88, 35, 0.4f) { Tip = 15 } },
        new() { Lean = 10, Turn = 1, Front = FrontOnHip, Back = new(58, 15, 0.4f) { Tip = -15 } });

    /// <summary>Works a broom or a mop with both hands.</summary>
    public static Clip Sweep => Motion.Loop("sweep", 0.9f).Between(0, 0.9f, 1,
        new() { Lean = 6, Chin = -1, Front = Arm.AtBelly(0.45f, 0.3f), Back = new(-22, 56) { Tip = 6 } },
        new() { Lean = 16, Chin = -1, Crouch = 0.3f, Front = Arm.AtBelly(0.6f, 0.35f), Back = new(16, 42) { Tip = 32 } });

    /// <summary>Chops or stirs at a table.</summary>
    public static Clip Chop => Motion.Loop("chop", 0.4f)
        .At(0, new() { Lean = 8, Tilt = 6, Chin = -1, Squash = 0.02f, Front = Arm.AtBelly(0.1f), Back = new(22, 42) }, Ease.InQuad)
        .At(0.25f, new() { Lean = 5, Tilt = 4, Chin = -1, Front = Arm.AtBelly(0.1f), Back = new(52, 75) { Tip = 35 } });

    /// <summary>Rocks something with both hands, such as a bed with a sister in it.</summary>
    public static Clip Shove => Motion.Loop("shove", 0.45f).Between(0, 0.45f, 1,
        new() { Lean = 2, Step = -0.06f, Front = new(62, 40, 0.2f), Back = new(30, 60), Mouth = Mouth.Open },
        new()
        {
            Lean = 17,
            Step = 0.1f,
            Tilt = -8,
            Front = new(108, -8, 0.6f),
            Back = new(76, 12, 0.3f),
            FrontLeg = new(-20),
            Mouth = Mouth.Open,
        });

    /// <summary>The hand lets go half-way through.</summary>
    public static Clip Throw => Motion.Once("throw", 0.9f)
        .At(0.32f, new() { Lean = -14, Tilt = -4, Front = new(30, 30), Back = new(118, 55, 0.45f) { Tip = 50 }, BackLeg = new(22) })
        .At(0.48f, new()
        {
            Lean = 17,
            Squash = 0.04f,
            Front = new(-45),
            Back = new(66, 8, 0.5f) { Tip = -50 },
            FrontLeg = new(-22),
            Mouth = Mouth.Open,
        }, Ease.InQuad)
        .At(0.62f, new() { Lean = 19, Front = new(-35), Back = new(28, 8, 0.2f) { Tip = -60 }, Mouth = Mouth.Open }, Ease.OutQuad);

    /// <summary>The foot strikes half-way through.</summary>
    public static Clip Kick => Motion.Once("kick", 1)
        .At(0.35f, new() { Lean = 10, Chin = -1, BackLeg = new(-40), Front = new(25), Back = new(-10) })
        .At(0.5f, new() { Lean = -12, Hop = 0.08f, BackLeg = new(75), Front = FrontOut, Back = BackOut, Mouth = Mouth.O }, Ease.InQuad)
        .At(0.7f, new() { Lean = -8, BackLeg = new(55), Front = FrontOut, Back = BackOut, Eyes = Eyes.Wide, Mouth = Mouth.O });

    private static Motion Reaching(string name, Pose full) => Motion.Once(name, 1.2f)
        .At(0.2f, new() { Lean = -4, Crouch = 0.2f, Turn = 0.6f, Chin = full.Chin, Back = new(5, 50) })
        .At(0.55f, full with { Turn = 1, Front = new(-28) })
        .At(0.72f, full with { Turn = 1, Front = new(-22), Lean = full.Lean * 0.9f });
}
