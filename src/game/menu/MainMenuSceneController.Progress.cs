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

    private static GameState StoredProgress => (GameState)Prefs.GetInt(ProgressKey, 0);

    private static void StoreProgress()
    {
        Prefs.SetInt(ProgressKey, (int)_gameState);
        Prefs.Save();
    }
}
