/*
 * Runs the photo round as a loop over a shrinking list of subjects. SetActiveFromList draws one at
 * random and shows it in the thought cloud; Press or Hold then leads to PlayPhoto, which takes the
 * picture and either schedules the next draw or ends the scene. _wasThatPhotoTaken closes the gap
 * between a photo and the next request, and _canPhoto keeps the first second of the scene free of
 * photos.
 */
using Kwen.Audio;
using Wumble.Sets;

/// <summary>Vossa thinks of one thing after another, and the child photographs each by touching it in the view.</summary>
public sealed class WumbliWindowViewController : SceneController
{
    private const float _delayHelper = 4;

    /// <summary>The subjects that have not been asked for yet.</summary>
    private readonly List<Collider> _photoAvailable = [];

    private readonly Praise _praise = new("wm-125", "wm-126", "wm-127", "wm-128");

    private bool _canPhoto;

    /// <summary>The gull.</summary>
    public required Collider _chayka { get; init; }

    /// <summary>The butterflies.</summary>
    public required Collider _babochki { get; init; }

    /// <summary>The lighthouse.</summary>
    public required Collider _mayak { get; init; }

    public required Collider _crab { get; init; }
    public required Collider _flower { get; init; }
    public required ThoughtCloud _cloudsParentAnimator { get; init; }
    public required PhotoAlbum _photoContainer { get; init; }
    public required Character Vossa { get; init; }

    /// <summary>The subject last asked for.</summary>
    public Collider _spriteToPhoto { get; private set; } = null!;

    public bool _wasThatPhotoTaken { get; private set; }

    protected override void Begin()
    {
        // Five subjects go in and each draw removes one, so the scene ends after the fifth photo.
        _photoAvailable.AddRange([_chayka, _babochki, _crab, _flower, _mayak]);
        Sounds.Say("wm-124");
        Story.OnGameTime().Wait(1).Then(() => _canPhoto = true);
        SetActiveFromList();
    }

    protected override void Press(Collider hit)
    {
        // The wanted subject is photographed if photos are allowed; otherwise it wiggles like any
        // other thing touched. A tap on the cloud wiggles the wanted subject instead, but only
        // while its photo is still due.
        if (hit == _spriteToPhoto && _canPhoto && !_wasThatPhotoTaken)
            PlayPhoto(hit.Name);
        else if (hit.Node != _cloudsParentAnimator.Node)
            hit.Node.Wiggle();
        else if (!_wasThatPhotoTaken)
            _spriteToPhoto.Node.Wiggle();
    }

    protected override void Hold()
    {
        // Holding on empty space finds no collider and does nothing, and PlayPhoto ignores a wrong
        // subject.
        if (_canPhoto && Physics.At(Finger.Point) is { } hit)
            PlayPhoto(hit.Name);
    }

    private void SetActiveFromList()
    {
        _wasThatPhotoTaken = false;
        // Needs a list that is not empty; PlayPhoto checks the count before it schedules this
        // call.
        _spriteToPhoto = AppCore.Extensions.GetRandomAndRemove(_photoAvailable);
        // The hint waits 4 + 1 = 5 seconds, to give the child time to find the subject alone.
        Hints.Tap(_spriteToPhoto.Bounds.Centre, _delayHelper + 1);
        Sounds.Effect("Podskazka");
        _cloudsParentAnimator.Show(_spriteToPhoto.Name);
    }

    private void PlayPhoto(string photoName)
    {
        // Hold does not check the name or the flag itself, so without this test a finger left on
        // the subject could take its picture twice.
        if (photoName != _spriteToPhoto.Name || _wasThatPhotoTaken)
            return;
        Hints.Hide();
        _wasThatPhotoTaken = true;
        // Cuts off a shutter sound still playing, so that two do not overlap.
        AudioControllerBase.StopSound("Foto");
        Sounds.Effect("Foto");
        // A quick child's first photo comes before the narrator has finished.
        _praise.Say();
        _photoContainer.Take(_spriteToPhoto.Node);
        _cloudsParentAnimator.Hide();
        if (_photoAvailable.Count > 0)
        {
            Vossa.Play(Motions.Peer.As("snap", 1.2f) with { Loops = false });
            // The flag stays set for this second, so touches cannot take another photo before the
            // next request.
            Speech.After(1, SetActiveFromList);
        }
        else
        {
            Vossa.Play(Motions.Dance);
            // The last print reaches the sill after 0.35 + 0.7 + 0.5 = 1.55 seconds, just before
            // the confetti.
            Story.After(1.6f, _photoContainer.Celebrate);
            Story.After(4, () => Exit.To(Scenes.WumbleBadroomVossaWalkAway));
        }
    }
}
