namespace Wumble.Sets;

/// <summary>The deck of Lui's boat, before and after the flag is made.</summary>
public static class Deck
{
    public const string Drawing = "rooms/lui-deck";
    public const float LuiScale = 1.3f;

    /// <summary>How far the deck's picture reaches.</summary>
    public static readonly Rect Painted = new(new(-12, -5.2f), new(12, 10));

    /// <summary>
    /// Where an edge of the view passes between the deck's fixtures, from the middle outwards: between the cabin's life ring and
    /// planter and its drawings and boots, past the barrel and the life ring at the stern; before the wheel, past the bow's curl,
    /// past the far boat.
    /// </summary>
    public static readonly float[] LeftGaps = [-7.9f, -11], RightGaps = [4.9f, 8.62f, 11];

    /// <summary>Between the cabin's eave and the painting table with its telescope, for a frame that leaves the cabin out.</summary>
    public const float BesideTheTable = -4.33f;

    public static Node Build(Vector2 cameraAt, float cameraSize)
    {
        var deck = Room.Build(Drawing, cameraAt, cameraSize);
        deck.Order = -10;
        foreach (var part in deck.Children)
        {
            if (part.Name.StartsWith("cloud"))
                part.Sway(Channel.X, 0.35f, Rand.Range(14f, 22f));
            if (part.Name.StartsWith("flyer"))
                part.Sway(Channel.X, 0.6f, 11).Sway(Channel.Y, 0.15f, 3.7f)[$"{part.Name}-wings"].Sway(Channel.ScaleY, 0.55f, 0.7f);
        }
        deck["sun-petals"].Sway(Channel.Turn, 14, 9);
        deck["far-boat"].Sway(Channel.Turn, 5, 3);
        deck["wheel"].Sway(Channel.Turn, 12, 6);
        deck["gull-head"].Sway(Channel.Turn, 10, 2.6f);
        deck["top-gull-head"].Sway(Channel.Turn, 12, 1.3f);
        deck["smoke"].Add(new Particles(Effects.Steam with { PerSecond = 1.5f }) { PlayOnEnable = true });
        return deck;
    }
}
