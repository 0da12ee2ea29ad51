/*
 * Plays joy with a cheer and queues idle, delayed by the cheer's remaining time; another call
 * stops the earlier cheer first.
 */
using Kwen.Audio;

namespace DressMom;

/// <summary>The mother's joy at a new dress.</summary>
public sealed class DressMomCOntroller(Skeleton _mome, string _joy, string _idle) : Component
{
    private PlayingSound? cheer;

    public void JoyAnim()
    {
        cheer?.Stop();
        cheer = Sounds.Effect("ep-mw-21-1");
        _mome.Play(_joy);
        _mome.Queue(_idle, loop: true, delay: cheer.TimeLeft());
    }
}
