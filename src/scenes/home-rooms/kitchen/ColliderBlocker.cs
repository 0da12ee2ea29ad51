namespace Game.Collider.Blocker;

/// <summary>A box that takes the presses meant for what it covers, while it is switched on.</summary>
public sealed class ColliderBlocker(BoxCollider collider) : Component
{
    public void EnableCollider() => collider.Enabled = true;

    public void DisableCollider() => collider.Enabled = false;

    protected override void OnWake() => DisableCollider();
}
