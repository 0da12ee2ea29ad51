namespace AppCore;

/// <summary>A level object that takes, drags and drops things, which it knows by a fragment of their names.</summary>
public abstract class ALevel : ILevel
{
    private const int _draggableSortOrder = 1000;

    protected Node? takenObject;
    protected Vector2 _startPosition;
    protected float _objectFlySpeed = 2.5f;
    protected float _objectRotationSpeed = 8;
    protected bool _isDragAvailable;
    private bool _wasOrderUsed;
    private int? _startSortOrder;
    private string _draggableNameContains = "";
    private string _releasableNameContains = "";
    private Vector2 _prevMousePos;
    private Vector2 _currentMousePos;

    private static Vector2 PointerInWorld => Camera.Main.ScreenToWorld(Pointer.Position);

    public abstract void ChangeSceneState(int state);

    public abstract void Awake();

    public abstract void Start();

    public abstract void Update();

    public abstract void OnTouchDown();

    public abstract void OnTouch();

    public abstract void OnTouchUp();

    /// <summary>The name fragments of what can be taken and of where it can be dropped; an empty one matches every name.</summary>
    protected void SetActionableParts(string draggable, string releasable) =>
        (_draggableNameContains, _releasableNameContains) = (draggable, releasable);

    /// <summary>Lets go of whatever is held, and allows the next take.</summary>
    protected void Reset()
    {
        OnTouch();
        OnTouchUp();
        ResetCanDrag();
    }

    protected void ResetCanDrag() => _isDragAvailable = true;

    /// <summary>Takes the thing under the pointer; <paramref name="withSortOrder"/> draws it on top while it is held.</summary>
    protected void TakeObject(bool withSortOrder, Action? OnSucceededAction = null)
    {
        if (!_isDragAvailable || Physics.At(PointerInWorld)?.Node is not { } thing || !thing.Name.Contains(_draggableNameContains))
            return;
        (_isDragAvailable, takenObject, _startPosition) = (false, thing, thing.Position);
        // A finger does not hover, so the last frame's point may lie anywhere.
        _prevMousePos = _currentMousePos = Pointer.Position;
        if (withSortOrder)
        {
            (_startSortOrder, thing.Order, _wasOrderUsed) = (thing.Order, _draggableSortOrder, true);
            ActivateChild(false);
        }
        OnSucceededAction?.Invoke();
    }

    protected void ActivateChild(bool SetActive)
    {
        if (takenObject is { Children: [var first, ..] } && takenObject.Name.Contains("Gel"))
            first.Active = SetActive;
    }

    protected void DragObject() => takenObject?.Position += GetMouseDeltaWorld();

    protected Vector2 GetMouseDeltaWorld() => Camera.Main.ScreenToWorld(_currentMousePos) - Camera.Main.ScreenToWorld(_prevMousePos);

    protected Vector2 GetMouseDeltaScreen() => _currentMousePos - _prevMousePos;

    /// <summary>Call it once a frame, before the pointer call.</summary>
    protected void UpdateMosePos() => (_prevMousePos, _currentMousePos) = (_currentMousePos, Pointer.Position);

    /// <summary>Drops the held thing. After a success, or a failure action of the caller's, the caller allows the next take.</summary>
    protected void ReleaseObject(Action? OnSucceededAction = null, Action? OnFailedAction = null)
    {
        if (takenObject is null)
            return;
        var below = Physics.At(PointerInWorld, except: takenObject);
        if (_wasOrderUsed)
        {
            (takenObject.Order, _wasOrderUsed) = (_startSortOrder, false);
            ActivateChild(true);
        }
        if (below?.Name.Contains(_releasableNameContains) == true)
            OnSucceededAction?.Invoke();
        else
            (OnFailedAction ?? ThrowDraggableObject)();
        takenObject = null;
    }

    /// <summary>Flies the held thing back to where it was taken, and allows the next take when it is there.</summary>
    protected void ThrowDraggableObject()
    {
        if (takenObject is not null)
            Extensions.MoveObjectToPointByPosition(_startPosition, takenObject, _objectFlySpeed, ResetCanDrag);
        takenObject = null;
    }
}
