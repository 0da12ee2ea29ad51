namespace Kwen;

/// <summary>Binds the changes of its node's toggle to <see cref="OnValueChanged"/>.</summary>
public abstract class ToggleButton : Component
{
    public bool center_pivot = true;

    protected Toggle toggle = null!;
    protected UiRect rectTransform = null!;

    public void SetToggle(bool param) => toggle.IsOn = param;

    protected override void OnWake()
    {
        toggle = Node.Need<Toggle>();
        rectTransform = toggle.Rect;
        toggle.Changed += OnValueChanged;
        if (Node.Get<Animator>() is not null)
            ClipPlayer.Of(Node).InRealTime = true;
        if (center_pivot)
            RectTransformUtils.CenterPivot(rectTransform);
    }

    protected abstract void OnValueChanged(bool val);
}
