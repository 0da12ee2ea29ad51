namespace Kwen;

/// <summary>Puts its node on top of the ordered views while the scene has it switched on.</summary>
public class OrderedGameObject : Component, IOrderedView
{
    /// <summary>A note of the scene's author: whatever it says, the node joins on top.</summary>
    public int order;

    private bool ignoreNext;

    public event Action? OnShown;

    public event Action? OnHide;

    public void OnVisibilityChanged(bool visible)
    {
        // The stack's own switching must not make the node join or leave it.
        ignoreNext = true;
        Node.Active = visible;
        ignoreNext = false;
        (visible ? OnShown : OnHide)?.Invoke();
    }

    protected override void OnEnable()
    {
        if (!ignoreNext)
            this.AddView(0);
    }

    protected override void OnDisable()
    {
        if (!ignoreNext)
            this.RemoveView();
    }

    protected override void OnDestroy() => this.RemoveView();
}
