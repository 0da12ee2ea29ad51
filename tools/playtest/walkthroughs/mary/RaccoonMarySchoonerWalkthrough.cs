namespace Wumble.Playtest;

internal sealed class RaccoonMarySchoonerWalkthrough : Walkthrough
{
    /// <summary>The child only watches.</summary>
    protected override void Play() { }
}
