/*
 * Swaps the main playlist for a looping bedroom tune, with notes and bouncing speakers while it
 * plays. SwitchOn and SwitchOff are a pair that share the loop's handle: the first stores it, and
 * the second stops that loop and gives the sound back to the playlist. The collider starts
 * disabled, and the scene's controller enables it when a tap should count.
 */
using Kwen.Audio;

namespace Wumble.Sets;

/// <summary>Vossa's music centre, which dances to its own tune while the playlist waits.</summary>
public sealed class MusicCentre
{
    private const string Still = "still", Playing = "playing";

    private readonly Animator animator;
    private readonly Particles _musicEffect;
    private PlayingSound? vossaBedroomMusic;

    public MusicCentre(Node node)
    {
        Collider = node.Touchable("musCentre", enabled: false);
        _musicEffect = new Node("notes", node, new(0, 1)) { Order = 60 }.Add(new Particles(Effects.Notes));
        animator = node.Add(new Animator().State(new Clip(Still, 0)).State(new Clip(Playing, 0.6f, Loops: true)
            .Squash(Clip.Self, (0, 1), (0.15, 0.92), (0.35, 1.06), (0.6, 1))
            .Scale("speaker-left", (0, 1), (0.12, 1.2), (0.6, 1)).Scale("speaker-right", (0, 1), (0.12, 1.2), (0.6, 1))));
    }

    public Collider Collider { get; }

    public void SwitchOn()
    {
        // Closed before the loop starts, since a second SwitchOn would overwrite the handle and
        // leave the first loop out of SwitchOff's reach.
        Collider.Enabled = false;
        MainMenuSceneController.Stop();
        PlayBedroomMusic(0.2f);
        _musicEffect.Play();
        animator.Play(Playing);
    }

    public void SwitchOff()
    {
        vossaBedroomMusic?.Stop();
        MainMenuSceneController.PlayCurrent();
        _musicEffect.Stop();
        animator.Play(Still);
    }

    private void PlayBedroomMusic(float volume) => vossaBedroomMusic = Sounds.Loop("vossaBedroomMusic", volume);
}
