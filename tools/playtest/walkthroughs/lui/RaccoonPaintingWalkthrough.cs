namespace Wumble.Playtest;

internal sealed class RaccoonPaintingWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var picture = Find<PaitingTexture>();
        When(() => !picture.IsFinished, () =>
        {
            var (from, to) = picture.BarestRow();
            Drag(from, to);
        });
    }
}
