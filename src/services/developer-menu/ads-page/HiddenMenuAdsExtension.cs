/*
 * Adds the ads page to the developer menu through static methods marked as extensions: an info
 * line, a debug toggle, the page itself and its closing. Opening creates one instance, kept in a
 * static field, which sets the interstitial interval to 0, builds the rows and then subscribes to
 * the ad events. Closing puts the interval back and unsubscribes. The layout runs on a content
 * height that is passed by reference and grows with each row.
 */
using System.Text;

namespace Kwen.ADS;

/// <summary>The developer menu's page for trying every ad format. While it is open, interstitials need no interval.</summary>
public sealed partial class HiddenMenuAdsExtension : CanvasConstructor
{
    private const float RowHeight = 75;
    private const float LineHeight = 32;

    /// <summary>From a top position to the one below it.</summary>
    private const int SideStep = BannerPosition.BottomCenter - BannerPosition.TopCenter;

    /// <summary>
    /// The open page, through which the static closing method reaches its state; null while there
    /// is none.
    /// </summary>
    private static HiddenMenuAdsExtension? instance;

    private readonly UiRect contentRect;
    private readonly IAdManager adManager = Device.Ads.NewBuilder().Initialize();
    /// <summary>
    /// Indexed by the number of the AdKind, so the kinds used here must lie between 0 and 2.
    /// </summary>
    private readonly AdFormat[] adFormats = new AdFormat[3];
    /// <summary>
    /// Read while the instance is constructed, before OnCreateMenuInstance sets the interval to 0;
    /// read any later, it would save the 0.
    /// </summary>
    private readonly int interstiitalInterval = Device.Ads.Settings.InterstitialInterval;
    /// <summary>
    /// Set when the banner's section is built. MoveBannerTo reads the chosen side from it.
    /// </summary>
    private ChangeToggle bannerDownToggle = null!;

    private HiddenMenuAdsExtension(UiRect content) : base("Ads Manager", UiRect.Create("ads")) => contentRect = content;

    /// <summary>
    /// Relies on the order of the enum: the top positions come first and end with TopRight.
    /// </summary>
    private static bool IsBannerAtBottom => AdsManager.GetAdPos() > BannerPosition.TopRight;

    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo, priority = 100)]
    private static void AddAdsInfo(StringBuilder builder)
    {
        var settings = Device.Ads.Settings;
        builder.Append($"{Device.Ads.Label}: <b>{Device.Ads.Version}</b>|Audience:<b>{settings.Audience}</b>")
            .Append($"|Inter delay:<b>{settings.InterstitialInterval}</b>|Banner refresh:<b>{settings.BannerRefreshInterval}</b>")
            .Append($"|Consent:<b>{settings.Consent}</b>\n");
    }

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    private static void AddDebugModeToggle(UiRect parent) => AddToggle(parent, "Debug Ads", Device.Ads.Settings.DebugMode, ToggleDebugMode);

    /// <summary>
    /// The field is set before the page is built, so OnClosedMenu finds the page even if building
    /// throws. The result is the new total height, as the menu expects of a block.
    /// </summary>
    [HiddenMenuExtension(HiddenMenuExtension.GUIBlock, priority = -100)]
    private static float OnCreateMenu(UiRect parent, float contentHeight) =>
        (instance = new HiddenMenuAdsExtension(parent)).OnCreateMenuInstance(parent, contentHeight);

    [HiddenMenuExtension(HiddenMenuExtension.OnClosed)]
    private static void OnClosedMenu()
    {
        instance?.OnClosedInstance();
        instance = null;
    }

    /// <summary>
    /// The value of the assignment is passed on, so both switches change together.
    /// </summary>
    private static void ToggleDebugMode(ChangeToggle toggle, bool enabled) =>
        KwenDebug.ADS.SetEnabled(Device.Ads.Settings.DebugMode = enabled);

    private static void OpenMediationDebugger(int managerIndex) =>
        Device.Ads.NewBuilder().WithManagerAt(managerIndex).Initialize().OpenDebugger();

    private static void OnShowRewarded() => AdsManager.ShowRewardedVideoAd();

    private static void OnToggledBanner(ChangeToggle toggle, bool isEnabled)
    {
        // Nothing to do when the banner is already in the wanted state; this keeps it from being
        // shown or hidden twice.
        if (isEnabled == AdsManager.GetBannerVisible())
            return;
        if (isEnabled)
            AdsManager.ShowSmallBanner();
        else
            AdsManager.HideSmallBanner();
    }

    /// <summary>
    /// The height is the distance from the parent's top: the running height for the page's title, 0
    /// for labels inside a row.
    /// </summary>
    private static Label CreateInfoFiled(float contentHeight, UiRect parent)
    {
        var text = AddText("", parent, LineHeight, contentHeight);
        text.Color = Color.White;
        return text;
    }

    private static InputField CreateSelectedInfoFiled(float contentHeight, UiRect parent)
    {
        var line = AddInputField(parent);
        line.Rect.Place(Vector2.UnitY, Vector2.One, new(0.5f, 1), new(0, -contentHeight), new(0, LineHeight));
        line.TargetGraphic!.Color = Color.Hex(0xBEC8C8);
        return line;
    }

    /// <summary>
    /// Places the row at the present height, then moves the height to the row's lower edge for
    /// whatever follows.
    /// </summary>
    private static UiRect AddRow(UiRect parent, ref float contentHeight)
    {
        var row = AddHorizontal(parent, RowHeight, contentHeight);
        contentHeight += RowHeight;
        return row;
    }

    private float OnCreateMenuInstance(UiRect parent, float contentHeight)
    {
        // First, or a loaded interstitial would not be reported ready.
        Device.Ads.Settings.InterstitialInterval = 0;
        RefreshParentViewForBannerPosition(IsBannerAtBottom);
        CreateInfoFiled(contentHeight, parent).Text = "- - - ADS - - -";
        contentHeight += LineHeight;
        CreateFormatScope(AdKind.Interstitial, parent, ref contentHeight);
        CreateFormatScope(AdKind.Rewarded, parent, ref contentHeight);
        CreateFormatScope(AdKind.Banner, parent, ref contentHeight);

        var row = AddRow(parent, ref contentHeight);
        // Each pass has its own index, so each button keeps the number it was made with.
        foreach (var index in Enumerable.Range(0, Device.Ads.NewBuilder().ManagerCount))
            AddButton(row, $"Open Debugger {index}", () => OpenMediationDebugger(index));
        AddButton(row, "ValidateAd", Device.Ads.ValidateIntegration);
        Subscribe();
        return contentHeight;
    }

    /// <summary>
    /// Interstitial and rewarded take a row and an info line, 75 + 42 = 117; the banner has a
    /// second row for its places, so 192.
    /// </summary>
    private void CreateFormatScope(AdKind format, UiRect parent, ref float contentHeight)
    {
        var row = AddRow(parent, ref contentHeight);
        if (format == AdKind.Banner)
        {
            AddToggle(row, "Banner", AdsManager.GetBannerVisible(), OnToggledBanner);
            AddBannerPlaces(AddRow(parent, ref contentHeight));
        }
        else
        {
            AddButton(row, $"{format}", format == AdKind.Rewarded ? OnShowRewarded : OnShowInterstitial);
        }
        // Must be stored before the calls below, which look the section up by its format. The two
        // labels sit in the row, the network's line beneath it.
        adFormats[(int)format] =
            new(format, CreateInfoFiled(0, row), CreateInfoFiled(0, row), CreateSelectedInfoFiled(contentHeight, parent));
        contentHeight += LineHeight + 10;
        // An ad that loaded before the page subscribed raises no event for it, so its state is
        // asked for once.
        if (adManager.IsReady(format))
            Manager_OnLoadedAd(format);
        UpdateLastInfo(format);
    }

    private void AddBannerPlaces(UiRect row)
    {
        bannerDownToggle = AddToggle(row, "Ad Bot|Top", IsBannerAtBottom, ChangeBannerSide);
        AddButton(row, "Ad Left", MoveBannerLeft);
        AddButton(row, "Ad Center", MoveBannerCenter);
        AddButton(row, "Ad Right", MoveBannerRight);
    }

    /// <summary>Leaves room for the banner above or below the scroll view.</summary>
    private void RefreshParentViewForBannerPosition(bool onBot)
    {
        var view = contentRect.Node.GetAbove<ScrollView>()!.Rect;
        // A bottom banner lifts the view's lower edge to 17 percent; a top banner lowers its upper
        // edge to 83. The horizontal anchors keep the safe area that the menu gave them.
        view.Span(view.AnchorMin with { Y = onBot ? 0.17f : 0 }, view.AnchorMax with { Y = onBot ? 1 : 0.83f });
    }

    private void ChangeBannerSide(ChangeToggle toggle, bool toBotSide)
    {
        // Without this check a step could be added to a position already at the bottom, which
        // would lead past the bottom positions.
        if (toBotSide == IsBannerAtBottom)
            return;
        // Moves by one side step, so the column stays: TopCenter becomes BottomCenter and back.
        AdsManager.SetBannerPosition(AdsManager.GetAdPos() + (toBotSide ? SideStep : -SideStep));
        RefreshParentViewForBannerPosition(toBotSide);
    }

    private void MoveBannerLeft() => MoveBannerTo(BannerPosition.TopLeft);

    private void MoveBannerCenter() => MoveBannerTo(BannerPosition.TopCenter);

    private void MoveBannerRight() => MoveBannerTo(BannerPosition.TopRight);

    /// <summary>
    /// Takes a top position as the column and adds the side from the toggle: TopCenter with the
    /// toggle on gives BottomCenter.
    /// </summary>
    private void MoveBannerTo(BannerPosition column) =>
        AdsManager.SetBannerPosition(column + (bannerDownToggle.toggle.IsOn ? SideStep : 0));

    private void OnShowInterstitial()
    {
        // Attached before showing, so that the closing of this ad is not missed.
        AdsManager.OnInterstitialClosed += OnFullScreenAdClosed;
        AdsManager.ShowInterstitial();
    }

    private void OnFullScreenAdClosed()
    {
        // Detaches itself, so one showing refreshes the line once.
        AdsManager.OnInterstitialClosed -= OnFullScreenAdClosed;
        UpdateLastInfo(AdKind.Interstitial);
    }

    /// <summary>
    /// The network is known only by asking, so this runs when a section is built and after an
    /// interstitial closes. An empty answer shows as not found.
    /// </summary>
    private void UpdateLastInfo(AdKind format) => Section(format).UpdateLastNetwork(AdsManager.GetInfoLastActiveAd(format));

    private AdFormat Section(AdKind format) => adFormats[(int)format];

    private void OnClosedInstance()
    {
        Device.Ads.Settings.InterstitialInterval = interstiitalInterval;
        Unsubscribe();
        AdsManager.ResetLastInterstitialTime();
        // Delayed and marked undestroyable, because the menu goes on to load another scene, and
        // the refresh is meant for the scene that is current by then.
        this.Invoke(AdsManager.RefreshSmallBannerForCurrentScene, 1, undestroyable: true);
    }
}
