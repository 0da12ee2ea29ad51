/*
 * Darkens the screen, then either waits out the dark time at once or shows the ad first and waits
 * after it has closed. Finish then brightens the screen and calls back.
 */
using System.Collections;
using Kwen.ADS.Core;

namespace Kwen.SceneManagement;

/// <summary>A simulated change that may show a full-screen ad while it is dark.</summary>
public class SimulationTransitionHandler(Action? screen_changed, Action? show_ads, float override_duration)
    : SimulatedTransition(SceneLoaderBase.transition_simulation, screen_changed, override_duration)
{
    protected override void ScreenGotObscured()
    {
        ScreenObscured();
        if (show_ads == null || AdsInterop.isFullscreenAdVisible)
        {
            ContinueLoad();
            return;
        }
        // Subscribed before the ad opens, so that its closing cannot be missed.
        ContinueAfterAd();
        show_ads();
    }

    protected override IEnumerator LoadAction()
    {
        yield return StayDark(Clock.RealNow);
        Finish();
    }
}
