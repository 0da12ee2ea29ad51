namespace Wumble.Playtest;

/// <summary>There is nothing to do but watch.</summary>
internal sealed class WumbleGrandsSaloonPieWalkthrough : Walkthrough
{
    protected override void Play() { }
}
