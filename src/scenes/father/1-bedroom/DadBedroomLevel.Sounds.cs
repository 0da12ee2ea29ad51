using Kwen.Audio;

namespace Plenk.Controllers;

public abstract partial class DadBedroomLevel
{
    /// <summary>The volumes of what goes on behind the voices.</summary>
    public const float SnoreVolume = 0.15f, RingVolume = 0.2f;

    private PlayingSound? snoring, gira, steps;

    public PlayingSound? Ticking { get; private set; }
    public PlayingSound? CuckooCall { get; private set; }
    public PlayingSound? Bells { get; private set; }
    public PlayingSound? WatchRing { get; set; }

    protected virtual float GiraVolume => 1;

    private Particles Snores => Bedroom["snores"].Need<Particles>();

    public static void StopPlayingSound(PlayingSound? snd) => snd?.Stop();

    /// <summary>Drops the pending line or hint.</summary>
    public void KillTween() => _tweeCallBack.Cancel();

    /// <summary>Ends the narration and every effect.</summary>
    public void StopPlaySource()
    {
        KillTween();
        Sounds.ReleaseAll();
    }

    /// <summary>Ends the narration; the clocks ring on.</summary>
    public void StopSpeech()
    {
        KillTween();
        Sounds.ReleaseVoices();
    }

    /// <summary>He snores.</summary>
    public void PlayPapa1Sound(float volume)
    {
        StopPlayingSound(snoring);
        snoring = Sounds.Loop("papa 1", volume);
        Snores.Play();
    }

    public void StopSnoring()
    {
        StopPlayingSound(snoring);
        Snores.Stop();
    }

    /// <summary>The cuckoo calls.</summary>
    public void PlayKukyzka(float volume) => CuckooCall = Sounds.Loop("Kykyzka", volume);

    /// <summary>The old clock's bells ring.</summary>
    public void PlayZvonok2(float volume) => Bells = Sounds.Loop("Zvonok 2", volume);

    /// <summary>His steps are heard.</summary>
    public void PlayShagi(float volume) => steps = Sounds.Loop("shahi", volume);

    /// <summary>He grunts, unless he is still grunting.</summary>
    public void PlayGira()
    {
        if (gira?.IsPlaying() != true)
            gira = Sounds.Effect("Gira", GiraVolume);
    }
}
