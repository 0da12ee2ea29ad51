/*
 * Checks how an SVG drawing becomes a tree of nodes, judged mostly by the pixels of a screenshot.
 * Build packages Room, starts the app, sets the camera and builds the art, in that order; Seen
 * then renders and reads the colours at world points. A hundred picture units make one world unit
 * and y is flipped, so the pivot 200 -100 lands at (2, 1).
 */
using SkiaSharp;

namespace Wumble.Engine.Tests;

public class ArtTests
{
    /// <summary>
    /// The ball is written before the blue ground and is seen because of its data-order. The pane
    /// lets x from -800 to -700 through, a third of the gull.
    /// </summary>
    private const string Room = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-960 -540 1920 1080">
        <defs><clipPath id="pane"><path d="M-800 0h100v100h-100z"/></clipPath></defs>
        <g id="ball" data-pivot="200 -100" data-order="1" fill="#f00"><path d="M100 -200h200v200h-200z" stroke="#f00" stroke-width="20" stroke-linejoin="round"/></g>
        <path d="M-1000 -600h2000v1200h-2000z" fill="#00f"/>
        <g id="lamp" display="none"><path d="M-300 0h100v100h-100z" fill="#ff0"/></g>
        <g id="window" clip-path="url(#pane)"><g id="gull"><path d="M-900 0h300v100h-300z" fill="#fff"/></g></g>
        </svg>
        """;

    [Fact]
    public void GroupsBecomeNodesThatDrawInOrderHideTintAndClip() => Fresh.Run(() =>
    {
        var room = Build();
        Assert.Equal(new(2, 1), room["ball"].Position);
        // The path is 200 wide and its stroke adds 10 on either side: 220 picture units, or 2.2.
        Assert.Equal(2.2, room["ball"].WorldBounds().Size.X, 0.03);
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.White, SKColors.Blue],
            Seen(new(2, 1), new(-2.5f, -0.5f), new(-7.5f, -0.5f), new(-8.5f, -0.5f)));
        room["lamp"].Active = true;
        // The lamp's yellow (1, 1, 0) times this tint gives (0, 1, 0), the lime expected below.
        room["lamp"].Tint = new(0, 1, 1);
        room["ball"].Position = new(5, 1);
        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Lime], Seen(new(2, 1), new(5, 1), new(-2.5f, -0.5f)));
    });

    [Fact]
    public void AZoomedPictureHasSharpEdgesAndNoSeams() => Fresh.Run(() =>
    {
        Build();
        // Renders once at the usual size, so that the zoom starts from a picture already shown
        // smaller.
        Seen();
        (Camera.Main.Position, Camera.Main.Size) = (new(3.1037f, 1), 0.37f);
        using var bitmap = SKBitmap.FromImage(Renderer.Screenshot());
        var row = Enumerable.Range(0, bitmap.Width).Select(x => bitmap.GetPixel(x, 100));
        // The stroke's outer edge, at x = 3.1, is in view and may blend a few pixels; a blurred
        // edge would blend more.
        Assert.InRange(row.Count(pixel => pixel != SKColors.Red && pixel != SKColors.Blue), 0, 3);
    });

    [Theory]
    [InlineData(0.9f, 1)]
    [InlineData(0.6f, 2)]
    public void AZoomOutPaintsAtTheSizeShownOnceAnImageWouldBeReducedMuch(float reduced, int imagesHeld) => Fresh.Run(() =>
    {
        Build();
        var ball = Art.Picture("room", "ball");
        Camera.Main.Size = 2;
        Seen();
        Seen();
        // At 0.6 the view grows from 2 to 3.33 and the ball shrinks to 0.6 of its size, which
        // calls for a second image.
        Camera.Main.Size = 2 / reduced;
        Seen();
        Assert.Equal(imagesHeld, ball.ImagesHeld);
    });

    [Theory]
    [InlineData(Damage.RandomBytes)]
    [InlineData(Damage.CutInHalf)]
    [InlineData(Damage.Removed)]
    public void AFileThatCannotBeReadCostsItsOwnPartsAndIsLoggedOnce(Damage damage) => Fresh.Run(() =>
    {
        App.Start(TestApp.HostFor() with { ContentFolders = [DamagedContent.With("art/cast/mother.svg", damage)] });
        Art.ReadAhead("cast/mother");
        Assert.False(Art.CanRead("cast/mother"));
        Assert.Empty(Art.Build("cast/mother").Children);
        Assert.True(Art.Build("cast/mother", "head").LocalBounds() is null && Art.Picture("cast/mother", "head").Bounds.Size == default);
        Assert.NotEmpty(Art.Build("cast/father").Children);
        Assert.Equal(["art cast/mother"], Misses.All);
        Assert.Single(TestApp.Lines, line => line.Message.Contains("cast/mother"));
    });

    private static Node Build()
    {
        TestApp.Package("art/room.svg", Room);
        TestApp.Start();
        Camera.Main.Size = Camera.UsualSize;
        return Art.Build("Room");
    }

    private static SKColor[] Seen(params Vector2[] points)
    {
        using var bitmap = SKBitmap.FromImage(Renderer.Screenshot());
        // Screen y counts upwards and bitmap rows count downwards, hence the subtraction.
        return [.. points.Select(Camera.Main.WorldToScreen).Select(at => bitmap.GetPixel((int)at.X, Screen.Height - (int)at.Y))];
    }
}
