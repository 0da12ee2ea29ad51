namespace Game.Data;

/// <summary>The story progress: the chapter that is open next.</summary>
public enum GameState
{
    STATE_LOCATION_1_MOM,
    STATE_LOCATION_1_DAD,
    STATE_LOCATION_1_JIM_AND_WUMBLI,
    STATE_LOCATION_1_LYALYA,
    STATE_LOCATION_2_GRANDMOM,
    STATE_LOCATION_2_GRANDDAD,
    STATE_FREE_FINISHED,

    /// <summary>No progress at all, for a skip button that grants none. It is never stored.</summary>
    NONE,
}
