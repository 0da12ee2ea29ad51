/*
 * Runs particles, a line and a trail for set times and then tests single pixels for pure red.
 * Start gives a black background, so anything faded blends darker and no longer equals red. AreRed
 * takes world points and answers in their order.
 */
using SkiaSharp;

namespace Wumble.Engine.Tests;

public class EffectTests
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void AStreamKeepsItsRateStaysWhereItWasBornAndDiesOutAfterItStops() => Fresh.Run(() =>
    {
        Start();
        var dot = Picture.Record("dot", canvas => canvas.DrawRect(300, 300, 50, 50, new SKPaint { Color = SKColors.White }));
        // Speed 0 keeps the particles where they were born, and a life of 2 outlasts the first
        // count: 5 from the burst and 10 from the stream make 15.
        var style = new ParticleStyle(dot) { Burst = 5, PerSecond = 10, Life = 2, Speed = 0, Size = 1, Colors = [Red] };
        var particles = new Node("steam", null, new(3, 2)).Add(new Particles(style));
        particles.Play();
        TestApp.Seconds(0.95f);
        Assert.Equal(15, particles.Count);

        particles.Stop();
        particles.Node.Position = new(-3, 2);
        TestApp.Seconds(0.1f);
        // The node has moved to (-3, 2), but the living particles stay at (3, 2) and no new ones
        // follow it.
        Assert.Equal([true, false], AreRed(new(3, 2), new(-3, 2)));
        TestApp.Seconds(2);
        Assert.False(particles.IsPlaying);
    });

    [Fact]
    public void ALineStaysAndATrailFades() => Fresh.Run(() =>
    {
        Start();
        // The node stands at (5, 5), yet the line is seen at (0, 2): its points are world points.
        new Node("rope", null, new(5, 5)).Add(new Line(new(0, 3), new(0, 1)) { Color = Red, Width = 0.2f });
        var trail = new Node("finger").Add(new Trail { Color = Red });
        TestApp.Frames(1);
        trail.Node.Position = new(4, 0);
        TestApp.Frames(1);
        Assert.Equal([true, true], AreRed(new(0, 2), new(2, 0)));
        TestApp.Seconds(0.5f);
        Assert.Equal([true, false], AreRed(new(0, 2), new(2, 0)));
    });

    private static void Start()
    {
        TestApp.Start();
        Camera.Main.Background = Color.Black;
    }

    private static bool[] AreRed(params Vector2[] points)
    {
        using var picture = SKBitmap.FromImage(Renderer.Screenshot());
        var pixels = points.Select(Camera.Main.WorldToScreen);
        return [.. pixels.Select(at => picture.GetPixel((int)at.X, Screen.Height - (int)at.Y) == SKColors.Red)];
    }
}
