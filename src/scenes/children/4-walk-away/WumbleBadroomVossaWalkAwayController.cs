/// <summary>Vossa admires her photos and goes to breakfast.</summary>
public sealed class WumbleBadroomVossaWalkAwayController : SceneController
{
    /// <summary>Vossa.</summary>
    public required Animator _wumbli { get; init; }

    public required Vector2 _finishPos { get; init; }

    /// <summary>The seconds of her walk.</summary>
    public required float _duration { get; init; }

    protected override void Begin() => Speech.OnGameTime().Say("wm-129").Say("wm-130").Then(() =>
    {
        _wumbli.SetTrigger("walk");
        _wumbli.Node.MoveTo(_finishPos, _duration);
    }).InRealTime().Wait(2).Then(() => Exit.To(Scenes.WumbleKitchenKidsEating));
}
