namespace Zorvik.Objects;

/// <summary>Walks sideways along the sand, turning back at a new place each time.</summary>
internal sealed class StrollingCrab : Component
{
    private const float Speed = 0.25f;

    protected override void OnStart() => Walk(right: true);

    private void Walk(bool right)
    {
        var x = right ? Rand.Range(-0.95f, 1.05f) : Rand.Range(-4.55f, -2.15f);
        Node.MoveTo(Node.Position with { X = x }, Math.Abs(x - Node.Position.X) / Speed).Eased(Ease.Linear).OnComplete(() => Walk(!right));
    }
}
