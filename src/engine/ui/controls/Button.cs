/*
 * Raises an event when a pointer click arrives while the control is interactable; calling Click
 * skips that check.
 */
namespace Wumble.Engine;

public sealed class Button : Control, IPointerClick
{
    public event Action? Clicked;

    /// <summary>Does what a click does.</summary>
    public void Click() => Clicked?.Invoke();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Click();
    }
}
