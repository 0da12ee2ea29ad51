namespace Wumble.Sets;

/// <summary>Mary's kitchen below deck, as two of her scenes find it.</summary>
internal static class Galley
{
    public const string Drawing = "rooms/galley";

    /// <summary>How far the galley is painted.</summary>
    public static readonly Rect Painted = new(new(-12.6f, -5.4f), new(12.6f, 5.4f));

    /// <summary>
    /// Where the frame's edges may fall without cutting what stands on her counter or hangs on the walls. On the left, between
    /// the lemons and the teapot with its cups under the shelf (nearer, the herbs would pass under the pause button), past the
    /// shelf, or at the painted wall's end; on the right, between the plate under her right basket and the rice bowl under the far
    /// porthole, between that bowl and the bottles, or past the bottles.
    /// </summary>
    private static readonly float[] WallLefts = [-7.45f, -10.4f, -12.55f], WallRights = [6.55f, 7.2f, 10.38f, 12.55f];

    /// <summary>
    /// Both baskets and the feast, from the counter's edge up to the fish plaque over her hat, which a lower frame cuts through,
    /// and as much of the walls as the screen holds whole.
    /// </summary>
    public static (Vector2 Centre, float Size) RoomFrame => Room.Between(WallLefts, WallRights, 0.05f, 4.4f, Painted);

    public static Node Build()
    {
        var (at, size) = RoomFrame;
        var room = Room.Build(Drawing, at, size);
        foreach (var hanging in room["hangings"].Children)
            hanging.Sway(Channel.Turn, 4, 4);
        foreach (var porthole in room["sea"].Children)
            porthole[$"{porthole.Name}-cloud"].Sway(Channel.X, 0.2f, 15);
        room["porthole-left-boat"].Sway(Channel.Turn, 6, 3);
        room["steam"].Sway(Channel.Y, 0.08f, 2.2f);
        return room;
    }

    /// <summary>Mary behind her counter.</summary>
    public static Character Cook()
    {
        var mary = Character.Create(Who.Mary, at: new(-0.3f, -3.35f), scale: 1.45f);
        mary.Node.Order = 10;
        return mary;
    }
}
