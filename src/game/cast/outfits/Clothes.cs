namespace Wumble.Cast;

/// <summary>Switches the groups named "garment_place" of one rig.</summary>
internal sealed class Clothes(Node stage)
{
    private readonly ILookup<string, Node> pieces = stage.Tree().Where(node => node.Name.Contains('_')).ToLookup(GarmentOf);
    private readonly string?[] slippers = new string?[2];
    private IReadOnlySet<string> worn = new HashSet<string>();

    /// <summary>Shoes and a hat alone do not make somebody else's dress fit.</summary>
    public bool Has(Outfit outfit) =>
        outfit.Garments.All(pieces.Contains)
        || outfit.Garments.Any(garment => garment is not ("shoes" or "hat") && pieces.Contains(garment));

    /// <summary>An outfit of which the rig has nothing is a miss, and changes nothing.</summary>
    public bool Wear(Outfit outfit)
    {
        if (!Has(outfit))
        {
            Misses.Report("outfit", $"{stage.Path}: {outfit}");
            return false;
        }
        worn = outfit.Garments;
        Refresh();
        return true;
    }

    public void Wear(Slipper? slipper, Side side)
    {
        var garment = slipper is { } colour ? $"slipper-{colour.Id()}" : null;
        if (garment is not null && !pieces.Contains(garment))
            Misses.Report("outfit", $"{stage.Path}: {garment}");
        slippers[(int)side] = garment;
        Refresh();
    }

    private static string GarmentOf(Node piece) => piece.Name[..piece.Name.IndexOf('_')];

    private void Refresh()
    {
        foreach (var garment in pieces)
        {
            foreach (var piece in garment)
            {
                var slipper = slippers[piece.Name.EndsWith("-back", StringComparison.Ordinal) ? 1 : 0];
                piece.Active = garment.Key == slipper || (worn.Contains(garment.Key) && (garment.Key != "shoes" || slipper is null));
            }
        }
    }
}
