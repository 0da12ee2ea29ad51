using Plenk.Objects;

/// <summary>Looks ahead of a thrown slipper for something to hit.</summary>
public sealed class SlipperRayCastController(SlipperMove slipperMove) : Component
{
    /// <summary>Layers 0 and 3: neither other slippers nor what has become touchable.</summary>
    private const int ignoreMask = 0b1001;

    protected override void OnStep()
    {
        if (Clock.Delta > 0 && Physics.Ray(Node.Position, Node.ToWorld(Vector2.UnitY) - Node.Position, 1, ignoreMask) is { } hit)
            slipperMove.HitSomsing(hit);
    }
}
