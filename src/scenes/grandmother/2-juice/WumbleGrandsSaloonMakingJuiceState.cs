/*
 * Steps of the juice scene in playing order; STATE_FILL_CUP must stay last, because FillCup
 * increments past it.
 */
namespace Game.Enumerators;

public enum WumbleGrandsSaloonMakingJuiceState { STATE_DRAG_CARROTS, STATE_TURNON_BLENDER, STATE_CLEAN_TABLE, STATE_FILL_CUP }
