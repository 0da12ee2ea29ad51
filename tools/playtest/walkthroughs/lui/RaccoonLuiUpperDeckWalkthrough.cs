namespace Wumble.Playtest;

internal sealed class RaccoonLuiUpperDeckWalkthrough : Walkthrough
{
    // There is nothing to do but watch.
    protected override void Play() { }
}
