using SkiaSharp;

namespace Wumble.Tests;

/// <summary>A plain painted wall behind a test's room, wider than any view, so that every spot of the room shows something.</summary>
public static class Wall
{
    public static void Paint()
    {
        var paint = new SKPaint { Color = SKColors.Beige };
        new Node("wall").Add(new Sprite(Picture.Record("wall", canvas => canvas.DrawRect(-2000, -1200, 4000, 2400, paint))));
    }
}
