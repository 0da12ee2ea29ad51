/// <summary>Keeps some colliders switched off for as long as a blocker is active, and on otherwise.</summary>
public sealed class EnableColliders(IReadOnlyList<Wumble.Engine.Collider> cups, Node blocker) : Component
{
    protected override void OnStep()
    {
        for (var i = 0; i < cups.Count; i++)
            cups[i].Enabled = !blocker.Active;
    }
}
