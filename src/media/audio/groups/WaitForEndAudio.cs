namespace Kwen.Audio;

/// <summary>Waits for the end of a stream's clip, and meanwhile keeps its pitch in step with game time. A pause is not the end.</summary>
public sealed class WaitForEndAudio(AudioStream stream) : IWaitable
{
    public bool IsDone
    {
        get
        {
            if (stream.FollowsTimeScale)
                stream.SetPitch(stream.pitch_self);
            return !stream.src.IsRunning || !(stream.src.IsPlaying || stream.paused);
        }
    }
}
