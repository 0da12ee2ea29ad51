/*
 * Holds the settings of the particle effects, with pictures taken from the hint art. Each property
 * builds a new style whenever it is read, so one caller's changes do not reach another. The
 * floating effects start from Rising and the splash from Drops; they state only what differs, so
 * an edit to either base changes them too.
 */
namespace Game;

/// <summary>The game's particle effects. Adjust one with <c>with</c>: <c>new Particles(Effects.Steam with { PerSecond = 9 })</c>.</summary>
public static class Effects
{
    public static ParticleStyle Sparkles => new(Shape("sparkle"), Shape("star"))
    {
        Burst = 14,
        Speed = (2.5f, 6),
        Drag = 3,
        Gravity = new(0, -1.5f),
        Size = (0.35f, 0.7f),
        Growth = 0.5f,
        Spin = (-160, 160),
    };

    public static ParticleStyle Confetti => new(Shape("confetti"), Shape("dot"))
    {
        Burst = 40,
        Life = (1.4f, 2.2f),
        Direction = (40, 140),
        Speed = (5, 12),
        Drag = 2,
        Gravity = new(0, -6),
        Size = (0.18f, 0.36f),
        Spin = (-400, 400),
        Colors = [Color.Hex(0xF2665A), Color.Hex(0xFFC93C), Color.Hex(0x6CC570), Color.Hex(0x58B6F0), Color.Hex(0xB98AE6)],
    };

    /// <summary>
    /// At 6 a second, each living 1.6 to 2.4 seconds, about 12 bubbles are in the air at once.
    /// </summary>
    public static ParticleStyle Bubbles => Rising(Shape("bubble")) with { PerSecond = 6, Area = new(1.2f, 0.4f), Size = (0.2f, 0.6f) };

    public static ParticleStyle Steam =>
        Rising(Shape("puff")) with { PerSecond = 4, Size = (0.3f, 0.45f), Growth = 2.4f, Colors = [new Color(1, 1, 1, 0.65f)] };

    public static ParticleStyle Notes => Rising(Shape("note"), Shape("notes")) with { Direction = (55, 125), Spin = (-15, 15) };

    /// <summary>
    /// PerSecond has to be set to 0, because Rising brings a stream of 2 a second that would go on
    /// after the burst.
    /// </summary>
    public static ParticleStyle Hearts => Rising(Shape("heart")) with { Burst = 4, PerSecond = 0, Direction = (45, 135) };

    public static ParticleStyle Snores =>
        Rising(Shape("sleep")) with { PerSecond = 0.9f, Direction = (60, 70), Size = 0.3f, Growth = 2.2f };

    public static ParticleStyle Drops => new(Shape("drop"))
    {
        PerSecond = 30,
        Life = (0.6f, 0.8f),
        Area = new(0.5f, 0),
        Direction = (258, 282),
        Speed = (2, 3),
        Gravity = new(0, -7),
        Size = (0.16f, 0.28f),
    };

    /// <summary>
    /// Life, gravity and size stay those of Drops. Leaving drag aside, a drop thrown straight up at
    /// 4 against a gravity of 7 turns back after about 0.57 seconds, just within its life.
    /// </summary>
    public static ParticleStyle Splash => Drops with { Burst = 12, PerSecond = 0, Direction = (40, 140), Speed = (2, 4) };

    /// <summary>
    /// Angles are in degrees with 90 straight up, so 80 to 100 lets a particle lean 10 degrees to
    /// either side.
    /// </summary>
    private static ParticleStyle Rising(params Picture[] pictures) => new(pictures)
    {
        PerSecond = 2,
        Life = (1.6f, 2.4f),
        Direction = (80, 100),
        Speed = (0.6f, 1.1f),
        Sway = 0.12f,
        Size = (0.4f, 0.6f),
    };

    private static Picture Shape(string id) => Art.Picture("ui/hints", id);
}
