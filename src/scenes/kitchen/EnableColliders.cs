/// <summary>Keeps some colliders switched off for as long as a blocker is active, and on otherwise.</summary>
public sealed class EnableColliders(IReadOnlyList<Wumble.Engine.Collider> _cups, Node _blocker) : Component
{
    protected override void OnStep()
    {
        for (var i = 0; i < _cups.Count; i++)
            _cups[i].Enabled = !_blocker.Active;
    }
}
