/*
 * Turns the events of one ad format into text for its readiness, its last state and its last
 * network. The handlers share one flag, raised on completion and cleared on showing, which decides
 * how the closing of a rewarded ad is reported.
 */
namespace Kwen.ADS;

public sealed partial class HiddenMenuAdsExtension
{
    /// <summary>The lines that tell whether a format is loaded, what it did last, and which network served it.</summary>
    private sealed class AdFormat(AdKind type, Label adReadyInfo, Label adStatus, InputField lastAdNetwork)
    {
        private bool completeCalled;

        public void UpdateLastNetwork(string network) =>
            lastAdNetwork.Text = network.Length > 0 ? $"Last {type}: {network}" : $"Last {type} information not found";

        public void OnLoaded() => adReadyInfo.Text = "Ready";

        public void OnLoaded(IBannerView view) => OnLoaded();

        public void OnLoadFailed(string error) => adReadyInfo.Text = $"Failed: {error}";

        public void OnLoadFailed(IBannerView view, string error) => OnLoadFailed(error);

        /// <summary>
        /// Clears the flag, so that a reward from an earlier showing does not count for this one.
        /// </summary>
        public void OnShown() => (adStatus.Text, completeCalled) = ("Visible", false);

        public void OnShown(IBannerView view, AdImpression metadata)
        {
            OnShown();
            UpdateLastNetwork(metadata.Source);
        }

        public void OnShowFailed(string error) => adStatus.Text = $"Show failed: {error}";

        public void OnClick() => adStatus.Text = "Clicked";

        public void OnCompleted() => (adStatus.Text, completeCalled) = ("Completed", true);

        /// <summary>
        /// Completion has to arrive before closing: a rewarded ad closed without it reads "Reward
        /// failed". Other formats read "Completed" whenever they close.
        /// </summary>
        public void OnClosed() =>
        adStatus.Text = type != AdKind.Rewarded ? "Completed" : completeCalled ? "Reward received" : "Reward failed";
    }
}
