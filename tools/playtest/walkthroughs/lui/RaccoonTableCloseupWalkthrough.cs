namespace Wumble.Playtest;

internal sealed class RaccoonTableCloseupWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var mask = Find<MaskCamera>();
        When(() => mask.IsDusty, () => Drag(new Vector2(-2.7f, 1.3f), new Vector2(2, 1), new Vector2(-2.7f, -0.5f), new Vector2(2, -1.6f)));
    }
}
