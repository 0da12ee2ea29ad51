using Kwen;
using Kwen.Audio;

namespace Game;

/// <summary>Gives every scene of the story its pause button, and the panel behind it: go on, sound, back to the map.</summary>
public static class SceneOverlay
{
    internal const int SkipOrder = 900;

    private const int PauseOrder = 1000;

    /// <summary>A scene outside the story has to ask for it.</summary>
    public static void Add() => Build(Canvas.Create("Canvas_Pause", PauseOrder).Rect);

    [StartUp]
    private static void Install() => SceneLoader.OnSceneLoaded += (_, entered) =>
    {
        if (entered is not (Scenes.None or Scenes.MainMenu or Scenes.RateMeScene))
            Add();
    };

    private static void Build(UiRect canvas)
    {
        var pause = Controls.Corner(canvas, "pause");
        pause.Node.Add(new PauseButton { pause = true });
        // A child who is still tapping from the scene before must not pause this one.
        pause.Node.Add(new ActivePauseButton(pause, 1));

        var row = Kit.Row(Kit.Dialogue(canvas, new PausePanel(), new(780, 360)).pannel, 44);
        Kit.Button(row, "home", GoToMap, 150);
        var goOn = Kit.Button(row, "play", size: 220).Node;
        goOn.Add(new PauseButton { pause = false });
        goOn.Add<PulsePauseManager>();
        Controls.Switch(row, "sound", AudioToggle.Toggles.Sounds, 150);
    }

    private static void GoToMap()
    {
        PauseManager.SetPause(false);
        SceneLoader.SwitchToScene(Scenes.MainMenu);
    }
}
