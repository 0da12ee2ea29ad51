/*
 * Taps the wish in a child's cloud while that child has one.
 */
namespace Wumble.Playtest;

internal sealed class WumbleKitchenKidsEatingWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<WumbleKitchenKidsEatingController>();
        // Each pass has its own child variable, so each rule keeps its own child.
        foreach (var child in new[] { scene._wumbli, scene._jim })
            When(() => child.Wish is not null, () => Tap(child.Cloud.Wish!));
    }
}
