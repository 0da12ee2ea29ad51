/*
 * A fixed table ties the name of a map node to the scene behind it and the progress it needs, and
 * a lookup takes a node to its row.
 */
using Game.Data;
using Kwen;
using static Game.Data.GameState;

namespace Game;

/// <summary>A place on the map: the name of its collider, the scene it opens and the progress it needs.</summary>
internal sealed record Location(string Name, Scenes Scene, GameState Needed = STATE_LOCATION_1_MOM)
{
    /// <summary>
    /// A row without a third value needs only STATE_LOCATION_1_MOM, as "mom" and the raccon rows
    /// do.
    /// </summary>
    public static IReadOnlyList<Location> All { get; } =
    [
        new("mom", Scenes.WumbleBadroomMom),
        new("dad", Scenes.WumbleBadroomDadPart1, STATE_LOCATION_1_DAD),
        new("jim", Scenes.WumbleJimBedroom, STATE_LOCATION_1_JIM_AND_WUMBLI),
        new("wumbli_final", Scenes.WumbleBadroomVossa, STATE_LOCATION_1_JIM_AND_WUMBLI),
        new("lyalya", Scenes.WumbleKitchenLyalya, STATE_LOCATION_1_LYALYA),
        new("dining", Scenes.WumbleGrandsKitchenMom, STATE_LOCATION_2_GRANDMOM),
        new("dressing", Scenes.WumbleGrandsSaloonPie, STATE_LOCATION_2_GRANDDAD),
        new("upper", Scenes.WumbleGrandsLighthouseRoom, STATE_LOCATION_2_GRANDDAD),
        new("cleaning", Scenes.WumbleGrandsUpperLighthouseRoom, STATE_LOCATION_2_GRANDDAD),
        new("raccon_mary", Scenes.RaccoonMarySchooner),
        new("raccon_dad", Scenes.RaccoonUncleCabinet),
        new("raccon_lui", Scenes.RaccoonLuiBedroom),
        new("raccon_lui_flag", Scenes.RaccoonLuiUpperDeck),
    ];

    /// <summary>
    /// Ignores case, so a node named "Mom" finds "mom"; gives null when no row matches. MapWindow
    /// reads Needed from the result unchecked, so a window's name must have a row.
    /// </summary>
    public static Location? Of(Node node) => All.FirstOrDefault(place => place.Name.Equals(node.Name, StringComparison.OrdinalIgnoreCase));
}
