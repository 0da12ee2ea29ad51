namespace Wumble.Sets;

/// <summary>The parents' one bedroom, where the mother and the father each wake in a scene of their own.</summary>
public static class ParentsBedroom
{
    public const string Drawing = "rooms/parents-bedroom";

    /// <summary>All that is painted of the bedroom, past which no screen may look.</summary>
    public static readonly Rect Painted = new(new(-12.8f, -6.2f), new(14.2f, 5.6f));
}
