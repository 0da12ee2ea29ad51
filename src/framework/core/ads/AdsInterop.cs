namespace Kwen.ADS.Core;

/// <summary>What the rest of the game may know about ads without knowing the ads manager.</summary>
public static class AdsInterop
{
    public const string enabledAdTypesInPrefs = "typesadsavailable";
    public const string deprecatedAdStateInPrefs = "AdmobDisabled";

    private static AdTypeFlags enabledAdsFlags;
    private static SafeEvent<Action<AdTypeFlags>> enabledAdsChange = new();
    private static SafeEvent<Action<bool>> mutedSoundsChange = new();
    private static SafeEvent<Action<bool>> fullscreenAdVisibilityChanged = new();

    static AdsInterop() => InitAndGetAd(AdTypeFlags.Everything, AdTypeFlags.None);

    public static event Action<AdTypeFlags> OnEnabledAdsChanged
    {
        add => enabledAdsChange += value;
        remove => enabledAdsChange -= value;
    }

    public static event Action<bool> OnMuteSoundsChanged
    {
        add => mutedSoundsChange += value;
        remove => mutedSoundsChange -= value;
    }

    public static event Action<bool> OnFullscreenAdVisibilityChanged
    {
        add => fullscreenAdVisibilityChanged += value;
        remove => fullscreenAdVisibilityChanged -= value;
    }

    public static AdTypeFlags supportedAds { get; set; }

    public static AdTypeFlags minimumAds => AdTypeFlags.None;

    /// <summary>The formats that may show: cut to the supported ones and stored.</summary>
    public static AdTypeFlags enabledAds
    {
        get => enabledAdsFlags;
        set
        {
            value &= supportedAds;
            if (value == enabledAdsFlags)
                return;

            Prefs.SetInt(enabledAdTypesInPrefs, (int)value);
            Prefs.Delete(deprecatedAdStateInPrefs);
            NextFrameCall.SavePrefs();
            enabledAdsFlags = value;
            enabledAdsChange.Invoke(value);
        }
    }

    public static bool muteSounds
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            mutedSoundsChange.Invoke(value);
        }
    }

    /// <summary>Every write is announced: a scene change waits to hear "not visible" even of an ad that never opened.</summary>
    public static bool isFullscreenAdVisible
    {
        get;
        set
        {
            field = value;
            fullscreenAdVisibilityChanged.Invoke(value);
        }
    }

    public static bool AllowAdditionalAd => enabledAdsFlags != AdTypeFlags.None && App.IsMobile;

    /// <summary>Takes the formats that can be shown and answers which are wanted. The stored number only says yes or no.</summary>
    public static AdTypeFlags InitAndGetAd(AdTypeFlags supportedAds, AdTypeFlags minimumAds)
    {
        AdsInterop.supportedAds = supportedAds;
        var wanted = enabledAdsFlags != AdTypeFlags.None ? enabledAdsFlags : supportedAds;
        if (Prefs.Has(enabledAdTypesInPrefs))
            wanted = Prefs.GetInt(enabledAdTypesInPrefs) == 0 ? AdTypeFlags.None : supportedAds;
        else if (Prefs.GetInt(deprecatedAdStateInPrefs) != 0)
            wanted = AdTypeFlags.None;

        if (enabledAdsFlags != AdTypeFlags.None)
            enabledAds = wanted;
        else
            enabledAdsFlags = wanted;
        return wanted;
    }
}
