namespace Wumble.Sets;

/// <summary>Vossa's room, as both of its scenes find it.</summary>
public static class VossaRoom
{
    public const string Drawing = "rooms/vossa-bedroom";
    public const float ChildScale = 0.82f;

    /// <summary>A child on the floor is in front of the bed.</summary>
    public const int FloorOrder = 300;

    /// <summary>How far the room's picture reaches.</summary>
    public static readonly Rect Painted = new(new(-9, -4), new(9.2f, 4));

    /// <summary>
    /// Where an edge of the view passes between the room's fixtures, from the middle outwards: between the left door and the
    /// chest of drawers, past the left door; between the bed's drape and the doll house, between the doll house and the right
    /// door, at the wall past the right door.
    /// </summary>
    public static readonly float[] LeftGaps = [-4.8f, -7.5f], RightGaps = [4.76f, 6.665f, 9.2f];

    /// <summary>Over the floor the view's top edge stays this high, which keeps the effort bar clear of the curtains and the canopy.</summary>
    private const float CameraSize = 3.2f, RoomY = 0.05f, FloorTop = 3.35f;

    /// <summary>The whole room, from gap to gap.</summary>
    public static (Vector2 Centre, float Size) RoomFrame => Room.Between(LeftGaps, RightGaps, RoomY, CameraSize, Painted);

    /// <summary>
    /// The same edges, looking further down as far as the floor is painted, so that the slider has room on the floor clear of
    /// the bed.
    /// </summary>
    public static (Vector2 Centre, float Size) FloorFrame
    {
        get
        {
            var (centre, size) = RoomFrame;
            var y = MathF.Min(centre.Y, MathF.Max(FloorTop - size, Painted.Min.Y + size));
            return (centre with { Y = y }, size);
        }
    }

    public static void LookAtFloor() => Camera.Main.GlideTo(FloorFrame.Centre, FloorFrame.Size, 0.5f);

    public static void LookAtRoom() => Camera.Main.GlideTo(RoomFrame.Centre, RoomFrame.Size, 1.2f);

    public static Node Build()
    {
        var room = Room.Build(Drawing, RoomFrame.Centre, RoomFrame.Size);
        room["mobile-1"].Sway(Channel.Turn, 5, 3.1f);
        room["mobile-2"].Sway(Channel.Turn, 6, 2.6f);
        return room;
    }

    /// <summary>Puts her camera into Vossa's paw.</summary>
    public static Node CameraOf(Character vossa)
    {
        var camera = new Node("held-camera", vossa.Hand(), new(0.12f, 0.14f)) { LocalScale = new(1 / ChildScale) };
        camera.Add(new Sprite(Art.Picture(Photos.Drawing, "camera")));
        return camera;
    }
}
