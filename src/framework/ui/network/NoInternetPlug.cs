/*
 * Polls the network while enabled and switches the plug node on when it is offline and off when it
 * is not. The running routine also marks the component as working: without it, presses are
 * ignored.
 */
namespace Kwen.Utility;

/// <summary>Shows a node while the internet cannot be reached.</summary>
public class NoInternetPlug : Component, IPointerDown
{
    public Node? plug;

    /// <summary>Works only when downloadable bundles are on.</summary>
    public bool forAssetBundlesOnly;

    private Routine? action;

    private static bool IsOffline => Network.Reachability == Reachability.NotReachable;

    public void OnPointerDown(PointerEvent eventData)
    {
        if (action is not null && IsOffline)
            Ui.Selected = Node;
    }

    protected override void OnEnable()
    {
        if (forAssetBundlesOnly && !KwenSettings.settings.asset_bundle_storage_enabled)
            return;
        // Called once directly, so that the plug is right at once and not only after the first
        // repeat.
        Refresh();
        action = DelayedCallHandler.InvokeRepeating(this, Refresh, 1, false, false);
    }

    protected override void OnDisable()
    {
        action?.Stop();
        // Cleared so that OnPointerDown knows the polling has ended; the plug keeps its last
        // state.
        action = null;
    }

    private void Refresh() => plug?.Active = IsOffline;
}
