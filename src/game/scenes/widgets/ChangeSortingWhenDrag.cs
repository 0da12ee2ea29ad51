namespace Sprock.Components;

/// <summary>Draws a node on top while this piece of interface is pressed, and for half a second after.</summary>
public sealed class ChangeSortingWhenDrag(Node _renderer, int _dragSortingOrder = 100) : Component, IPointerDown, IPointerUp
{
    private int? _defaultSortingOrder;
    private Tween? restore;

    public void OnPointerDown(PointerEvent pointer)
    {
        restore?.Kill();
        UpdateLayer(_dragSortingOrder);
    }

    public void OnPointerUp(PointerEvent pointer) => restore = Tween.Call(0.5f, () => UpdateLayer(_defaultSortingOrder)).InRealTime();

    public void UpdateLayer(int? order) => _renderer.Order = order;

    protected override void OnStart() => _defaultSortingOrder = _renderer.Order;
}
