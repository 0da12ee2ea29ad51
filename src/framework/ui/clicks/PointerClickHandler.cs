namespace Kwen;

/// <summary>Raises an event when its element is clicked.</summary>
public class PointerClickHandler : PointerClickBase
{
    public event Action<PointerEvent>? click;

    public override void Click(PointerEvent eventData) => click?.Invoke(eventData);

    public PointerClickHandler OnClick(Action<PointerEvent> callback)
    {
        click += callback;
        return this;
    }
}
