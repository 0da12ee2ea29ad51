namespace Kwen;

/// <summary>Readies its node's control for a press: it scales about its centre, and animates during a pause too.</summary>
public abstract class ControlHandler : Component
{
    public bool center_pivot = true;

    protected UiRect rectTransform = null!;

    protected override void OnWake()
    {
        rectTransform = Node.Need<UiRect>();
        if (Node.Get<Animator>() is not null)
            ClipPlayer.Of(Node).InRealTime = true;
        if (center_pivot)
            RectTransformUtils.CenterPivot(rectTransform);
    }
}
