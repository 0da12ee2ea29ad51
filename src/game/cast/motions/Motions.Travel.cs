/*
 * Builds the clips of characters on the move, from walks and a climb to a jump and a dance. Every
 * property makes its clip anew when it is read. The walking ones go through Going, which keys a
 * single pose with a gait in it; Footwork then adds the steps and the swing of the arms to that
 * pose, from the speed of the node. The jump and the dance key whole poses instead, and take no
 * posture of their own.
 */
namespace Wumble.Cast;

public static partial class Motions
{
    public static Clip Walk => Going("walk", 0.72f, new(1, Bounce: 0.1f, Knees: 0.2f, Arms: 28), lean: 3, elbows: 10);

    /// <summary>
    /// Bounces and swings more than Walk, but the speed of the node decides whether both feet leave
    /// the ground: by Footwork's figures, a foot is down for less than half its stride only above
    /// about 4.7 units a second.
    /// </summary>
    public static Clip Run => Going("run", 0.44f, new(1, Bounce: 0.17f, Knees: 0.3f, Arms: 44), lean: 11, elbows: 65);

    /// <summary>Walks and leaves the arms to another motion.</summary>
    public static Clip Steps => Going("steps", 0.72f, new(1, Bounce: 0.08f, Knees: 0.2f), lean: 0, elbows: 0);

    public static Clip Climb => Going("climb", 0.8f, new(1, Bounce: 0.16f, Knees: 0.34f, Arms: 30), lean: 10, elbows: 40);

    /// <summary>Walks with both hands out in front.</summary>
    public static Clip WalkCarrying => Steps.With(Carry.Lasting(0.72f)).Named("walk-carrying");

    /// <summary>
    /// The figure is down again by 0.7, where Hop is left at 0, and the crouch at 0.8 takes the
    /// landing.
    /// </summary>
    public static Clip Jump => Motion.Once("jump", 1)
        .At(0.18f, new() { Crouch = 0.9f, Squash = 0.1f, Lean = 8, Front = new(-25), Back = new(-20) })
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
        .At(0.8f, new() { Crouch = 0.7f, Squash = 0.12f, Front = new(-30), Back = new(25), Eyes = Eyes.Happy }, Ease.OutQuad)
        .At(0.92f, new() { Squash = -0.03f, Eyes = Eyes.Happy });

    public static Clip Dance
    {
        get
        {
            var glad = new Pose { Eyes = Eyes.Happy, Mouth = Mouth.Open };
            var down = glad with { Crouch = 0.6f, Squash = 0.05f, Front = new(-55, -50), Back = new(45, 60) };
            // The keys lie a quarter of 1.1 apart and the second half mirrors the first, so a new
            // length means new times for them.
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

    /// <summary>
    /// The elbows keep their bend while the gait swings the shoulders: Arms of 28 gives 28 degrees
    /// each way in front and 22.4 at the back.
    /// </summary>
    private static Clip Going(string name, float seconds, Gait gait, float lean, float elbows) => Motion.Loop(name, seconds)
        .Takes(Posture.Standing)
        .At(0, new() { Gait = gait, Lean = lean, Front = new(0, elbows), Back = new(0, elbows) });
}
