/*
 * Cuts discs with straight strokes and checks the reports and the pixels of the pieces. Disc makes
 * a sliceable red circle of radius 1, as 100 picture units are one world unit, and IsRed renders a
 * frame to look at one point.
 */
using SkiaSharp;

namespace Wumble.Engine.Tests;

public class SlicerTests
{
    [Theory]
    [InlineData(-5, 0, 5, 0, 2)]
    [InlineData(-5, 0, -1.8f, 0, 1)]
    [InlineData(-5, 0, -3.2f, 0, 0)]
    [InlineData(-5, 0.95f, 5, 0.95f, 0)]
    [InlineData(2, 0, 2, 0, 0)]
    public void AStrokeCutsWhatItReachesOnceAndLeavesNoSlivers(float x, float y, float toX, float toY, int cuts) => Fresh.Run(() =>
    {
        TestApp.Start();
        // The discs span -3 to -1 and 1 to 3. A stroke to -1.8 ends inside the left one and still
        // cuts it; one at y = 0.95 would shave off a cap 0.05 high and is refused.
        Disc(new(-2, 0));
        Disc(new(2, 0));
        var reports = new List<SliceReport>();
        Slicer.Slice(new(x, y), new(toX, toY), reports);
        // The same stroke again must add no report, neither for the wholes nor for their new
        // pieces.
        Slicer.Slice(new(x, y), new(toX, toY), reports);
        TestApp.Frames(1);
        Assert.Equal(cuts, reports.Count);
        Assert.All(reports, report => Assert.True(report.Whole.IsDestroyed));
    });

    [Fact]
    public void EachPieceShowsItsOwnSideOfTheCutOfATurnedAndMirroredSprite() => Fresh.Run(() =>
    {
        TestApp.Start();
        var disc = Disc(new(1, 1));
        (disc.LocalRotation, disc.LocalScale) = (70, new(-2, 2));
        var reports = new List<SliceReport>();
        Slicer.Slice(new(-3, -2.5f), new(4, 4.5f), reports);
        // The stroke runs along y = x + 0.5, so the first point lies 1 above it and the second 0.8
        // below.
        var (above, below) = (new Vector2(0.4f, 1.9f), new Vector2(1.2f, 0.9f));
        Assert.Equal((true, true), (IsRed(above), IsRed(below)));

        reports[0].Pieces.MaxBy(piece => piece.Position.Y)!.Active = false;
        Assert.Equal((false, true), (IsRed(above), IsRed(below)));
    });

    private static Node Disc(Vector2 at)
    {
        // Disposed on return, so the circle must be recorded by then.
        using var red = new SKPaint { Color = SKColors.Red };
        var node = new Node("disc", null, at);
        node.Add(new Sprite(Picture.Record("disc", canvas => canvas.DrawCircle(0, 0, 100, red))));
        node.Add<Sliceable>();
        return node;
    }

    private static bool IsRed(Vector2 point)
    {
        var pixel = Camera.Main.WorldToScreen(point);
        using var frame = Renderer.Screenshot();
        using var pixels = SKBitmap.FromImage(frame);
        return pixels.GetPixel((int)pixel.X, Screen.Height - (int)pixel.Y) == SKColors.Red;
    }
}
