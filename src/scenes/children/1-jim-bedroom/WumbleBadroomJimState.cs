/*
 * Names the steps of a scene; a default value means SATATE_MOVE_CURTAIN, not NONE.
 */
namespace Game.Enumerators;

public enum WumbleBadroomJimState
{
    SATATE_MOVE_CURTAIN,
    SATATE_MOVE_OPEN_WINDOW,
    SATATE_JUMP_JIM_ON_BED,
    NONE,
}
