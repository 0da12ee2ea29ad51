using Kwen.Audio;

namespace Wumble.Staging;

/// <summary>A scene's lines and effects, in the words of its story.</summary>
public static class Sounds
{
    public static PlayingSound Say(string line) => AudioController.PlaySound(line, StreamGroup.VOICE, 1, false);

    public static PlayingSound Effect(string name, float volume = 1) => AudioController.PlaySound(name, StreamGroup.FX, volume, false);

    public static PlayingSound Loop(string name, float volume = 1) => AudioController.PlaySound(name, StreamGroup.FX, volume, true);

    /// <summary>Stops every voice and effect; music goes on.</summary>
    public static void ReleaseAll() => AudioControllerBase.ReleaseLeaveMusic();

    public static void ReleaseEffects() => AudioController.GetGroup(StreamGroup.FX).Release();

    public static void ReleaseVoices() => AudioController.GetGroup(StreamGroup.VOICE).Release();
}
