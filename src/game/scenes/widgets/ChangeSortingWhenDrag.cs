namespace Sprock.Components;

/// <summary>Draws a node on top while this piece of interface is pressed, and for half a second after.</summary>
public sealed class ChangeSortingWhenDrag(
    Node _renderer, string _dragLayerName = ChangeSortingWhenDrag._defaultLayerName, int _dragSortingOrder = 100)
    : Component, IPointerDown, IPointerUp
{
    /// <summary>The game's only layer: within it, the order alone says what is on top.</summary>
    private const string _defaultLayerName = "Default";

    private int? _defaultSortingOrder;
    private Tween? restore;

    public void OnPointerDown(PointerEvent pointer)
    {
        restore?.Kill();
        UpdateLayer(_dragLayerName, _dragSortingOrder);
    }

    public void OnPointerUp(PointerEvent pointer) =>
        restore = Tween.Call(0.5f, () => UpdateLayer(_defaultLayerName, _defaultSortingOrder)).InRealTime();

    public void UpdateLayer(string name, int? order)
    {
        if (name != _defaultLayerName)
            Log.Warning($"There is no layer \"{name}\" to draw {_renderer.Path} in.");
        _renderer.Order = order;
    }

    protected override void OnStart() => _defaultSortingOrder = _renderer.Order;
}
