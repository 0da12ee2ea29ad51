/*
 * Runs all opening and closing through ShowPannel, which records the wanted state in
 * pannelVisible, then switches the nodes at once or with a tween. Opening activates the nodes
 * before scaling up; closing deactivates them only after scaling down. With
 * contains_external_links set, the panel is also an entry in the ordered views, whose calls to
 * OnVisibilityChanged can re-enter ShowPannel.
 */
namespace Kwen;

/// <summary>A pop-up that scales in and out, in real time, over a full-screen blocker whose click closes it.</summary>
public class DialoguePanel : Component, IOrderedView
{
    public UiRect pannel = null!;
    public Node blocker = null!;
    public float anim_duration = 0.2f;

    /// <summary>Joins the ordered views while it shows.</summary>
    public bool contains_external_links;

    /// <summary>Closes when it is covered, instead of hiding until it is uncovered.</summary>
    public bool disable_on_overlap_view = true;

    public int order_of_view;

    private bool pannelVisible;
    private PointerClickHandler blocker_handler = null!;
    private float timeAllowBlocker;
    private Routine? showRoutine;

    public event Action<bool>? OnVisibleChanged;

    public bool isVisible => pannelVisible;

    public virtual void OnVisibilityChanged(bool visible)
    {
        // Switching the nodes alone leaves pannelVisible true, so the panel can come back when
        // uncovered. Otherwise being covered closes it, and a later uncovering is ignored.
        if (!disable_on_overlap_view)
            ActivatePanelObjects(visible);
        else if (!visible)
            ShowPannel(false, true);
    }

    public virtual void OnBlockerClick() => ShowPannel(false, true);

    public virtual void ShowPannel(bool param, bool use_tween)
    {
        pannelVisible = param;
        // Clicks on the blocker wait for the animation and one frame more: shown at 10 s with 0.2
        // s and a 0.02 s frame, they count after 10.22 s.
        timeAllowBlocker = Clock.RealNow + anim_duration + Clock.RealDelta;
        if (IsDestroyed)
            return;
        // A tween still running would go on scaling the panel against the new one.
        showRoutine?.Stop();
        if (!use_tween)
        {
            NoTweenAction(param);
            return;
        }
        if (param)
            ActivateView();
        // ActivateView may have led to a nested ShowPannel(false, true), which has already started
        // the closing tween; opening now would work against it. When closing, the panel keeps its
        // place among the ordered views until the tween completes.
        if (param == pannelVisible)
            TweenAnimation(param, param ? null : DeactivateView);
    }

    public void TogglePannel() => ShowPannel(!pannelVisible, true);

    public void OpenSettingsPannel() => TogglePannel();

    protected override void OnWake() => blocker_handler = blocker.Get<PointerClickHandler>() ?? blocker.Add<PointerClickHandler>();

    protected override void OnStart() => ShowPannel(false, false);

    protected override void OnEnable() => blocker_handler.click += BlockerClick;

    protected override void OnDisable()
    {
        blocker_handler.click -= BlockerClick;
        DestroyLink();
    }

    protected virtual void TweenAnimation(bool show, Action? complete)
    {
        if (IsDestroyed)
        {
            complete?.Invoke();
            return;
        }
        var target = show ? Vector2.One : Vector2.Zero;
        // Starts from the present scale, so a reversal midway does not jump.
        var scaling = new DoSmoothInstruction(pannel.Node.LocalScale, target, anim_duration, scale => pannel.Node.LocalScale = scale);
        showRoutine = Run(scaling.SetUnscaleTime(true).OnComplete(complete));
    }

    protected virtual void NoTweenAction(bool show)
    {
        if (IsDestroyed)
            return;
        pannel.Node.LocalScale = show ? Vector2.One : Vector2.Zero;
        if (show)
            ActivateView();
        else
            DeactivateView();
    }

    protected virtual void ActivatePanelObjects(bool param)
    {
        pannel.Node.Active = blocker.Active = param;
        OnVisibleChanged?.Invoke(param);
    }

    protected void ActivateView()
    {
        CreateLink();
        // Joining below a higher view may have closed it again.
        if (pannelVisible)
            ActivatePanelObjects(true);
    }

    protected void DeactivateView()
    {
        // Leaves the ordered views first, so views below may be told to show before this panel's
        // nodes go off.
        DestroyLink();
        ActivatePanelObjects(false);
    }

    protected void CreateLink()
    {
        if (contains_external_links)
            this.AddView(order_of_view);
    }

    protected void DestroyLink()
    {
        if (contains_external_links)
            this.RemoveView();
    }

    private void BlockerClick(PointerEvent data)
    {
        if (timeAllowBlocker < Clock.RealNow)
            OnBlockerClick();
    }
}
