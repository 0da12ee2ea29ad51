namespace Kwen;

/// <summary>Announces that a blocker covers the interface, and the clicks on it.</summary>
public class CanvasBlocker : Component, IPointerClick
{
    public delegate void Callback(bool locked);

    public delegate void ActionCallback();

    public static event Callback? OnCanvasLocked;

    public static event ActionCallback? OnClick;

    public void OnPointerClick(PointerEvent eventData) => OnClick?.Invoke();

    protected override void OnEnable() => OnCanvasLocked?.Invoke(true);

    protected override void OnDisable() => OnCanvasLocked?.Invoke(false);
}
