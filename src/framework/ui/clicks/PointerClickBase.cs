namespace Kwen;

/// <summary>Turns a click on its element into <see cref="Click"/>, unless the element's control is locked.</summary>
public abstract class PointerClickBase : Component, IPointerClick
{
    protected Control? selectable;

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        if (selectable is null or { IsInteractable: true })
            Click(eventData);
    }

    public abstract void Click(PointerEvent eventData);

    protected override void OnWake() => selectable = Node.Get<Control>();
}
