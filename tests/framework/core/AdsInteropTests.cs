/*
 * Checks how a stored preference and the platform decide which ad formats are on: each case seeds
 * one preference before InitAndGetAd, then reads back the flags, the stored number, the change
 * count and AllowAdditionalAd.
 */
using Kwen.ADS;
using Kwen.ADS.Core;

namespace Kwen.Tests;

public class AdsInteropTests
{
    [Theory]
    [InlineData("unrelated", 0, 7, 7, Platform.Android, true)]
    [InlineData("unrelated", 0, 7, 7, Platform.Desktop, false)]
    [InlineData("typesadsavailable", 0, 0, 0, Platform.Android, false)]
    [InlineData("typesadsavailable", 5, 7, 7, Platform.Ios, true)]
    [InlineData("AdmobDisabled", 1, 0, -1, Platform.Android, false)]
    public void TheStoredChoiceOnlySaysYesOrNoToTheSupportedFormats(
        string key, int value, int enabled, int stored, Platform platform, bool additional) => Fresh.Run(() =>
    {
        App.Start(TestApp.HostFor() with { Platform = platform });
        Prefs.SetInt(key, value);
        var changes = 0;
        AdsInterop.OnEnabledAdsChanged += _ => changes++;
        AdsInterop.InitAndGetAd(AdTypeFlags.Small | AdTypeFlags.Interstitial | AdTypeFlags.Rewarded, AdTypeFlags.None);
        // The fallback of -1 tells a missing key from a stored 0, so the AdmobDisabled case also
        // proves that nothing was written.
        Assert.Equal((enabled, stored), ((int)AdsInterop.enabledAds, Prefs.GetInt("typesadsavailable", -1)));
        Assert.Equal(enabled == 0 ? 0 : 1, changes);
        Assert.Equal(additional, AdsInterop.AllowAdditionalAd);
    });
}
