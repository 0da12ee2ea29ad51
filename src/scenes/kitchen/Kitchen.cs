using Game.Collider.Blocker;

namespace Wumble.Sets;

/// <summary>The family's one kitchen, as all four of its scenes find it.</summary>
public static class Kitchen
{
    public const string Drawing = "rooms/kitchen";

    /// <summary>All that is painted of the kitchen, past which no screen may look.</summary>
    public static readonly Rect Painted = new(new(-12.6f, -5.4f), new(12.6f, 5.4f));

    /// <summary>
    /// Where a right edge may stop along the wall, from the middle outwards: past the coffee machine, past the oven and the
    /// cupboard above it, and past the fridge with its ivy. They stand with no gap between them, so that an edge anywhere else
    /// cuts one.
    /// </summary>
    public static readonly float[] RightWallGaps = [4.3f, 7.27f, 9.53f];

    /// <summary>Where a left edge may stop between the door and the high chair beside the window.</summary>
    public const float BesideTheHighChair = -8.4f;

    /// <summary>
    /// The whole room at the usual size, from beside the high chair to as far right as the screen shows whole. A screen a little
    /// narrower than from there to past the fridge, as 16:9 is, comes that little nearer rather than show a strip of the door.
    /// </summary>
    public static (Vector2 Centre, float Size) RoomFrame
    {
        get
        {
            var usual = Room.Between([BesideTheHighChair], RightWallGaps, 0, Camera.UsualSize, Painted);
            var nearer = Room.Between([BesideTheHighChair], RightWallGaps, 0, Camera.UsualSize - NearerForTheDoor, Painted);
            var besideTheHighChair = Math.Abs(nearer.Centre.X - nearer.Size * Screen.Aspect - BesideTheHighChair) < 0.01f;
            return besideTheHighChair && nearer.Size < usual.Size ? nearer : usual;
        }
    }

    /// <summary>How much nearer than usual the room's frame may come to keep the door out of it.</summary>
    private const float NearerForTheDoor = 0.4f;

    public static readonly Vector2 Doorway = new(-9.5f, -4.1f);
    public static readonly Vector2 LeftChair = new(-4.9f, -4.1f);
    public static readonly Vector2 LeftSeat = new(-5, -2.85f);
    public static readonly Vector2 RightChair = new(-0.66f, -4.1f);
    public static readonly Vector2 RightSeat = new(-0.56f, -2.85f);

    public static Node Build()
    {
        var room = Room.Build(Drawing, cameraAt: new(-0.3f, 0));
        room.Order = -10;
        room["view-boat"].Sway(Channel.Turn, 5, 3).Sway(Channel.X, 0.2f, 14);
        room["view-cloud"].Sway(Channel.X, 0.15f, 17);
        room["steam"].Sway(Channel.Y, 0.05f, 2.2f);
        return room;
    }

    /// <summary>The five cups, not yet touchable. All but one bear their owner's name.</summary>
    public static Cup[] Cups(Node room, string name, CupType somebodyElses) =>
    [
        .. Enum.GetValues<CupType>().Select(type =>
        {
            var part = Cup.PartOf(type);
            var cup = room[part].Add(new Cup(type, room[$"{part}-coffee"]));
            cup.Node.Touchable(type == somebodyElses ? "cup_other" : name, enabled: false);
            return cup;
        }),
    ];

    /// <summary>Covers the shelf of cups.</summary>
    public static ColliderBlocker ShelfBlocker()
    {
        var node = new Node("blocker", null, new(-0.1f, 4.3f)) { Order = 500 };
        return node.Add(new ColliderBlocker(node.Add(new BoxCollider(Rect.Around(default, new(6, 1.3f))))));
    }
}
