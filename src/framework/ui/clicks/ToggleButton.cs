namespace Kwen;

/// <summary>Binds the changes of its node's toggle to <see cref="OnValueChanged"/>.</summary>
public abstract class ToggleButton : ControlHandler
{
    protected Toggle toggle = null!;

    public void SetToggle(bool param) => toggle.IsOn = param;

    protected override void OnWake()
    {
        toggle = Node.Need<Toggle>();
        toggle.Changed += OnValueChanged;
        base.OnWake();
    }

    protected abstract void OnValueChanged(bool val);
}
