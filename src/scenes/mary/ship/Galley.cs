namespace Wumble.Sets;

/// <summary>Mary's kitchen below deck, as two of her scenes find it.</summary>
internal static class Galley
{
    public const string Drawing = "rooms/galley";

    /// <summary>How far the galley is painted.</summary>
    public static readonly Rect Painted = new(new(-12.6f, -5.4f), new(12.6f, 5.4f));

    public static Node Build(Vector2 cameraAt = default, float cameraSize = Camera.UsualSize)
    {
        var room = Room.Build(Drawing, cameraAt, cameraSize);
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
