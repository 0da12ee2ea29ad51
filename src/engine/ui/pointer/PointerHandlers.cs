namespace Wumble.Engine;

// An event goes to the touched graphic's node, or to the nearest node above it that has a component for that event.

public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>The press has ended, wherever the finger is now, or has become the drag of something else.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IDrag
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}
