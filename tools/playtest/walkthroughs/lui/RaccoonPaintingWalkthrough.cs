/*
 * Drags along the barest row, asked for anew each turn, until the painting is finished.
 */
namespace Wumble.Playtest;

internal sealed class RaccoonPaintingWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var picture = Find<PaitingTexture>();
        When(() => !picture._finishPaint, () =>
        {
            var (from, to) = picture.BarestRow();
            Drag(from, to);
        });
    }
}
