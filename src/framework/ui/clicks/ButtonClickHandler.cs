namespace Kwen;

/// <summary>Binds the click of its node's button to <see cref="OnButtonClick"/>.</summary>
public abstract class ButtonClickHandler : ControlHandler
{
    protected Button button = null!;

    protected override void OnWake()
    {
        button = Node.Need<Button>();
        button.Clicked += OnButtonClick;
        base.OnWake();
    }

    protected abstract void OnButtonClick();
}
