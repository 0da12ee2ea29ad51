namespace Wumble.Sets;

/// <summary>Something for the granddad to wear.</summary>
/// <param name="Loose">It, lying in the room.</param>
/// <param name="Outfit">All its pieces on his figure.</param>
/// <param name="OnDad">The piece that it flies to.</param>
/// <param name="HintStart">Where the finger points at it.</param>
public sealed record GranddadGarment(Collider Loose, Outfit Outfit, Node OnDad, Vector2 HintStart)
{
    public bool IsOn => OnDad.Active;

    /// <summary>Neither on him nor on its way to him.</summary>
    public bool IsWaiting => Loose.IsRunning;
}
