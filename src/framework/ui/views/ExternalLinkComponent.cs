namespace Kwen;

/// <summary>Tells a view with outside links when the ordered views cover and uncover it.</summary>
public class ExternalLinkComponent : Component, IOrderedView
{
    private const int StaticOrder = -100;

    /// <summary>Stays below the panels instead of going on top.</summary>
    public bool is_static;

    public event Action? OnExternalLinkHide;

    public event Action? OnExternalLinkShow;

    public bool IsStatic => is_static;

    public void Show(bool visible) => OnVisibilityChanged(visible);

    public void CreateLink() => this.AddView(is_static ? StaticOrder : 0);

    public void DestroyLink() => this.RemoveView();

    public void OnVisibilityChanged(bool visible) => (visible ? OnExternalLinkShow : OnExternalLinkHide)?.Invoke();

    protected override void OnEnable() => CreateLink();

    protected override void OnDisable() => DestroyLink();
}
