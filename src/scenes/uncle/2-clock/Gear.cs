namespace Wumble.Sets;

/// <summary>A wheel that has fallen out of the clock.</summary>
/// <param name="teeth">As many as are drawn, or it would not mesh.</param>
public sealed class Gear(int teeth) : Component
{
    private static readonly Clip Restless = new Clip("restless", 1.8f, Loops: true)
        .Turn(Clip.Self, (0, 0), (0.15, 14), (0.35, -12), (0.55, 7), (0.75, 0))
        .Scale(Clip.Self, (0, 1), (0.25, 1.1), (0.75, 1));

    public int Teeth => teeth;

    public Collider Collider => Node.Need<Collider>();

    public void Settle() => ClipPlayer.Of(Node).Stop(blend: 0);

    /// <summary>A loose wheel fidgets, which tells it from everything else on the bench.</summary>
    protected override void OnWake() => ClipPlayer.Of(Node).Play(Restless);
}
