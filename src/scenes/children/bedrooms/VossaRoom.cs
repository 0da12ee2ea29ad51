namespace Wumble.Sets;

/// <summary>Vossa's room, as both of its scenes find it.</summary>
public static class VossaRoom
{
    public const string Drawing = "rooms/vossa-bedroom";
    public const float ChildScale = 0.82f;

    /// <summary>A child on the floor is in front of the bed.</summary>
    public const int FloorOrder = 300;

    private const float CameraSize = 3.3f, FloorSize = 3.665f;
    private static readonly Vector2 WholeRoom = new(-0.08f, 0.05f), Floor = new(-0.08f, -0.315f);

    /// <summary>
    /// Makes room on the floor for the slider, clear of the bed, by looking further down from the same top edge, so that the
    /// canopy stays clear of the effort bar above it.
    /// </summary>
    public static void LookAtFloor() => Camera.Main.GlideTo(Floor, FloorSize, 0.5f);

    public static void LookAtRoom() => Camera.Main.GlideTo(WholeRoom, CameraSize, 1.2f);

    public static Node Build()
    {
        var room = Room.Build(Drawing, WholeRoom, CameraSize);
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
