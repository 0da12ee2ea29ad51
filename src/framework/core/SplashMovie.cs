namespace Kwen.SceneManagement;

/// <summary>Plays the project's splash movie, if it has one, before anything else is seen.</summary>
public static class SplashMovie
{
    /// <summary>Not gated; reading the settings here is what puts the gate's switch in force for the second wave.</summary>
    [StartUp(StartUpWave.BeforeFirstScene)]
    public static void Play()
    {
        if (KwenSettings.settings.splash_video_path is { Length: > 0 } path)
            Movie.Play(path);
    }
}
