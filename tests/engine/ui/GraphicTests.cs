/*
 * Checks what labels, images, masks and buttons draw by measuring pixels in a screenshot. Start
 * makes a canvas on a 1280 by 720 screen, a test adds one graphic, and Covered returns the
 * rectangle around the pixels of a wanted colour. Coordinates have their origin at the bottom
 * left, so they can be compared with ScreenBounds. A child without a given place is 100 by 100 in
 * the centre.
 */
using SkiaSharp;

namespace Wumble.Engine.Tests;

public class GraphicTests
{
    [Theory]
    [InlineData("Oh, something broken. Please try again later.")]
    [InlineData("Ой, что-то сломалось. Пожалуйста, повторите попытку позже.")]
    [InlineData("Достопримечательность")]
    [InlineData("<b>one</b>\n<color=#000080>two</color>\n\nfour")]
    public void TextWrapsAndShrinksUntilItIsDrawnInsideItsBox(string text) => Fresh.Run(() =>
    {
        var rect = Start().Child("text").Pin(Anchor.Centre, default, new(300, 120));
        rect.Add(new Label { Text = text, FontSize = 90, Color = Color.Black });
        // Low red finds black ink and the dark blue of the tagged word alike.
        var ink = Covered(pixel => pixel.Red < 100);
        // The union equals the box only if no ink lies outside it.
        Assert.Equal(rect.ScreenBounds, rect.ScreenBounds.Union(ink));
        // The text must still fill 80 percent of the box one way, 240 of 300 or 96 of 120, so a
        // tiny size cannot pass.
        Assert.True(ink.Size.X > 240 || ink.Size.Y > 96, $"It shrank further than it had to: {ink.Size}");
        Assert.Empty(Misses.All);
    });

    [Theory]
    [InlineData(Damage.RandomBytes)]
    [InlineData(Damage.CutInHalf)]
    [InlineData(Damage.Removed)]
    public void WithoutItsFontTheTextIsDrawnInTheSpareOneAndTheLossIsLoggedOnce(Damage damage) => Fresh.Run(() =>
    {
        // Starts the app itself, because the damaged content folder has to be in the host before
        // start-up.
        App.Start(TestApp.HostFor() with { ContentFolders = [DamagedContent.With("fonts/Comfortaa-Bold.ttf", damage)] });
        var rect = Canvas.Create("canvas").Rect.Child("text").Pin(Anchor.Centre, default, new(600, 120));
        rect.Add(new Label { Text = "Доброе утро", FontSize = 90, Color = Color.Black });
        Assert.InRange(Covered(pixel => pixel.Red < 100).Size.X, 300, 600);
        // The loss is noted once as a miss and once in the log, and the width checked above shows
        // that text was drawn all the same.
        Assert.Equal(["font fonts/Comfortaa-Bold"], Misses.All);
        Assert.Single(TestApp.Lines, line => line.Message.Contains("fonts/Comfortaa-Bold"));
    });

    [Fact]
    public void AZeroWidthSpaceIsAPlaceToBreakThatTakesNoRoom() => Fresh.Run(() =>
    {
        var label = Start().Child("text").Pin(Anchor.Centre, default, new(300, 400)).Add(new Label { Text = "ab", FontSize = 40 });
        var word = label.TextSize;
        label.Text = "a\u200Bb";
        Assert.Equal(word, label.TextSize);

        label.Text = "/home/\u200Bsomebody/\u200B.local/\u200Bshare/\u200BWumbleMorning";
        // The four marks allow five lines. More than three heights shows that they are used, and
        // fewer than six that the text breaks hardly anywhere else.
        Assert.True(label.TextSize.Y > 3 * word.Y, $"A path of five folders took {label.TextSize} at most {word.Y} high");
        Assert.True(label.TextSize.Y < 6 * word.Y, "It shrank instead of wrapping");
    });

    [Fact]
    public void TagsColourTheirStretchAndTakeNoRoomUnlessTheTextIsPlain() => Fresh.Run(() =>
    {
        var label = Start().Child("text").Fill().Add(new Label { Text = "black red", Color = Color.Black });
        var plain = label.TextSize;
        label.Text = "black <color=red>red</color>";
        Assert.Equal(plain, label.TextSize);
        // Exact colours leave out the blended edge pixels, so the two words can be told apart by
        // position.
        Assert.True(Covered(pixel => pixel == SKColors.Red).Min.X > Covered(pixel => pixel == SKColors.Black).Max.X);
        label.RichText = false;
        // Shown as plain text the tags count as letters, 28 characters in place of 9.
        Assert.True(label.TextSize.X > 2 * plain.X);
    });

    [Theory]
    [InlineData(FillMethod.Horizontal, 590, 310, 615, 410)]
    [InlineData(FillMethod.Vertical, 590, 310, 690, 335)]
    [InlineData(FillMethod.Radial, 640, 360, 690, 410)]
    public void AQuarterFilledImageCoversItsFirstQuarter(FillMethod method, int left, int bottom, int right, int top) => Fresh.Run(() =>
    {
        Start().Child("image").Add(new Image { Color = Color.Black, FillMethod = method, FillAmount = 0.25f });
        // A quarter of 100 is a strip 25 wide from the left or 25 high from the bottom. The radial
        // fill covers the upper right quadrant.
        Assert.Equal(new(new(left, bottom), new(right, top)), Covered(pixel => pixel == SKColors.Black));
    });

    [Fact]
    public void AStretchedFrameKeepsItsCornerAndAMaskCutsItsChildren() => Fresh.Run(() =>
    {
        var frame = Picture.Record("frame", art =>
        {
            art.DrawRect(0, 0, 60, 60, new() { Color = SKColors.Black });
            art.DrawRect(0, 0, 10, 10, new() { Color = SKColors.Red });
        });
        var mask = Start().Child("mask").Span(Vector2.Zero, new(0.5f, 1)).Add<Mask>().Rect;
        mask.Child("frame").Pin(Anchor.Right, default, new(400, 200)).Add(new Image { Picture = frame, Border = 20 });
        // The frame is centred on the mask's right edge at 640 and spans 440 to 840. Its red mark
        // lies within the border of 20 and keeps its 10 by 10, where plain stretching would make
        // it about 67 wide.
        Assert.Equal(new(new(440, 450), new(450, 460)), Covered(pixel => pixel == SKColors.Red));
        // The mask ends at 640, so the right half of the frame is cut away.
        Assert.Equal(new(new(440, 260), new(640, 460)), Covered(pixel => pixel == SKColors.Black));
    });

    [Fact]
    public void AButtonSquashesUnderTheFingerAndSpringsBackWhileTimeStandsStill() => Fresh.Run(() =>
    {
        Start().Child("button").Add(new Image { Color = Color.Black }).Rect.Add<Button>();
        // Stops game time, so the squash and the spring have to run on real time.
        Clock.Scale = 0;
        TestFinger.Down(new(640, 360));
        Assert.InRange(Covered(pixel => pixel == SKColors.Black).Size.Y, 80, 92);
        TestFinger.Up(new(640, 360));
        TestApp.Seconds(1);
        Assert.Equal(new(100), Covered(pixel => pixel == SKColors.Black).Size);
    });

    private static UiRect Start()
    {
        TestApp.Start();
        return Canvas.Create("canvas").Rect;
    }

    /// <summary>The screen rectangle around the pixels of a kind.</summary>
    private static Rect Covered(Predicate<SKColor> wanted)
    {
        using var shot = Renderer.Screenshot();
        using var bitmap = SKBitmap.FromImage(shot);
        // Pixels come row by row from the top, so index 0 becomes the square from (0, 719) to (1,
        // 720). Aggregate has no seed and throws if no pixel matches, which fails the test.
        return bitmap.Pixels.Index().Where(pixel => wanted(pixel.Item))
            .Select(pixel => new Vector2(pixel.Index % Screen.Width, Screen.Height - 1 - pixel.Index / Screen.Width))
            .Select(corner => new Rect(corner, corner + Vector2.One)).Aggregate((a, b) => a.Union(b));
    }
}
