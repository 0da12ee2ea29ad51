/*
 * Gives many scene names the same two nearly empty builders through stacked SceneSet attributes,
 * so a test can reach a scene without its real content.
 */
using Game;
using static Kwen.Scenes;

namespace Wumble.Tests;

/// <summary>The scenes that the menu leads to, with nothing in them but a wall.</summary>
internal static class EmptyRooms
{
    [SceneSet(nameof(WumbleBadroomDad))]
    [SceneSet(nameof(WumbleBadroomDadPart1))]
    [SceneSet(nameof(WumbleJimBedroom))]
    [SceneSet(nameof(WumbleBadroomVossa))]
    [SceneSet(nameof(WumbleBadroomVossaWalkAway))]
    [SceneSet(nameof(WumbleKitchenLyalya))]
    [SceneSet(nameof(WumbleLylyaRoom))]
    [SceneSet(nameof(WumbleGrandsKitchenMom))]
    [SceneSet(nameof(WumbleGrandsSaloonPie))]
    [SceneSet(nameof(WumbleGrandsLighthouseRoom))]
    [SceneSet(nameof(WumbleGrandsUpperLighthouseRoom))]
    [SceneSet(nameof(RaccoonMarySchooner))]
    [SceneSet(nameof(RaccoonUncleCabinet))]
    [SceneSet(nameof(RaccoonLuiBedroom))]
    [SceneSet(nameof(RaccoonLuiUpperDeck))]
    private static void Room()
    {
        Wall.Paint();
        // The result is discarded, so the line counts only for the act of reading Camera.Main.
        _ = Camera.Main;
    }

    /// <summary>
    /// SoapLevel is tagged for the first of these scenes and its EndScene switches to the second.
    /// </summary>
    [SceneSet(nameof(WumbleBadroomMom))]
    [SceneSet(nameof(WumbleBathroomMom))]
    private static void LevelRoom()
    {
        Wall.Paint();
        Camera.Main.Node.Add<MainEntryPoint>();
    }
}
