namespace Wumble.Sets;

/// <summary>The bathroom in which the mother showers and the father dozes.</summary>
internal static class FamilyBathroom
{
    public const string Drawing = "rooms/bathroom";

    /// <summary>How far the room is painted either way from its middle.</summary>
    public static readonly Rect Painted = new(new(-12.8f, -5.6f), new(12.8f, 5.6f));

    /// <summary>
    /// Where an edge of the view passes between the fixtures along the walls, from the middle outwards. On the left, between the
    /// basin with the cabinet over it and the hanging plant with the stool under it, between the plant and the door, and past the
    /// door; on the right, between the shower and the washing machine, between the machine and the laundry basket, where the two
    /// shirts on the line leave a gap, and past the basket.
    /// </summary>
    public static readonly float[] LeftGaps = [-7.05f, -8.7f, -12.8f], RightGaps = [7.75f, 10.23f, 12.8f];

    public static Node Build()
    {
        var room = Room.Build(Drawing);
        room["view-boat"].Sway(Channel.Turn, 5, 3);
        room["view-cloud"].Sway(Channel.X, 0.12f, 13);
        room["toy-boat"].Sway(Channel.Turn, 6, 2.6f).Sway(Channel.X, 0.4f, 11);
        room["hanging-plant"].Sway(Channel.Turn, 2, 4.2f);
        foreach (var (i, washing) in room.Children.Where(part => part.Name.StartsWith("washing-")).Index())
            washing.Sway(Channel.Turn, 5, 2.4f + 0.3f * i);
        return room;
    }
}
