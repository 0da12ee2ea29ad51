/*
 * Shows one reusable line of text at a time. Show finds or creates the agent, fills it and starts
 * a countdown, which ends by switching the node off, not by destroying it, so the next Show can
 * use it again. Every call returns the toast for chaining, and without a label they change nothing
 * on the screen.
 */
using System.Collections;

namespace Kwen;

/// <summary>The one-line toast. Without its template it is an empty agent that shows nothing.</summary>
public class ServiceMessage : AgentObject<ServiceMessage>
{
    public const string prefab_path = "ServiceMessage";

    public Label? message;

    private bool is_empty_prefab => message is null;

    /// <summary>Shows a text for so many seconds of game time, or with 0 until it is hidden.</summary>
    public static ServiceMessage Show(string message, float duration)
    {
        // When no toast can be made from the template, CheckAgent supplies the empty agent, so the
        // agent is there on the next line.
        if (!CheckUIAgent(prefab_path, false))
            CheckAgent();
        var toast = agent!;
        if (toast.is_empty_prefab)
            return toast;
        toast.Node.Active = true;
        // An earlier countdown must stop first: a 5 second toast replaced after 4 seconds would
        // otherwise take the new text away 1 second later.
        toast.SetMessage(message).StopRoutines();
        if (duration > 0)
            Hide(duration);
        return toast;
    }

    public static ServiceMessage? Hide(float delay)
    {
        // With no agent this returns null, and with an empty one it returns that agent untouched.
        if (agent is not { is_empty_prefab: false } toast)
            return agent;
        if (delay > 0)
            toast.Run(toast.HideAfter(delay));
        else
            toast.Node.Active = false;
        return toast;
    }

    public ServiceMessage SetPosition(Anchor anchor)
    {
        // Pivot and anchors move together, so that the toast lies inside the chosen edge and not
        // across it.
        if (!is_empty_prefab && Node.Get<UiRect>() is { } rect)
            rect.Pivot = rect.AnchorMin = rect.AnchorMax = anchor.Fraction();
        return this;
    }

    public ServiceMessage SetAlligment(Anchor anchor)
    {
        message?.Alignment = anchor;
        return this;
    }

    public ServiceMessage SetMessage(string text)
    {
        message?.Text = text;
        return this;
    }

    private IEnumerator HideAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        Node.Active = false;
    }
}
