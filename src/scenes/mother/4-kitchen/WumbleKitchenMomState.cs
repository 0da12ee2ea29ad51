/*
 * Steps of the kitchen scene, which decide what presses and drops do.
 */
namespace Game.Enumerators;

public enum WumbleKitchenMomState
{
    STATE_MOM_WALKS_IN,
    STATE_OPENING_WINDOW,
    STATE_CUP_TAKING,
    STATE_MAKING_COFFEE,
    STATE_CUP_BRINGING,
    STATE_END,
}
