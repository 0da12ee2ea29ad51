/// <summary>Vossa admires her photos and goes to breakfast.</summary>
public sealed class WumbleBadroomVossaWalkAwayController : SceneController
{
    public required Animator Vossa { get; init; }
    public required Vector2 FinishPosition { get; init; }
    public required float WalkSeconds { get; init; }

    protected override void Begin() => Speech.OnGameTime().Say("wm-129").Say("wm-130").Then(() =>
    {
        Vossa.SetTrigger("walk");
        // The chain does not wait for this move but for 2 seconds, so a longer WalkSeconds would
        // have the scene left before she arrives.
        Vossa.Node.MoveTo(FinishPosition, WalkSeconds);
    }).InRealTime().Wait(2).Then(() => Exit.To(Scenes.WumbleKitchenKidsEating));
}
