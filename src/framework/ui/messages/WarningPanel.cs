/*
 * Opens a panel, lets chained calls fill it and closes it once. Show makes a new panel the current
 * agent and plays its opening; each setter then reveals the element it fills. Buttons, a click
 * beside the board and the timer in OnStep all end in HideMessage, which marks the panel as
 * disposed, gives up the agent slot, plays the closing and leaves the destruction to Remove.
 * Panels registered as ordered views are also switched on and off through OnVisibilityChanged.
 */
namespace Kwen;

/// <summary>
/// A modal panel put together by chained calls. Several can be on the screen, and the last is the current one. Without its template
/// it is an empty agent on which every visual call does nothing.
/// </summary>
public partial class WarningPanel : AgentObject<WarningPanel>, IOrderedView, IPointerClick
{
    public const string prefab_path = "WarningPanel";

    /// <summary>
    /// Means that no countdown is set. OnStep treats anything down to half of it, -10, as a
    /// countdown and anything lower as none.
    /// </summary>
    private const float NoDelay = -20;
    /// <summary>
    /// Has to outlast the closing clip, which takes 0.3 seconds.
    /// </summary>
    private const float ClosingSeconds = 0.5f;

    public Animator? animator;
    public UiRect? panel;
    public Label? tigle_text;
    public Label? warning_text;
    public Toggle? toggle;
    public Label? toggle_text;
    public Image? image;
    public Image? process_indicator;
    public Button? accept_button;
    public Button? cancel_button;

    private Action? click_on_fade;
    private float close_delay = NoDelay;
    /// <summary>
    /// Set once by HideMessage and never cleared: a closed panel cannot be shown again.
    /// </summary>
    private bool disposed;

    public static bool IsShown => agent is { IsDestroyed: false };

    private bool is_empty_prefab => panel is null;

    public static WarningPanel Show(bool layer_above_fade, bool isOrderedView)
    {
        // The slot is emptied so that a new panel is made and the current one is not reused; the
        // older one stays on the screen.
        agent = null;
        if (!CheckUIAgent(prefab_path, !layer_above_fade))
            CheckAgent();
        var shown = agent!;
        // Only a panel that is ordered and not above the fade joins the views; the others never
        // depend on their turn.
        if (!layer_above_fade && isOrderedView)
            shown.AddView(0);
        shown.animator?.SetTrigger("Show");
        return shown;
    }

    public static WarningPanel Show(string message, bool layer_above_fade, bool isOrderedView) =>
        Show(layer_above_fade, isOrderedView).SetMessage(message);

    public static void Hide() => agent?.HideMessage();

    public WarningPanel SetMessage(string message)
    {
        Reveal(warning_text)?.Text = message;
        return this;
    }

    public WarningPanel SetTitle(string title)
    {
        Reveal(tigle_text)?.Text = title;
        return this;
    }

    public WarningPanel OnAccept(Action? on_accept, bool close_on_accept)
    {
        // Actions add up over several calls. This one is attached before HideMessage, so it runs
        // while the panel is still open.
        Reveal(accept_button)?.Clicked += on_accept;
        if (close_on_accept)
            accept_button?.Clicked += HideMessage;
        return this;
    }

    public WarningPanel OnCancel(Action? on_cancel, bool cloase_on_cancel)
    {
        Reveal(cancel_button)?.Clicked += on_cancel;
        if (cloase_on_cancel)
        {
            // Taking HideMessage off first keeps it attached once and moves it behind the action
            // just added.
            cancel_button?.Clicked -= HideMessage;
            cancel_button?.Clicked += HideMessage;
        }
        return this;
    }

    /// <summary>What a click beside the panel does.</summary>
    public WarningPanel OnFadeClick(Action? on_fade_click, bool close_on_click)
    {
        // The latest call decides about closing: after ShowPleaseWait, a further OnFadeClick with
        // false means that a click beside the panel no longer closes it, while actions added
        // earlier remain.
        click_on_fade -= HideMessage;
        click_on_fade += on_fade_click;
        if (close_on_click)
            click_on_fade += HideMessage;
        return this;
    }

    /// <summary>An empty message hides the toggle.</summary>
    public WarningPanel SetToggle(string? toggle_message, Action<bool>? on_toggle, bool def_value)
    {
        if (toggle is null)
            return this;
        toggle.Node.Active = !string.IsNullOrEmpty(toggle_message);
        if (!toggle.Node.Active)
            return this;
        toggle_text?.Text = toggle_message!;
        // The start value is set between removing the old listeners and adding the new one, so
        // neither is told of it as if the player had changed it.
        toggle.RemoveListeners();
        toggle.IsOn = def_value;
        toggle.Changed += on_toggle;
        return this;
    }

    public bool TryGetToggleValue(out bool value)
    {
        // The result says whether the panel has a toggle at all, not whether it is visible;
        // without one the value is false.
        value = toggle?.IsOn == true;
        return toggle is not null;
    }

    /// <summary>Shows a picture, whose click is a click on the accept button.</summary>
    public WarningPanel SetImage(Picture sprite, bool isBlinking)
    {
        if (Reveal(image) is not { } shown)
            return this;
        shown.Picture = sprite;
        // The handler is reused and the action taken off before it is added, so after a second
        // SetImage one tap still accepts once.
        var clicks = shown.Node.Get<PointerClickHandler>() ?? shown.Node.Add<PointerClickHandler>();
        clicks.click -= AcceptByImage;
        clicks.click += AcceptByImage;
        blinking = isBlinking;
        RestartBlinking();
        return this;
    }

    /// <summary>Closes after so many seconds of real time.</summary>
    public WarningPanel HideMessage(float delay)
    {
        // OnStep does the counting. A delay of 0 closes on the second step from here, since the
        // first only takes it below zero.
        close_delay = delay;
        return this;
    }

    public void HideMessage()
    {
        if (disposed)
            return;
        // Set before anything else, so that further calls, from a second listener or the timer,
        // return at once.
        disposed = true;
        // An older panel that closes must not clear the slot of a newer one.
        if (agent == this)
            agent = null;
        // The empty agent sits on the shared service container, so only the component is
        // destroyed, and with no animation to wait for.
        if (is_empty_prefab)
        {
            this.RemoveView();
            Destroy();
            return;
        }
        animator?.SetTrigger("Hide");
        // A second tap on a panel that is leaving must not answer it again.
        Node.Get<CanvasGroup>()?.Interactable = false;
        DelayedCallHandler.DelayedCall(Remove, ClosingSeconds, true);
    }

    public void OnVisibilityChanged(bool visible)
    {
        // An empty panel's node is the service container, which must stay on.
        if (is_empty_prefab || (visible && disposed))
            return;
        // Read before the switch, because only a change from off to on may start the animations: a
        // repeated call with true would add a second sweep.
        var wasOff = !Node.Active;
        Node.Active = visible;
        if (!visible)
            return;
        // The panel that comes back into view is the current one again, so the static Hide reaches
        // it.
        agent = this;
        if (!wasOff)
            return;
        animator?.SetTrigger("Show");
        RestartBlinking();
        if (endless_process_enabled)
            Run(new EndlessIndicatorAction(process_indicator!));
    }

    public void OnPointerClick(PointerEvent eventData)
    {
        // Clicks on the board are taken by the handler that Kit.Panel puts there, so those that
        // arrive here fell beside it.
        if (!disposed)
            click_on_fade?.Invoke();
    }

    protected override void OnStep()
    {
        // With a delay of 2 the value falls by real time from 2 to just below 0, and the next step
        // closes the panel. It goes on falling while the closing plays, where the disposed flag
        // makes the repeated calls harmless.
        if (close_delay <= NoDelay / 2)
            return;
        if (close_delay < 0)
            HideMessage();
        close_delay -= Clock.RealDelta;
    }

    /// <summary>Switches an element on, together with the row that holds it.</summary>
    private T? Reveal<T>(T? element) where T : Component
    {
        // For a button this switches on the button, its row and the board, and stops before the
        // panel's own node, whose state belongs to OnVisibilityChanged. A null element passes
        // through, so that callers can skip their work with a null check.
        for (var node = element?.Node; node is not null && node != Node; node = node.Parent)
            node.Active = true;
        return element;
    }

    private void AcceptByImage(PointerEvent eventData) => accept_button?.OnPointerClick(eventData);

    private void Remove()
    {
        // Also runs for panels that were never added as views, so RemoveView has to accept those.
        this.RemoveView();
        Node.Destroy();
    }
}
