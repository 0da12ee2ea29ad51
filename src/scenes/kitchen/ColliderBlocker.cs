namespace Game.Collider.Blocker;

/// <summary>A box that takes the presses meant for what it covers, while it is switched on.</summary>
public sealed class ColliderBlocker(BoxCollider _collider) : Component
{
    public void EnableCollider() => _collider.Enabled = true;

    public void DisableCollider() => _collider.Enabled = false;

    protected override void OnWake() => DisableCollider();
}
