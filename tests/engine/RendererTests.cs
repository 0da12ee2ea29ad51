using SkiaSharp;

namespace Wumble.Engine.Tests;

public class RendererTests
{
    // A red ball in front of a green box, on blue, with a yellow lamp that is switched off, and a pane of glass in front of both.
    private const string Room = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-960 -540 1920 1080">
        <path d="M-1000 -600h2000v1200h-2000z" fill="#00f"/>
        <g id="box"><path d="M-100 -100h200v200h-200z" fill="#0f0"/></g>
        <g id="ball" data-order="1"><circle cx="50" cy="0" r="80" fill="#f00"/></g>
        <g id="lamp" display="none"><path d="M500 -300h100v100h-100z" fill="#ff0"/></g>
        <g id="glass" data-order="2" opacity="0.5"><path d="M90 -50h70v100h-70z" fill="#fff"/></g>
        </svg>
        """;

    private static readonly SKPointI FarCorner = new(5, 5);

    [Fact]
    public void AStillFrameIsNotDrawnAndAChangeIsDrawnOnlyWhereItHappened() => Fresh.Run(() =>
    {
        var room = Build();
        using var window = Surface();
        Assert.Equal([true, true, false], [Renderer.RenderOnto(window.Canvas), Renderer.RenderOnto(window.Canvas), Renderer.RenderOnto(window.Canvas)]);
        TestApp.Frames(3);
        Assert.False(Renderer.RenderOnto(window.Canvas));

        // Only drawing the whole frame again would paint over this.
        window.Canvas.DrawPoint(FarCorner, SKColors.Black);
        room["ball"].Position += new Vector2(3, 0);
        Assert.True(Renderer.RenderOnto(window.Canvas));
        Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.Black], [Seen(window, new Vector2(3.5f, 0)), Seen(window, new Vector2(-0.5f, 0)), Seen(window, FarCorner)]);
    });

    [Theory]
    [InlineData("moved")]
    [InlineData("tinted")]
    [InlineData("hidden")]
    [InlineData("shown")]
    [InlineData("put behind")]
    [InlineData("given another picture")]
    [InlineData("relabelled")]
    [InlineData("repainted")]
    public void AFrameDrawnWhereItChangedEqualsOneDrawnWhole(string change) => Fresh.Run(() =>
    {
        var room = Build();
        var sign = Canvas.Create("signs").Rect.Child("sign").Pin(Anchor.TopRight, new(-200, -100), new(300, 100))
            .Add(new Label { Text = "one", Color = Color.Black });
        var texture = new PixelTexture(4, 4);
        texture.Pixels.Fill(new(255, 255, 255, 255));
        new Node("tile", null, new(-5, 3)).Add(new TextureSprite(texture, new(new(-1), new(1))));
        using var window = Surface();
        Renderer.RenderOnto(window.Canvas);
        Renderer.RenderOnto(window.Canvas);
        using var before = window.Snapshot();

        switch (change)
        {
            case "moved": room["ball"].Position += new Vector2(0.37f, 0.21f); break;
            case "tinted": room["box"].Tint = new(1, 0, 1); break;
            case "hidden": room["box"].Active = false; break;
            case "shown": room["lamp"].Active = true; break;
            case "put behind": room["ball"].Order = -1; break;
            case "given another picture": room["ball"].Get<Sprite>()!.Picture = room["box"].Get<Sprite>()!.Picture; break;
            case "relabelled": sign.Text = "two"; break;
            case "repainted": texture.Pixels.Fill(new(255, 0, 0, 255)); texture.Apply(); break;
        }
        // The change, and the frame after, in which what came to rest is put on whole pixels.
        Assert.Equal([true, true, false], [Renderer.RenderOnto(window.Canvas), Renderer.RenderOnto(window.Canvas), Renderer.RenderOnto(window.Canvas)]);
        Assert.NotEqual(Pixels(before), AsIfDrawnWhole(window));
    });

    [Fact]
    public void ADriftTooSmallToSeeWaitsUntilItCanBeSeenAndWhatComesToRestIsShownWhereItStands() => Fresh.Run(() =>
    {
        var room = Build();
        using var window = Surface();
        Renderer.RenderOnto(window.Canvas);
        Renderer.RenderOnto(window.Canvas);
        var ball = room["ball"];
        var pixel = 1 / Camera.Main.PixelsPerUnit;

        // A third of a pixel, twice: the first waits, the second adds up to more than the eye misses.
        ball.Position += new Vector2(pixel / 3, 0);
        Assert.False(Renderer.RenderOnto(window.Canvas));
        ball.Position += new Vector2(pixel / 3, 0);
        Assert.True(Renderer.RenderOnto(window.Canvas));
        Assert.True(Renderer.RenderOnto(window.Canvas));

        // A drift that waits, and then stops: it is drawn where it stopped, and the frame is as if drawn whole.
        ball.Position += new Vector2(pixel / 3, 0);
        Assert.False(Renderer.RenderOnto(window.Canvas));
        Assert.Equal([true, true, false], [Renderer.RenderOnto(window.Canvas), Renderer.RenderOnto(window.Canvas), Renderer.RenderOnto(window.Canvas)]);
        AsIfDrawnWhole(window);
    });

    [Fact]
    public void ThingsThatMoveApartAreDrawnApartThoughTheyAreMany() => Fresh.Run(() =>
    {
        // Eight spots along a diagonal, and a long bar across them: joining any two of the spots' rectangles, or one with
        // the bar's, would draw far more than both.
        var spots = string.Concat(Enumerable.Range(0, 8).Select(i =>
            $"<g id=\"spot-{i}\"><circle cx=\"{i * 200 - 700}\" cy=\"{i * 120 - 420}\" r=\"20\" fill=\"#f00\"/></g>"));
        TestApp.Package("art/spots.svg", $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-960 -540 1920 1080">
            <path d="M-1000 -600h2000v1200h-2000z" fill="#00f"/>{spots}
            <g id="bar"><path d="M-900 -10h1800v20h-1800z" fill="#ff0"/></g>
            </svg>
            """);
        TestApp.Start();
        Camera.Main.Size = Camera.UsualSize;
        var room = Art.Build("Spots");
        using var window = Surface();
        Renderer.RenderOnto(window.Canvas);
        Renderer.RenderOnto(window.Canvas);

        for (var i = 0; i < 8; i++)
            room[$"spot-{i}"].Position += new Vector2(0.1f, 0);
        room["bar"].Position += new Vector2(0, 0.1f);
        Assert.True(Renderer.RenderOnto(window.Canvas));
        var drawn = Renderer.Drawn.Sum(area => (long)area.Width * area.Height);
        Assert.True(Renderer.Drawn.Count >= 8, $"Drawn as {Renderer.Drawn.Count} rectangles.");
        Assert.True(drawn < Screen.Width * Screen.Height / 8, $"{drawn} pixels of {Screen.Width * Screen.Height} drawn.");
    });

    [Theory]
    [InlineData("tinted")]
    [InlineData("hidden")]
    [InlineData("moved")]
    [InlineData("shown")]
    [InlineData("glass moved")]
    [InlineData("drifted unseen")]
    public void WhatMovesOverThingsThatStandStillIsDrawnRightWhenOneOfThemChanges(string change) => Fresh.Run(() =>
    {
        var room = Build();
        using var window = Surface();
        var (ball, pixel) = (room["ball"], 1 / Camera.Main.PixelsPerUnit);

        // The ball moves to and fro, under the glass and over the box, which have stood still long enough to be kept; then one of
        // the still things changes, and what was kept around the ball no longer holds, until it has stood still long enough
        // again. The frame is compared while the ball rests a moment, soon after the change and long after.
        for (var frame = 0; frame < 300; frame++)
        {
            if (frame % 100 < 90)
                ball.Position += new Vector2(frame % 40 < 20 ? 0.01f : -0.01f, 0.004f * MathF.Sign(20 - frame % 40));
            if (frame == 150)
            {
                switch (change)
                {
                    case "tinted": room["box"].Tint = new(1, 0, 1); break;
                    case "hidden": room["box"].Active = false; break;
                    case "moved": room["box"].Position += new Vector2(0.3f, 0.1f); break;
                    case "shown": room["lamp"].Active = true; break;
                    case "glass moved": room["glass"].Position += new Vector2(0.05f, 0.1f); break;
                    case "drifted unseen": room["box"].Position += new Vector2(pixel / 4, 0); break;
                }
            }
            Renderer.RenderOnto(window.Canvas);
            if (frame is 195 or 299)
                AsIfDrawnWhole(window);
        }
    });

    private static Node Build()
    {
        TestApp.Package("art/room.svg", Room);
        TestApp.Start();
        Camera.Main.Size = Camera.UsualSize;
        return Art.Build("Room");
    }

    /// <summary>Asserts that what a window kept is what a canvas not seen before shows, drawn whole; gives the window's pixels.</summary>
    private static uint[] AsIfDrawnWhole(SKSurface window)
    {
        using var kept = window.Snapshot();
        using var elsewhere = Surface();
        // Drawn thing by thing, with nothing kept of the still ones either.
        Renderer.RedrawsEverything = true;
        Renderer.RenderOnto(elsewhere.Canvas);
        Renderer.RedrawsEverything = false;
        using var whole = elsewhere.Snapshot();
        var pixels = Pixels(kept);
        Assert.Equal(Pixels(whole), pixels);
        return pixels;
    }

    private static SKSurface Surface() => SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));

    private static uint[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return [.. bitmap.Pixels.Select(pixel => (uint)pixel)];
    }

    private static SKColor Seen(SKSurface surface, Vector2 world)
    {
        var at = Camera.Main.WorldToScreen(world);
        return Seen(surface, new SKPointI((int)at.X, Screen.Height - (int)at.Y));
    }

    private static SKColor Seen(SKSurface surface, SKPointI pixel)
    {
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelColor(pixel.X, pixel.Y);
    }
}
