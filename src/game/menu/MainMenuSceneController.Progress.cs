using Game.Data;

namespace Game;

public sealed partial class MainMenuSceneController
{
    private const string ProgressKey = "gameState";

    private static GameState _gameState;

    /// <summary>The story progress. Setting it can only raise it, and a finished chapter is on the disk at once.</summary>
    public static GameState gameState
    {
        get => _gameState;
        set
        {
            if (value <= _gameState)
                return;
            _gameState = value;
            if (value > StoredProgress && value != GameState.NONE)
                StoreProgress();
        }
    }

    /// <summary>A number beyond the story, which only a hand could have put in the file, counts as the nearest end of it.</summary>
    private static GameState StoredProgress =>
        (GameState)Math.Clamp(Prefs.GetInt(ProgressKey, 0), (int)GameState.STATE_LOCATION_1_MOM, (int)GameState.STATE_FREE_FINISHED);

    /// <summary>Never lowers what is stored, whoever stored it.</summary>
    private static void StoreProgress()
    {
        Prefs.RaiseInt(ProgressKey, (int)_gameState);
        Prefs.Save();
    }

    /// <summary>The one way down: the parent has asked to start the morning again.</summary>
    private static void StartAgain()
    {
        _gameState = GameState.STATE_LOCATION_1_MOM;
        Prefs.SetInt(ProgressKey, (int)_gameState);
        Prefs.Save();
    }
}
