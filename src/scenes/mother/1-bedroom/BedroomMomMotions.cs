namespace Wumble.Sets;

internal static class BedroomMomMotions
{
    private const float HopDownSeconds = 0.8f;

    private static readonly Pose Glad = new() { Eyes = Eyes.Happy, Mouth = Mouth.Open };

    private static readonly Pose Asleep =
        new() { Eyes = Eyes.Closed, Droop = 0.5f, Tilt = -9, Front = Arm.AtBelly(-0.3f), Back = Arm.AtBelly(0.3f) };

    /// <summary>The bed is seen from its foot, so its sleepers stand upright behind the blanket.</summary>
    public static Clip FatherAsleep => Motion.Loop("snore", 2.8f)
        .At(0, Asleep with { Tilt = 9, Squash = 0.015f, Mouth = Mouth.O })
        .At(1.3f, Asleep with { Tilt = 2, Squash = -0.025f, Chin = 0.6f, Mouth = Mouth.Wide });

    private static Clip Sleep => Motion.Loop("sleep", 3.4f).At(0, Asleep).At(1.6f, Asleep with { Tilt = -5, Squash = -0.015f });

    /// <summary>She sits up under the blanket, before it is thrown back: otherwise she would be seen standing behind the bed.</summary>
    private static Clip WakeUp => Motion.Once("wake-up", 1).Takes(Posture.Sitting)
        .At(0, Asleep)
        .At(0.25f, Asleep with { Eyes = Eyes.Wide, Mouth = Mouth.O, Tilt = 0, Droop = -0.7f, Squash = -0.04f })
        .At(0.6f, new() { Eyes = Eyes.Wide, Mouth = Mouth.O, Lean = 6, Back = new(75, 10, 0.2f) })
        .At(1, new() { Eyes = Eyes.Sleepy, Squash = 0.04f, Droop = 0.4f });

    /// <summary>The clock stands behind her, so the front hand presses it, half a second in.</summary>
    private static Clip PushButton => Motion.Once("push-button", 1.2f)
        .At(0.3f, new() { Lean = -16, Tilt = -6, Turn = -1.4f, Eyes = Eyes.Sleepy, Front = new(-128, -15, 0.6f) })
        .At(0.5f, new() { Lean = -24, Tilt = 8, Turn = -1.4f, Squash = 0.03f, Front = Arm.Aimed(-100), BackLeg = new(35) }, Ease.InQuad)
        .At(0.75f, new() { Lean = -20, Tilt = 6, Turn = -1, Eyes = Eyes.Happy, Front = Arm.Aimed(-100) });

    private static Clip ColdFeet => Motions.LookDown.Lasting(1.3f).Then(Motions.Shiver.Times(6));

    private static Clip AdmireSlipper => Motion.Once("admire", 1.5f).Between(0.25f, 1.2f, 2,
        Glad with { Hop = 0.12f, Tilt = -5, Front = new(-70, -50), Back = new(60, 60), FrontLeg = new(24), BackLeg = new(-20) },
        Glad with { Squash = 0.04f, Tilt = 5, Front = new(-45, -70), Back = new(40, 80), FrontLeg = new(-24), BackLeg = new(30) });

    /// <summary>She grows as she comes nearer.</summary>
    private static Clip HopDown =>
        Motions.Jump.Lasting(HopDownSeconds).While(Posture.Standing).Scale(Clip.Self, (0, 1), (HopDownSeconds, 1.12));

    public static Skeleton Mother() => new Skeleton()
        .Animation("sleep", Sleep)
        .Animation("wake_up", WakeUp)
        .Animation("wake_up_0", Motions.Stretch.Lasting(1.65f))
        .Animation("push_button", PushButton)
        .Animation("sit_idle", Motions.Sit)
        .Animation("cold_feet", ColdFeet)
        .Animation("right_slipper", AdmireSlipper)
        .Animation("wrong_slipper", Motions.ShakeHead)
        .Animation("go_dawn", HopDown)
        .Animation("Walk2", Motions.Walk.Lasting(0.56f).Scale(Clip.Self, (0, 1.12)));

    /// <summary>How long the ringing outlasts her waking, a refusal takes, and she needs to reach the floor.</summary>
    public static Animator Timings() => new Animator()
        .State(new Clip("wake_up", 3.7f))
        .State(new Clip("wrong_slipper", 3.5f))
        .State(new Clip("go_dawn", HopDownSeconds));

    public static Animator AlarmClock() => new Animator()
        .State(new Clip("asleep", 0))
        .Trigger("Set_first", new Clip("watch_anim_02", 0.4f).Y("alarm-button", (0, 0), (0.2, 0.06), (0.4, 0)))
        .State(new Clip("ringing", 0).Hide("alarm-asleep").Show("alarm-awake").Show("alarm-waves"))
        .Trigger("Push_button", new Clip("watch_anim_03", 0.6f).Hide("alarm-asleep").Show("alarm-happy")
            .Y("alarm-button", (0, 0), (0.08, -0.13), (0.35, -0.13), (0.6, -0.05))
            .Squash("alarm-case", (0, 1), (0.08, 0.88), (0.3, 1.04), (0.6, 1)));
}
