/*
 * Decides from the scene's name whether the banner may show and where it goes. StaticAwake hands
 * one instance to ServiceFade as a receiver, and the two overrides then answer from static tables,
 * keeping no state between scenes. Visibility and position are looked up separately, so a position
 * entry does not make a banner visible.
 */
using Kwen.ADS.Core;
using Wumble.Devices;
using static Kwen.Scenes;

namespace Kwen.ADS;

/// <summary>Keeps the banner away from what the child must touch: at the bottom, at the top, or out of the scene.</summary>
public sealed class SmallBannerLifecycle : SmallBannerAdLifecycle
{
    /// <summary>
    /// Scenes left out of this list allow the banner, so a new scene that must be free of it needs
    /// an entry here.
    /// </summary>
    private static readonly Scenes[] not_allowed_scenes =
        [RateMeScene, HomeADSBox, WumbleBadroomDadPart1, WumbleKitchenDad, WumbleLylyaRoom, RaccoonMaryKitchen, RaccoonUncleSnackBar];

    private static readonly Dictionary<Scenes, BannerPosition> position_override_scenes = new()
    {
        [WumbleGrandsDressingRoom] = BannerPosition.TopCenter,
        [RaccoonMaryShallow] = BannerPosition.TopCenter,
        [RaccoonMaryKitchenCloseup] = BannerPosition.TopCenter,
        [RaccoonMaryKitchenJoy] = BannerPosition.TopCenter,
        [WumbleBadroomMom] = BannerPosition.TopCenter,
        [WumbliWindowView] = BannerPosition.TopCenter,
        [WumbleBadroomVossa] = BannerPosition.TopCenter,
        [WumbleLylyaRoom] = BannerPosition.BottomCenter,
        [RaccoonMarySchooner] = BannerPosition.BottomCenter,
        [RaccoonLuiUpperDeck] = BannerPosition.BottomCenter,
        [RaccoonLuiBedroom] = BannerPosition.TopCenter,
        [WumbleBadroomDadPart2] = BannerPosition.TopCenter,
    };

    [StartUp]
    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(SmallBannerLifecycle));
        ServiceFade.AddReceiver(new SmallBannerLifecycle());
    }

    public override bool IsVisibleOnScene(string scene_name) => !not_allowed_scenes.Contains(scene_name.ToEnum<Scenes>());

    /// <summary>
    /// RaccoonMaryShallow gives TopCenter; a scene without an entry gets the base class's position,
    /// which is worked out on each call even when an entry replaces it.
    /// </summary>
    public override BannerPosition GetPositionOnScene(string scene_name) =>
        position_override_scenes.GetValueOrDefault(scene_name.ToEnum<Scenes>(), base.GetPositionOnScene(scene_name));
}
