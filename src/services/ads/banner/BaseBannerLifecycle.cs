/*
 * Works out whether the banner shows in the active scene and where, and carries that out through
 * AdsManager. Overrides from Show, Hide and SetPositionInternal win over the virtual scene rules
 * until the next darkening or RefreshForCurrentScene drops them. In the dark such calls are only
 * remembered, and RestoreImpression applies them once the screen is fully visible. Showing takes
 * two steps: ShowInternal asks the stack of ordered views for a place, and OnVisibilityChanged
 * then switches the banner on. Hiding switches it off directly.
 */
using Kwen.SceneManagement;

namespace Kwen.ADS.Core;

/// <summary>Decides where and when the banner shows: by scene, by a scene's overrides, and never in a fade or under an overlay.</summary>
public class BaseBannerLifecycle : IFadeCallbackReceiver, IOrderedView
{
    /// <summary>
    /// None leaves the decision to the scene rule; the other two values win over it.
    /// </summary>
    private Override visibleByAPI;
    private BannerPosition positionByAPI = BannerPosition.Undefined;
    private bool visibleNow;

    /// <summary>It has asked the stack of ordered views for a place.</summary>
    private bool shouldVisible;

    /// <summary>
    /// True from the start of darkening until the screen is fully visible again. RestoreImpression
    /// does nothing in that time.
    /// </summary>
    private bool screenIsFaded;

    /// <summary>Takes over from a previous lifecycle, and is then the one in force.</summary>
    public BaseBannerLifecycle(BaseBannerLifecycle? previous)
    {
        if (previous is not null)
        {
            // Removed before this one is added, because Equals makes two lifecycles of the same
            // class indistinguishable to a lookup by equality.
            ServiceFade.RemoveReceiver(previous);
            (visibleNow, shouldVisible) = (previous.visibleNow, previous.shouldVisible);
            (visibleByAPI, positionByAPI) = (previous.visibleByAPI, previous.positionByAPI);
            // From here on the previous lifecycle fails the reference check in IsAllowedToShow and
            // can no longer show the banner. Without a predecessor the caller must make this
            // assignment itself.
            AdsManager.bannerLifecycle = this;
        }
        ServiceFade.AddReceiver(this);
    }

    private enum Override : byte { None, Shown, Hidden }

    /// <summary>By class, so that the fade never tells two of a kind.</summary>
    public override bool Equals(object? obj) => obj?.GetType() == GetType();

    public override int GetHashCode() => GetType().GetHashCode();

    /// <summary>
    /// Asked only when neither Show nor Hide is in force, and not for the zero scene, where the
    /// banner stays hidden unless Show was called.
    /// </summary>
    public virtual bool IsVisibleOnScene(string scene_name) => true;

    /// <summary>The lowest of all, so that any other overlay hides the banner.</summary>
    public virtual int GetVisibleOrder() => int.MinValue;

    public virtual BannerPosition GetPositionOnScene(string scene_name) => BannerPosition.BottomCenter;

    /// <summary>Undefined hides the banner while the screen is dark.</summary>
    public virtual BannerPosition GetPositionOnScreenFade() => BannerPosition.Undefined;

    public bool IsVisible() => visibleNow;

    public void Show()
    {
        visibleByAPI = Override.Shown;
        KwenDebug.ADS.Log("Force show banner until end of scene");
        if (!screenIsFaded)
            ShowInternal();
    }

    public void Hide()
    {
        visibleByAPI = Override.Hidden;
        KwenDebug.ADS.Log("Force hide banner until end of scene");
        if (!screenIsFaded)
            HideInternal();
    }

    public void SetPositionInternal(BannerPosition position)
    {
        positionByAPI = position;
        KwenDebug.ADS.Log($"Force change banner position to {position} until end of scene");
        if (!screenIsFaded)
            SetPositionNative(position);
    }

    public void RefreshForCurrentScene()
    {
        DropOverrides();
        RestoreImpression();
    }

    /// <summary>Applies the rule and the overrides of the active scene.</summary>
    public void RestoreImpression()
    {
        if (screenIsFaded)
            return;
        var scene = SceneLoaderBase.GetCurrentSceneName();
        if (!IsVisible(scene))
        {
            HideInternal();
            return;
        }
        var position = GetPosition(scene);
        KwenDebug.ADS.Log($"Banner can be visible with position {position}");
        SetPositionNative(position);
        ShowInternal();
    }

    public virtual void OnScreenBeganToGetDark()
    {
        // The overrides belong to the scene being left, so they go as the darkening begins. One
        // that is set later, in the dark, survives and applies to the next scene.
        DropOverrides();
        screenIsFaded = true;
        var position = GetPositionOnScreenFade();
        if (position == BannerPosition.Undefined)
        {
            KwenDebug.ADS.Log("Banner Hidden on screen began to get dark");
            HideInternal();
        }
        else if (IsAllowedToShow())
        {
            // The view cannot be null here, since FindObstacle reports a missing one and
            // IsAllowedToShow then fails. This path switches the banner on without asking the
            // stack of views.
            AdsManager.bannerView!.Position = position;
            AdsManager.SetBannerActiveInternal(true);
        }
    }

    public virtual void OnScreenBecameFullyVisible()
    {
        // Must be cleared first, because RestoreImpression returns at once while it is set.
        screenIsFaded = false;
        RestoreImpression();
    }

    public virtual void OnVisibilityChanged(bool visible)
    {
        // Ignores a call when no place has been asked for, as after HideInternal, and one that
        // changes nothing.
        if (!shouldVisible || visibleNow == visible)
            return;
        // Returns before visibleNow is changed, so a later call with the same value is still acted
        // on once the view exists.
        if (AdsManager.bannerView is null)
        {
            KwenDebug.ADS.Warning("Banner requested to show, but Quor Ad view not created yet.");
            return;
        }
        visibleNow = visible;
        KwenDebug.ADS.Log(visible ? "Banner request to show Quor View" : "Banner not visible: found view with higher order");
        AdsManager.SetBannerActiveInternal(visible);
    }

    /// <summary>
    /// Hook for subclasses, called after each position set through SetPositionNative, even if no
    /// banner view exists yet. The position used during a fade does not come through here.
    /// </summary>
    protected virtual void OnPositionChanged(BannerPosition position) { }

    /// <summary>
    /// Gives the first reason against showing, or null if there is none. The search through all
    /// nodes of the open scenes comes after the cheap checks, so it is skipped when one of those
    /// already decides.
    /// </summary>
    private static string? FindObstacle()
    {
        if (!App.IsMobile)
            return "current runtime platform not supported!";
        if (AdsManager.bannerView is null)
            return "Quor Ad view not created yet.";
        if (SceneHost.Open.SelectMany(scene => scene.Nodes()).Any(node => node.Get<BannerAdObject>() is not null))
            return "found BannerAdObject on scene.";
        return AdsManager.IsAdsEnabled(AdTypeFlags.Small) ? null : "Quor manager is disabled!";
    }

    private void DropOverrides() => (visibleByAPI, positionByAPI) = (Override.None, BannerPosition.Undefined);

    private bool IsVisible(string scene)
    {
        // With no override the zero scene is refused before the scene rule is asked; Shown is
        // accepted even there, and Hidden is refused everywhere.
        if (visibleByAPI == Override.Shown
            || (visibleByAPI == Override.None && scene != SceneLoaderBase.zero_scene && IsVisibleOnScene(scene)))
            return true;
        KwenDebug.ADS.Log(visibleByAPI == Override.None
            ? $"Banner not visible: Scene {scene} in lifecycle black list"
            : "Banner not visible: lifecycle is overridden until end of scene.");
        return false;
    }

    private BannerPosition GetPosition(string? scene) =>
        positionByAPI != BannerPosition.Undefined ? positionByAPI : scene is null ? AdsManager.GetAdPos() : GetPositionOnScene(scene);

    private void SetPositionNative(BannerPosition position)
    {
        AdsManager.bannerView?.Position = position;
        KwenDebug.ADS.Try("On position changed", () => OnPositionChanged(position));
    }

    private void ShowInternal()
    {
        // Set before AddView, because OnVisibilityChanged ignores calls while it is false and the
        // stack may answer from within AddView. It stays set when an obstacle prevents the
        // request.
        shouldVisible = true;
        if (IsAllowedToShow())
            this.AddView(GetVisibleOrder());
    }

    private void HideInternal()
    {
        // Both flags fall before the view leaves the stack, so a call to OnVisibilityChanged
        // during the removal has no effect.
        visibleNow = shouldVisible = false;
        this.RemoveView();
        AdsManager.SetBannerActiveInternal(false);
    }

    private bool IsAllowedToShow()
    {
        if (AdsManager.bannerLifecycle is null)
            KwenDebug.ADS.Warning("Banner not visible: Banner Lifecycle not found");
        // Only the lifecycle in force may show the banner; one that was replaced but is still
        // referenced stops here.
        if (!ReferenceEquals(AdsManager.bannerLifecycle, this))
            return false;
        if (FindObstacle() is not { } obstacle)
            return true;
        KwenDebug.ADS.Log($"Banner not visible: {obstacle}");
        return false;
    }
}
