using Kwen.ADS.Core;

namespace Wumble.Playtest;

/// <summary>What comes between two scenes and has to be closed with a finger: full-screen ads and the rate-me dialog.</summary>
internal static class Interruptions
{
    private const string Button = "close";
    private const float LookSeconds = 1;

    public static void Close(Stage stage)
    {
        if (Ui.PointOn(Button) is null)
            return;
        stage.Wait(LookSeconds);
        if (Ui.PointOn(Button) is not { } point)
            return;
        stage.Act(AdsInterop.isFullscreenAdVisible ? "close the ad" : "close the dialog", point);
        new Hand(stage.Step).Tap(point);
        // An ad also ends by itself, which would hide a dead button.
        if (AdsInterop.isFullscreenAdVisible)
            throw new PlayFailure("The ad did not close.");
    }
}
