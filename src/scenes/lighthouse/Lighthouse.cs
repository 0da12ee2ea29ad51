namespace Wumble.Sets;

/// <summary>The grandparents' home: what all its rooms share.</summary>
internal static class Lighthouse
{
    public const string Saloon = "rooms/grands-saloon";

    /// <summary>Builds a room and sets moving whatever hangs in it or floats outside its portholes.</summary>
    public static Node Build(string art, float cameraSize, Vector2 cameraAt = default)
    {
        var room = Room.Build(art, cameraAt, cameraSize);
        foreach (var part in room.Tree())
        {
            _ = part.Name.Split('-') switch
            {
                [.., "cloud"] => part.Sway(Channel.X, 0.12f, 13),
                [.., "boat"] => part.Sway(Channel.Turn, 3, 3.2f),
                ["lantern" or "curtain" or "mobile", ..] => part.Sway(Channel.Turn, 2.5f, 3.6f),
                ["bunting" or "socks", ..] => part.Sway(Channel.ScaleY, 0.04f, 2.8f),
                _ => part,
            };
        }
        return room;
    }

    public static Node BuildSaloon() => Build(Saloon, cameraSize: 3.8f);
}
