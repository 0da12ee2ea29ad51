using Kwen.Audio;

namespace Kwen.Utility;

/// <summary>What the test overlay needs of the sound engine.</summary>
public static class AudioCoreBridge
{
    /// <summary>Whether every sound group plays at the speed of game time.</summary>
    public static void ChangeHandleTimeScaleForAudio(bool handle)
    {
        foreach (var group in AudioControllerBase.GetGroups())
            group.HandleTimeScale = handle;
    }
}
