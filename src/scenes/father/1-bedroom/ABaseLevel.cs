namespace Plenk.Base;

/// <summary>A controller that takes, drags and releases things of the touchable layer, which it knows by their tags.</summary>
public abstract class ABaseLevel : SceneController
{
    private const float _itemFlySpeed = 0.25f, TargetReach = 5;
    private const int _touchInputMask = Touchables.Mask;

    private Vector2 _offset, _itemStartPos, _itemOldPos, _taragetItemPos;
    private string _expectedItemTag = "";

    /// <summary>The child drags instead of tapping.</summary>
    public bool _isDragable { get; set; }

    public Node? _touchedItem { get; private set; }

    protected sealed override int TouchLayers => _touchInputMask;

    public abstract void ChangeLevelState(int state);

    public abstract void OnTouchDown();

    public abstract void OnTouch();

    public abstract void OnTouchUp();

    public void SetItemPositions(Vector2 targetPos, Vector2 oldPos) =>
        (_itemStartPos, _taragetItemPos, _itemOldPos) = (targetPos, targetPos, oldPos);

    public void ResetTargetPos() => _taragetItemPos = _itemStartPos;

    /// <summary>The fragment that a taken thing's tag must contain.</summary>
    public void SetExpectedItemTag(string expectedTag) => _expectedItemTag = expectedTag;

    public void SetDragActivity() => _isDragable |= AgeMode.Drags;

    public Node? GetClickedObject() => Physics.At(Finger.Point, TouchLayers)?.Node;

    public void SetOffset() => _offset = (_touchedItem?.Position ?? Finger.Point) - Finger.Point;

    /// <summary>Takes the thing under the pointer if it is the expected one: no other may be dragged to the target in its place.</summary>
    public void TakeItem(Action? OnSucceededAction)
    {
        _touchedItem = GetClickedObject() is { } item && item.Tag.Contains(_expectedItemTag) ? item : null;
        if (_touchedItem is null)
            return;
        SetOffset();
        OnSucceededAction?.Invoke();
    }

    public void DragItem()
    {
        if (_isDragable)
            _touchedItem?.Position = Finger.Point + _offset;
    }

    /// <summary>Lets go. A dragged thing lands on its target when it is near enough, and otherwise flies back.</summary>
    public void ReleaseItem(Action? OnSucceededAction = null, Action? OnFailedAction = null)
    {
        if (_touchedItem is not { } item)
            return;
        if (!_isDragable)
        {
            OnSucceededAction?.Invoke();
        }
        else if (Vector2.Distance(item.Position, _taragetItemPos) < TargetReach)
        {
            item.Position = _taragetItemPos;
            OnSucceededAction?.Invoke();
        }
        else
        {
            _taragetItemPos = _itemOldPos;
            MoveSelectedItem(OnFailedAction);
        }
        _touchedItem = null;
    }

    public void MoveSelectedItem(Action? OnReachedTarget) =>
        _touchedItem?.MoveTo(_taragetItemPos, _itemFlySpeed).OnComplete(() => OnReachedTarget?.Invoke());

    protected sealed override void Press(Collider hit) => OnTouchDown();

    protected sealed override void PressNothing() => OnTouchDown();

    protected sealed override void Hold() => OnTouch();

    protected sealed override void Release() => OnTouchUp();
}
