namespace Game.Enumerators;

/// <summary>The steps of the bedrooms with morning exercises. The first four choose the bedroom finger's swipe.</summary>
public enum WumbleBadroomVossaState
{
    STATE_CHARS_TILT_LEFT,
    STATE_CHARS_TILT_RIGHT,
    STATE_CHARS_TILT_UP,
    STATE_CHARS_TILT_DAWN,
    STATE_CHARS_ETUDE,
    STATE_MOVE_CURTAIN,
    STATE_OPEN_WINDOW,
    STATE_JIM_SHAKE_BED,
    STATE_VOSSA_MUSIC_ENABLED,
    STATE_VOSSA_TILTS_START,
    SATATE_MOVE_OPEN_WINDOW,
    NONE,
}
