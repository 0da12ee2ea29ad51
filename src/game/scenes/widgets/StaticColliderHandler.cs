/// <summary>A tap target that answers once, until it is armed again. Its node needs a collider.</summary>
public sealed class StaticColliderHandler : Component
{
    public delegate void OnColliderEntered();

    public event OnColliderEntered? onColliderEntered;

    private Collider coll => Node.Need<Collider>();

    public void Enable() => coll.Enabled = true;

    protected override void OnStart() => coll.Pressed += () =>
    {
        coll.Enabled = false;
        onColliderEntered?.Invoke();
    };
}
