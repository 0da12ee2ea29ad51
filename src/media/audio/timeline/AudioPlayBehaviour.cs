using Kwen.Audio;

namespace Kwen.Timeline;

/// <summary>Sounds for as long as its clip on the track lasts, and fades with the clip's blend. Seeking is silent.</summary>
public class AudioPlayBehaviour : ClipBehaviour
{
    public readonly AudioHandler stream = new();

    private PlayingSound? playing;

    public override void OnPlay(ClipFrame frame)
    {
        if (!frame.IsPlayback)
            return;
        playing = stream.DisableManagedStopCall().Start();
        playing.allowWarnings = false;
    }

    public override void OnPause(ClipFrame frame)
    {
        if (!frame.IsPlayback)
            return;
        playing?.Stop();
        playing = null;
    }

    public override void PrepareFrame(ClipFrame frame)
    {
        if (frame.IsPlayback && stream.Volume() > 0)
            playing?.Volume(frame.Weight * stream.Volume());
    }
}
