using Wumble.Sets;

namespace Plenk.Objects;

/// <summary>The bed's covers: in front of the father while he sleeps, and behind him once he has flung his half back.</summary>
public sealed class Blanket(Node room) : Component
{
    /// <summary>The seconds from his waking to the fling.</summary>
    public const float ThrownAt = 0.45f;

    private const float FlingSeconds = 0.22f;
    private const int InFront = 200, Behind = 20;

    /// <summary>The foot of the seam between the two halves, which his half folds over.</summary>
    private static readonly Vector2 Seam = new(-2.68f, -2.7f);

    private Node Closed => Node["closeBlanket"];

    private Node Open => Node["openBlanket"];

    public void ThrowBack()
    {
        Sounds.Effect("SUSNI 2");
        Closed.ScaleTo(new Vector2(0.1f, 1.3f), FlingSeconds).Eased(Ease.InQuad).OnComplete(() =>
        {
            LieOpen();
            Open.LocalScale = new(0.1f, 1.3f);
            Open.ScaleTo(1, 2 * FlingSeconds).Eased(Ease.OutBack);
        });
    }

    public void LieOpen() => (Closed.Active, Open.Active, Node.Order) = (false, true, Behind);

    protected override void OnWake()
    {
        Node.Order = InFront;
        Cover("blanket-father", new Node("closeBlanket", Node, Seam));
        Cover("blanket-mother", Node);
        Node.Prop("openBlanket", FathersThings.Picture("blanket-open"), Seam, shown: false);
        foreach (var id in new[] { "board", "bedpost-left", "bedpost-right" })
            Cover(id, Node);
    }

    private void Cover(string id, Node parent)
    {
        var part = room[id];
        part.SetParent(parent);
        part.Order = null;
    }
}
