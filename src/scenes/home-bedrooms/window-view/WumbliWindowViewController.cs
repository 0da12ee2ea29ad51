using Kwen.Audio;
using Wumble.Sets;

/// <summary>Vossa thinks of one thing after another, and the child photographs each by touching it in the view.</summary>
public sealed class WumbliWindowViewController : SceneController
{
    private const float HintDelay = 5;

    private bool canPhoto;
    private float nextPraise;

    /// <summary>The subjects that have not been asked for yet.</summary>
    public required List<Collider> PhotoAvailable { get; init; }
    public required ThoughtCloud Cloud { get; init; }
    public required PhotoAlbum Album { get; init; }
    public required Character Vossa { get; init; }

    /// <summary>The subject asked for, until its photo is taken.</summary>
    public Collider? Wanted { get; private set; }

    protected override void Begin()
    {
        Sounds.Say("wm-124");
        Story.OnGameTime().Wait(1).Then(() => canPhoto = true);
        SetActiveFromList();
    }

    protected override void Press(Collider hit)
    {
        if (hit == Wanted && canPhoto)
            PlayPhoto(hit);
        else if (hit.Node == Cloud.Node)
            Wanted?.Node.Wiggle();
        else
            hit.Node.Wiggle();
    }

    protected override void Hold()
    {
        if (canPhoto && Wanted is not null && Physics.At(Finger.Point) == Wanted)
            PlayPhoto(Wanted);
    }

    private void SetActiveFromList()
    {
        Wanted = AppCore.Extensions.GetRandomAndRemove(PhotoAvailable);
        Hints.Tap(Wanted.Bounds.Centre, HintDelay);
        Sounds.Effect("Podskazka");
        Cloud.Show(Wanted.Name);
    }

    private void PlayPhoto(Collider subject)
    {
        Hints.Hide();
        Wanted = null;
        AudioControllerBase.StopSound("Foto");
        Sounds.Effect("Foto");
        Praise();
        Album.Take(subject.Node);
        Cloud.Hide();
        if (PhotoAvailable.Count > 0)
        {
            Vossa.Play(Motions.Peer.As("snap", 1.2f) with { Loops = false });
            Speech.After(1, SetActiveFromList);
        }
        else
        {
            Vossa.Play(Motions.Dance);
            Story.After(1.6f, Album.Celebrate);
            Story.After(4, () => Exit.To(Scenes.WumbleBadroomVossaWalkAway));
        }
    }

    private void Praise()
    {
        if (Clock.Now < nextPraise)
            return;
        // A quick child's first photo comes before the narrator has finished.
        Sounds.ReleaseVoices();
        nextPraise = Clock.Now + Sounds.Say($"wm-12{Rand.Range(5, 9)}");
    }
}
