/*
 * The closeup's two stages; it opens in the first, the default value.
 */
namespace Game.Enumerators;

public enum RaccoonKitchenCloseupState
{
    STATE_TWISTING_NORI,
    STATE_CUTTING_NORI,
}
