/*
 * Taps a leaping fish while the hook state is NONE and the fish is within the catch area.
 */
using Game.Enumerators;
using Zorvik.Managers;
using Zorvik.Objects;

namespace Wumble.Playtest;

internal sealed class RaccoonMaryShallowWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var (scene, leaping) = (Find<ShallowManager>(), Find<FishPoolControll>().fish_active);
        When(() => scene._currHookState == RaccoonMaryShallow.NONE && IsFishInRange(), () => Tap(leaping[0]));

        // The pattern matches exactly one fish, so leaping[0] exists when the rule is due.
        bool IsFishInRange() => leaping is [var fish] && ShallowManager.CatchArea.Contains(fish.Node.Position);
    }
}
