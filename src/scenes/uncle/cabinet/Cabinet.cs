namespace Wumble.Sets;

/// <summary>The clockmaker's cabinet, as he sleeps in it and as he dresses in it.</summary>
public static class Cabinet
{
    public const string Drawing = "rooms/uncle-cabinet";

    /// <summary>All that is painted of the cabinet, past which no screen may look.</summary>
    public static readonly Rect Painted = new(new(-11.4f, -5.8f), new(14.2f, 4.2f));

    private static readonly Vector2 Bedside = new(0.4f, -3.49f), Mattress = new(-0.45f, -2.2f);

    private static readonly Pose OnPillow = new() { Eyes = Eyes.Closed, Mouth = Mouth.O, Lean = -14, Tilt = 4, Droop = 0.4f };

    /// <summary>He lies on his back with his head on the pillows, tipped so that his face is seen.</summary>
    public static Clip Snoring => Motion.Loop("snore", 3.6f).Takes(Posture.Lying)
        .At(0, OnPillow).At(1.6f, OnPillow with { Squash = 0.05f, Tilt = 4, Chin = 0.6f, Mouth = Mouth.Wide });

    public static Clip Stirring => Motion.Once("stir", 1.4f).At(0, OnPillow).Between(0.2f, 1.1f, 2,
        OnPillow with { Eyes = Eyes.Shut, Mouth = Mouth.Sad, Turn = -1 }, OnPillow with { Eyes = Eyes.Sleepy, Turn = 1, Tilt = 16 })
        .At(1.4f, OnPillow);

    public static Clip Waking => Motion.Once("wake-up", 1.3f).Takes(Posture.Sitting, 0.65f)
        .At(0, OnPillow)
        .At(0.3f, OnPillow with { Eyes = Eyes.Wide, Squash = -0.05f, Droop = -0.5f })
        .At(0.75f, new() { Eyes = Eyes.Wide, Mouth = Mouth.O, Front = new(50), Back = new(40) })
        .At(1.3f, new() { Eyes = Eyes.Sleepy, Lean = 3, Droop = 0.3f })
        .ToClip().Then(Motions.Stretch);

    /// <summary>
    /// Where the edges of the first look at the room may fall without cutting a fixture in two. On the left, between the desk
    /// and the open cupboard's left door, or past the desk and the book shelf over it; on the right, between the alarm clock and
    /// the clock shelf, between the shelf and the window, between the window's shutter and the tall clock, or past that clock.
    /// </summary>
    public static readonly float[] WallLefts = [-6.86f, -11.05f], WallRights = [5.82f, 8.7f, 11.8f, 13.8f];

    /// <summary>From the open cupboard to the alarm clock at least, from the toolbox on the rug to above the hanging pictures.</summary>
    public static (Vector2 Centre, float Size) WholeRoom => Room.Between(WallLefts, WallRights, -0.75f, 4.3f, Painted);

    public static Node Build()
    {
        var room = Room.Build(Drawing);
        (Camera.Main.Position, Camera.Main.Size) = WholeRoom;
        room.Order = -30;
        foreach (var (i, pendulum) in room.Children.Where(part => part.Name.StartsWith("pendulum-")).Index())
            pendulum.Sway(Channel.Turn, 10, 1.3f + 0.2f * i);
        room["window-gull"].Sway(Channel.Y, 0.08f, 3);
        room["mouse"].Sway(Channel.X, 0.35f, 7);
        room["mouse-key"].Sway(Channel.ScaleX, 0.5f, 0.9f);
        room["blanket"].Sway(Channel.ScaleY, 0.02f, Snoring.Length);
        return room;
    }

    public static Character UncleInBed() => Character.Create(Who.Uncle, Outfit.Night, Bedside, facing: Facing.Left).LieOn(Mattress);

    public static Particles Snores() =>
        new Node("snores", null, new(0.6f, 0.2f)) { Order = 120 }.Add(new Particles(Effects.Snores) { PlayOnEnable = true });
}
