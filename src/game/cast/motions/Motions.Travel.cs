namespace Wumble.Cast;

public static partial class Motions
{
    public static Clip Walk => Gait("walk", 0.72f, stride: 27, bounce: 0.09f, lean: 3, arms: 28, elbows: 10);

    public static Clip Run => Gait("run", 0.44f, stride: 46, bounce: 0.26f, lean: 11, arms: 48, elbows: 65);

    /// <summary>Walks and leaves the arms to another motion.</summary>
    public static Clip Steps => Gait("steps", 0.72f, stride: 27, bounce: 0.09f, lean: 0, arms: 0, elbows: 0);

    public static Clip Climb => Gait("climb", 0.8f, stride: 36, bounce: 0.16f, lean: 10, arms: 30, elbows: 40);

    /// <summary>Walks with both hands out in front.</summary>
    public static Clip WalkCarrying => Steps.With(Carry.Lasting(0.72f)).Named("walk-carrying");

    public static Clip Jump => Motion.Once("jump", 1)
        .At(0.2f, new() { Crouch = 0.9f, Squash = 0.1f, Lean = 8, Front = new(-25), Back = new(-20) })
        .At(0.28f, new() { Hop = 0.3f, Squash = -0.12f, Front = FrontOut, Back = BackOut, Mouth = Mouth.Open }, Ease.InQuad)
        .At(0.48f, new()
        {
            Hop = 1.3f,
            Front = FrontUp,
            Back = BackUp,
            FrontLeg = new(-32),
            BackLeg = new(36),
            Eyes = Eyes.Happy,
            Mouth = Mouth.Open,
        }, Ease.OutQuad)
        .At(0.7f, new() { Squash = -0.07f, Front = FrontOut, Back = BackOut, Eyes = Eyes.Happy, Mouth = Mouth.Open }, Ease.InQuad)
        .At(0.8f, new() { Crouch = 0.7f, Squash = 0.12f, Front = new(-30), Back = new(25), Eyes = Eyes.Happy }, Ease.OutQuad);

    public static Clip Dance
    {
        get
        {
            var glad = new Pose { Eyes = Eyes.Happy, Mouth = Mouth.Open };
            var down = glad with { Crouch = 0.6f, Squash = 0.05f, Front = new(-55, -50), Back = new(45, 60) };
            return Motion.Loop("dance", 1.1f)
                .At(0, down, Ease.InSine)
                .At(0.275f, glad with
                {
                    Step = 0.15f,
                    Hop = 0.15f,
                    Roll = 6,
                    Tilt = 8,
                    Front = FrontUp,
                    Back = BackOnHip,
                    FrontLeg = new(-45),
                }, Ease.OutSine)
                .At(0.55f, down, Ease.InSine)
                .At(0.825f, glad with
                {
                    Step = -0.15f,
                    Hop = 0.15f,
                    Roll = -6,
                    Tilt = -8,
                    Front = FrontOnHip,
                    Back = BackUp,
                    BackLeg = new(45),
                }, Ease.OutSine);
        }
    }

    /// <summary>Two steps. The body is lowest with the feet apart and highest as they pass.</summary>
    private static Clip Gait(string name, float seconds, float stride, float bounce, float lean, float arms, float elbows)
    {
        var passing = new Pose { Hop = bounce, Squash = -0.015f, Lean = lean, Front = new(0, elbows), Back = new(0, elbows) };
        return Motion.Loop(name, seconds).Takes(Posture.Standing)
            .At(0, Apart(1), Ease.OutSine)
            .At(seconds * 0.25f, passing with { FrontLeg = new(0, -bounce * 0.6f), BackLeg = new(0, 0.14f) }, Ease.InSine)
            .At(seconds * 0.5f, Apart(-1), Ease.OutSine)
            .At(seconds * 0.75f, passing with { FrontLeg = new(0, 0.14f), BackLeg = new(0, -bounce * 0.6f) }, Ease.InSine);

        Pose Apart(float way) => new()
        {
            Squash = 0.02f,
            Lean = lean,
            Roll = 1.5f * way,
            FrontLeg = new(stride * way),
            BackLeg = new(-stride * way),
            Front = new(-arms * way, elbows),
            Back = new(arms * way * 0.8f, elbows),
        };
    }
}
