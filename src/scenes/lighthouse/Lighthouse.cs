namespace Wumble.Sets;

/// <summary>The grandparents' home: what all its rooms share.</summary>
public static class Lighthouse
{
    public const string Saloon = "rooms/grands-saloon";

    /// <summary>All that is painted of the saloon, past which no screen may look.</summary>
    public static readonly Rect SaloonPainted = new(new(-9.5f, -4), new(9.5f, 4));

    /// <summary>
    /// Where the saloon's frame may fall without cutting a fixture. On the left, between the television and the bookcase,
    /// between the bookcase and the porthole over the chest, or past those; on the right, past the knitting basket and the small
    /// portrait, past the two portraits, before the doorway, or past the doorway.
    /// </summary>
    public static readonly float[] SaloonLefts = [-5.07f, -6.78f, -8.9f], SaloonRights = [5.1f, 6, 6.8f, 8.85f, 9.5f];

    /// <summary>From the television to the armchair, and as much of the walls as the screen holds whole.</summary>
    public static (Vector2 Centre, float Size) SaloonFrame => Room.Between(SaloonLefts, SaloonRights, 0, 3.8f, SaloonPainted);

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

    public static Node BuildSaloon()
    {
        var room = Build(Saloon, cameraSize: 3.8f);
        (Camera.Main.Position, Camera.Main.Size) = SaloonFrame;
        return room;
    }
}
