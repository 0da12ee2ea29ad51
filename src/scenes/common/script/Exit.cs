using Game.Data;
using Kwen.SceneManagement;

namespace Wumble.Staging;

/// <summary>The ways out of a scene.</summary>
public static class Exit
{
    /// <summary>The screen is darkening for another scene.</summary>
    public static bool IsUnderWay => SceneLoaderBase.GetTargetSceneName() != SceneHost.Active.Name;

    /// <summary>Goes on to the next scene, unless the child is already leaving this one.</summary>
    public static void To(Scenes next)
    {
        if (!IsUnderWay)
            SceneLoader.SwitchToScene(next, -1);
    }

    /// <summary>Ends a chapter of the family's story.</summary>
    public static void ToMap(GameState reached)
    {
        MainMenuSceneController.gameState = reached;
        To(Scenes.MainMenu);
    }
}
