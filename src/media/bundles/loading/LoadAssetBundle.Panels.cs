/*
 * Holds up to one panel for a lost network and one for a server wait. Each field is filled only
 * when null and emptied on closing, so repeated calls do not stack panels.
 */
using Kwen.SceneManagement;

namespace Kwen.AssetBundles;

// Telling the parent why the screen stays dark.
public partial class LoadAssetBundle
{
    private WarningPanel? network_panel;
    private WarningPanel? server_panel;

    public void HandleWaitServerConnection(bool isShow)
    {
        if (isShow)
            server_panel ??= ShowWaitForNetwork();
        else
            Close(ref server_panel);
    }

    private static WarningPanel ShowWaitForNetwork() => WarningPanel.Show(WaitAllowInternet.LangTextWaitNetworcConnection(), true, true);

    private static void Close(ref WarningPanel? panel)
    {
        if (panel is { IsDestroyed: false })
            panel.HideMessage();
        // Cleared even if the panel was already destroyed, or the next ??= would keep the dead
        // one.
        panel = null;
    }

    private void HandleNotReachableMessage()
    {
        if (last_error.Length > 0)
            return;

        if (SceneLoaderBase.IsLoadingLevel() && Network.Reachability == Reachability.NotReachable)
            network_panel ??= ShowWaitForNetwork();
        else
            Close(ref network_panel);
    }
}
