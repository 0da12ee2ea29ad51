namespace Wumble.Playtest;

internal sealed class WumbliWindowViewWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<WumbliWindowViewController>();
        When(() => scene.Wanted is not null, () => Tap(scene.Wanted!.Node));
    }
}
