/*
 * Paints on a PaitingTexture and checks which pixels took the colour. The first test touches the
 * real painting scene through the screen; the others call a small surface built by Surface, where
 * pixels can be counted exactly.
 */
using static Wumble.Tests.LuiStage;

namespace Wumble.Tests;

public class PaintingTests
{
    [Fact]
    public void AFastStrokeFromOutsideTheWindowLeavesNoGapAndTwoTapsAreNotJoined() => Fresh.Run(() =>
    {
        var picture = Open<PaitingTexture>(Kwen.Scenes.RaccoonPainting);
        bool IsPainted(float x, float y) => (Color32)picture.GetColor(new(x, y)) == picture._paintColor;

        Stroke(new(-3, 0), new(-90, 0), new(90, 0), new(90, 90));
        // Range takes a start and a count, so x runs from -3.4 to 2.5. The points lie 0.45 off the
        // stroke's line, where gaps between separate spots would show.
        Assert.All(Enumerable.Range(-34, 60), tenths => Assert.True(IsPainted(tenths / 10f, 0.45f)));
        Tap(new(-2, 1.5f));
        Tap(new(2, 1.5f));
        Assert.Equal([true, false, true], [IsPainted(-2, 1.5f), IsPainted(0, 1.5f), IsPainted(2, 1.5f)]);
        Assert.Empty(TestApp.Errors);
    });

    // The surface is 10 by 10 pixels of one unit, with its bottom row clear; the brush's radius is 2.
    [Theory]
    [InlineData(6, 6, 11)]
    [InlineData(6, 2, 7)]
    [InlineData(-1, 6, 0)]
    [InlineData(0, 6, 3)]
    [InlineData(1, 6, 7)]
    [InlineData(11, 6, 4)]
    [InlineData(12, 6, 0)]
    [InlineData(11, 11, 1)]
    [InlineData(1e12f, -1e12f, 0)]
    public void ASpotPaintsEachVisiblePixelOfItsDiscOnce(float x, float y, int painted) => Fresh.Run(() =>
    {
        var surface = Surface(percent: 1);
        surface.ChangeTexture(new(x, y));
        // The same spot again must add nothing to the count.
        surface.ChangeTexture(new(x, y));
        Assert.Equal(painted, surface._currentResultPixels);
        Assert.Equal(surface._currentResultPixels, surface.TakeTexturePixelsMassive().Count(pixel => pixel == Color.Black));
        Assert.Equal(surface._currentResultPixels > 0, surface.ComparePixels(new(x, y)));
    });

    [Fact]
    public void PaintingStopsAtThePixelThatPassesTheShareAndFinishesOnceFaded() => Fresh.Run(() =>
    {
        var (surface, finishes) = (Surface(percent: 0.05f), 0);
        PaitingTexture.paintFinished += () => finishes++;
        surface.Stroke(new(3, 6), new(9, 6));
        TestApp.Seconds(0.4f);
        // A whole spot takes 11 pixels, as at (6, 6) above, so a count of 5 shows that painting
        // stops inside a spot. The finish is still held back, as the fade is running.
        Assert.Equal((5, 0), (surface._currentResultPixels, finishes));
        TestApp.Seconds(0.2f);
        Assert.Equal((0, 1), (surface.Node.Alpha, finishes));
    });

    private static PaitingTexture Surface(float percent)
    {
        TestApp.Start();
        var texture = new PixelTexture(10, 10);
        // Skips the first ten pixels, the bottom row, which leaves 90 visible ones to paint.
        texture.Pixels[10..].Fill(Color.White);
        var node = new Node("picture").Add(new TextureSprite(texture, new(default, new(10)))).Node;
        return node.Add(new PaitingTexture { _radius = 2, _paintColor = Color.Black, _percent = percent });
    }
}
