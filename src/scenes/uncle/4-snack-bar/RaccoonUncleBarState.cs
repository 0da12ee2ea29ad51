/*
 * Selects which finger input RaccoonUncleBarController acts on; under NONE a press only wiggles
 * things.
 */
namespace Game.Enumerators;

public enum RaccoonUncleBarState
{
    STATE_SWIPE_CLEAN_UP,
    STATE_TOUCH_CLEAN_UP,
    STATE_USE_BROOM,
    STATE_WASH_FLOOR,
    STATE_MOVE_BLANKET,
    STATE_MOVE_FEED,
    NONE,
}
