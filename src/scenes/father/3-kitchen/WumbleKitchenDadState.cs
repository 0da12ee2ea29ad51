/*
 * Lists the breakfast steps in playing order, starting from the default value.
 */
namespace Game.Enumerators;

public enum WumbleKitchenDadState
{
    STATE_DAD_WALKS_IN,
    STATE_CUP_TAKING,
    STATE_MAKING_COFFEE,
    STATE_CUP_BRINGING,
    STATE_OPENING_OVEN,
    STATE_PIE_BRINGING,
    STATE_END,
}
