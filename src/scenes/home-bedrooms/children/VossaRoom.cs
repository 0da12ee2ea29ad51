namespace Wumble.Sets;

/// <summary>Vossa's room, as both of its scenes find it.</summary>
internal static class VossaRoom
{
    public const string Drawing = "rooms/vossa-bedroom";
    public const float ChildScale = 0.82f;

    /// <summary>A child on the floor is in front of the bed.</summary>
    public const int FloorOrder = 300;

    public static Node Build()
    {
        var room = Room.Build(Drawing, cameraAt: new(0, 0.05f), cameraSize: 3.25f);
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
