namespace Wumble.Playtest;

internal sealed class RaccoonMaryKitchenJoyWalkthrough : Walkthrough
{
    /// <summary>The child only watches.</summary>
    protected override void Play() { }
}
