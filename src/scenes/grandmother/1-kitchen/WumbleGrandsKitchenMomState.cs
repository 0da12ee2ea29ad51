/*
 * Steps of the kitchen scene in playing order; BabushkaKitchenController picks its answers by
 * them.
 */
namespace Game.Enumerators;

public enum WumbleGrandsKitchenMomState { STATE_OPEN_OVEN, STATE_DRAG_PIE, STATE_OPEN_FRIDGE, STATE_DRAG_CARROTS, STATE_WALK_OUT }
