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
    /// The whole room, from beside the high chair or from the painted wall's end past the door, to as far right along the wall
    /// as the screen shows whole, as near the usual size as that allows: a screen whose shape fits none of them no nearer than
    /// <see cref="NearestRoom"/> sees it at the usual size from beside the high chair. One that comes nearer than usual keeps
    /// the cups on their shelf whole below the top edge.
    /// </summary>
    public static (Vector2 Centre, float Size) RoomFrame
    {
        get
        {
            var aspect = Screen.Aspect;
            var spans = from right in RightWallGaps
                        from left in RoomLefts
                        let size = (right - left) / 2 / aspect
                        where size >= NearestRoom && size <= Camera.UsualSize
                        orderby right descending, Math.Abs(size - Camera.UsualSize)
                        select ((float Left, float Right, float Size)?)(left, right, size);
            if (spans.FirstOrDefault() is not { } span)
                return Room.Between([BesideTheHighChair], RightWallGaps, 0, Camera.UsualSize, Painted);
            return (new((span.Left + span.Right) / 2, Math.Max(0, OverTheCups - span.Size)), span.Size);
        }
    }

    /// <summary>Where the room's frame may stop on the left: beside the high chair, or at the wall's end, with the door whole.</summary>
    private static readonly float[] RoomLefts = [BesideTheHighChair, Painted.Min.X];

    /// <summary>How near the room's frame may come to keep the door whole or out of it, and the fridge and the sink.</summary>
    private const float NearestRoom = 4.6f;

    /// <summary>A little over the tops of the cups on their shelf.</summary>
    private const float OverTheCups = 4.86f;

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
