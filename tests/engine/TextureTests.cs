/*
 * Checks pixel textures and render targets against what reaches the screen. Show starts the app
 * and puts up a two-coloured square, the tests change its pixels or its holes, and Seen takes a
 * screenshot and returns the colours at given world points. Blue in a result means that the
 * background shows through.
 */
using SkiaSharp;

namespace Wumble.Engine.Tests;

public class TextureTests
{
    private static readonly Color32 Red = new(255, 0, 0, 255), Green = new(0, 255, 0, 255);

    [Fact]
    public void APictureBecomesPixelsRightWayUpAndChangesShowOnceApplied() => Fresh.Run(() =>
    {
        var texture = Show().Texture;
        // Four units at 10 pixels each make 40 by 40, or 1600 pixels.
        Assert.Equal((40, 40, 1600), (texture.Width, texture.Height, texture.CountVisible()));
        Assert.Equal([Red, Green], [texture.GetPixel(5, 5), texture.GetPixel(5, 35)]);
        // Coordinates outside the texture are clamped to its nearest edge pixel.
        Assert.Equal([Red, Green], [texture.GetPixel(-9, -9), texture.GetPixel(40, 40)]);
        Assert.Equal([SKColors.Red, SKColors.Lime], Seen(new(0, -1), new(0, 1)));

        // Row 0 is the bottom one, so the first 800 pixels are the lower 20 rows, the red half.
        texture.Pixels[..800].Clear();
        Assert.Equal([SKColors.Red], Seen(new Vector2(0, -1)));
        texture.Apply();
        Assert.Equal([SKColors.Blue, SKColors.Lime], Seen(new(0, -1), new(0, 1)));
    });

    [Fact]
    public void WhatIsDrawnIntoATargetIsReadBackAndCutsHolesUntilItIsCleared() => Fresh.Run(() =>
    {
        using var target = new RenderTarget(20, 10);
        using var stamp = new PixelTexture(2, 2);
        stamp.Pixels.Fill(Red);
        Show().Holes = target;
        Assert.Equal([SKColors.Red], Seen(new Vector2(-1, -1)));

        target.DrawQuad(stamp, new(new(-0.5f), new(0.5f)));
        using var read = target.ReadPixels();
        // The quad reaches from -0.5 to 0.5 in a target that spans 0 to 1, so only its upper right
        // quarter lands inside: 10 by 5 pixels in the lower left corner.
        Assert.Equal((50, Red, default), (read.CountVisible(), read.GetPixel(9, 4), read.GetPixel(9, 5)));
        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Lime], Seen(new(-1, -1), new(1, -1), new(-1, 1)));

        target.Clear();
        Assert.Equal([SKColors.Red], Seen(new Vector2(-1, -1)));
    });

    /// <summary>A square of four units, green above and red below, on blue.</summary>
    private static TextureSprite Show()
    {
        TestApp.Start();
        Camera.Main.Background = new(0, 0, 1);
        var picture = Picture.Record("square", canvas =>
        {
            using SKPaint green = new() { Color = SKColors.Lime }, red = new() { Color = SKColors.Red };
            // Canvas y grows downwards, so the rectangle from -200 to 0 is the upper half.
            canvas.DrawRect(-200, -200, 400, 200, green);
            canvas.DrawRect(-200, 0, 400, 200, red);
        });
        return new Node("square").Add(TextureSprite.Of(picture, 10));
    }

    private static SKColor[] Seen(params Vector2[] points)
    {
        using var shot = Renderer.Screenshot();
        using var pixels = shot.PeekPixels();
        // Screen y grows upwards but image rows count from the top, hence the subtraction.
        return [.. points.Select(Camera.Main.WorldToScreen).Select(at => pixels.GetPixelColor((int)at.X, Screen.Height - (int)at.Y))];
    }
}
