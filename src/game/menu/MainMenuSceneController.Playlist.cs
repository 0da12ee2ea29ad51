using Kwen;

namespace Game;

public sealed partial class MainMenuSceneController
{
    private const float _soundDelay = 60;

    private static readonly int[] _musicNumToPLay = [1, 14, 15, 16, 17, 24, 25, 26, 27];
    private static int _lastMusicPlayedIndex;
    private static Tween? _musicTween;

    /// <summary>The playlist is silent, to leave room for a scene's own music.</summary>
    public static bool musicStopped { get; private set; }

    public static string GetClipName(int index) => $"Loop {_musicNumToPLay[index]} song";

    public static void PlayMusicMenu() => PlayCurrent();

    /// <summary>Plays the tune that is due; the next follows a minute later, in whatever scene.</summary>
    public static void PlayCurrent()
    {
        musicStopped = false;
        // Right after a stop the same tune is still fading out, and would go on to silence.
        AudioController.PlayMusic(GetClipName(_lastMusicPlayedIndex), 1, true).FadeVolume(1, 0);
        ArmNextStep();
    }

    public static void PlayNext()
    {
        if (musicStopped)
        {
            ArmNextStep();
            return;
        }
        _lastMusicPlayedIndex = (_lastMusicPlayedIndex + 1) % _musicNumToPLay.Length;
        PlayCurrent();
    }

    /// <summary>Fades the playlist out until <see cref="PlayCurrent"/>, or until the scene ends, however it is left.</summary>
    public static void Stop()
    {
        musicStopped = true;
        AudioController.GetGroup(StreamGroup.MUSIC).StopSounds(1);
        ArmNextStep();
        SceneHost.Active.OnEnd(() =>
        {
            if (musicStopped)
                PlayCurrent();
        });
    }

    private static void ArmNextStep()
    {
        _musicTween?.Kill();
        _musicTween = Tween.Call(_soundDelay, PlayNext).InRealTime().AcrossScenes();
    }
}
