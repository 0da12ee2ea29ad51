namespace Kwen;

/// <summary>Binds the click of its node's button to <see cref="OnButtonClick"/>.</summary>
public abstract class ButtonClickHandler : Component
{
    public bool center_pivot = true;

    protected Button button = null!;
    protected UiRect rectTransform = null!;

    protected override void OnWake()
    {
        button = Node.Need<Button>();
        rectTransform = button.Rect;
        button.Clicked += OnButtonClick;
        if (Node.Get<Animator>() is not null)
            ClipPlayer.Of(Node).InRealTime = true;
        if (center_pivot)
            RectTransformUtils.CenterPivot(rectTransform);
    }

    protected abstract void OnButtonClick();
}
