/*
 * Lists the kitchen steps; an unset field starts at STATE_OPEN_CUPBOARD, the zero value.
 */
namespace Game.Enumerators;

public enum WumbleKitchenLyalyaState { STATE_OPEN_CUPBOARD, STATE_TAP_ON_CUPBOARD, STATE_WALK_OUT }
