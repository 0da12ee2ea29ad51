namespace AppCore;

/// <summary>Lends out the children of a node.</summary>
public sealed class PoolController(Node transf_place)
{
    private readonly Node pool_transf = transf_place;
    private readonly List<Node> _slprs_pool = [.. transf_place.Children];
    private readonly List<Node> _slprs_active = [];

    /// <summary>Those that are out, in the order in which they were taken.</summary>
    public IReadOnlyList<Node> Taken => _slprs_active;

    /// <summary>Any free one, switched on; null when all are out.</summary>
    public Node? GetFishFromPool()
    {
        if (_slprs_pool.Count == 0)
            return null;
        var slipper = _slprs_pool.GetRandomAndRemove();
        _slprs_active.Add(slipper);
        slipper.Active = true;
        return slipper;
    }

    public void BackSlipperToPool(Node slipper)
    {
        if (!_slprs_active.Remove(slipper))
            return;
        _slprs_pool.Add(slipper);
        (slipper.Position, slipper.Active) = (Vector2.Zero, false);
    }

    public void BackToPoolActiveItems()
    {
        foreach (var slipper in pool_transf.Children)
            BackSlipperToPool(slipper);
    }
}
