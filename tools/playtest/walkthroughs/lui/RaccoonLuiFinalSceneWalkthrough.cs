/*
 * Taps the flag, once a turn, for as long as the controller takes taps.
 */
namespace Wumble.Playtest;

internal sealed class RaccoonLuiFinalSceneWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<RaccoonLuiFinalSceneController>();
        When(() => scene.TakesTaps, () => Tap(scene._flagTransform));
    }
}
