using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// The world's still things that lie under everything that moves, kept at the screen's size in squares. Where something moves,
/// a frame copies the square's still things in one go and draws only what lies over them, instead of drawing each thing in
/// the room again. Each square keeps the longest run of things from the start of the drawing order that stand still where it
/// is, so that every thing kept in it lies under every thing drawn over it.
/// </summary>
internal sealed class StillLayer
{
    /// <summary>A thing shown as it is for this many frames counts as still: what pauses for a moment is not kept.</summary>
    public const int StillFor = 30;

    private const int Side = 128;

    // Opaque, so it replaces what it is shown over without blending.
    private static readonly SKPaint Replace = new() { BlendMode = SKBlendMode.Src };

    private readonly List<Part> parts = [];
    private SKSurface? surface;
    private GRContext? madeWith;
    private SKSizeI size;
    private int columns, rows;
    private Square[] kept = [], wanted = [];

    /// <summary>How a thing of the world stands: the pixels it covers (empty when it draws nothing, the screen when unknown) and whether it is still.</summary>
    public readonly record struct Thing(SKRectI Area, bool IsStill, long Since);

    /// <summary>A piece of an area to draw: its still things up to a point in the drawing order come from the layer, unless none do.</summary>
    public readonly record struct Part(SKRectI Area, int FirstToDraw);

    /// <summary>Makes the layer anew for a new size of screen or graphics card; forgets what it kept when the whole screen changed.</summary>
    public void Fit(SKSizeI screen, bool forget)
    {
        if (surface is not null && size == screen && madeWith == Textures.Graphics)
        {
            if (forget)
                Array.Clear(kept);
            return;
        }
        surface?.Dispose();
        (size, madeWith) = (screen, Textures.Graphics);
        var info = new SKImageInfo(screen.Width, screen.Height);
        surface = madeWith is null ? SKSurface.Create(info) : SKSurface.Create(madeWith, budgeted: false, info.WithColorType(SKColorType.Rgba8888));
        (columns, rows) = ((screen.Width + Side - 1) / Side, (screen.Height + Side - 1) / Side);
        kept = new Square[columns * rows];
        wanted = new Square[columns * rows];
    }

    /// <summary>
    /// Works out, for every square that the areas touch, how many things from the start of the drawing order stand still under
    /// all that moves there, and draws again the squares whose still things changed. Then splits the areas into parts to draw.
    /// </summary>
    public IReadOnlyList<Part> Prepare(IReadOnlyList<SKRectI> areas, IReadOnlyList<Thing> things, SKColor background, Action<SKCanvas, SKRectI, int> drawStill)
    {
        Array.Clear(wanted);
        foreach (var area in areas)
        {
            var (left, top, right, bottom) = Span(area);
            for (var row = top; row <= bottom; row++)
            {
                for (var column = left; column <= right; column++)
                    wanted[row * columns + column] = new(Needed: true, Under: things.Count, Count: 0, Newest: 0);
            }
        }
        for (var i = 0; i < things.Count; i++)
        {
            var thing = things[i];
            var (left, top, right, bottom) = Span(thing.Area);
            for (var row = top; row <= bottom; row++)
            {
                for (var column = left; column <= right; column++)
                {
                    ref var want = ref wanted[row * columns + column];
                    if (!want.Needed || want.Under < things.Count)
                        continue;
                    if (!thing.IsStill)
                        want.Under = i;
                    else
                        (want.Count, want.Newest) = (want.Count + 1, Math.Max(want.Newest, thing.Since));
                }
            }
        }

        var canvas = surface!.Canvas;
        for (var square = 0; square < wanted.Length; square++)
        {
            ref var want = ref wanted[square];
            if (!want.Needed || want.Count == 0 || kept[square].Holds(want))
                continue;
            var box = Box(square);
            canvas.Save();
            canvas.ClipRect(box);
            canvas.Clear(background);
            drawStill(canvas, box, want.Under);
            canvas.Restore();
            kept[square] = want;
        }

        parts.Clear();
        foreach (var area in areas)
            Split(area);
        return parts;
    }

    /// <summary>Copies what the layer keeps in an area onto a canvas whose origin is the screen's top left corner.</summary>
    public void Show(SKCanvas canvas) => surface!.Draw(canvas, 0, 0, Replace);

    /// <summary>Splits an area along the squares, joining neighbours in a row that keep as many things.</summary>
    private void Split(SKRectI area)
    {
        var (top, bottom) = (area.Top / Side, (area.Bottom - 1) / Side);
        var (left, right) = (area.Left / Side, (area.Right - 1) / Side);
        for (var row = top; row <= bottom; row++)
        {
            for (var column = left; column <= right;)
            {
                var first = FirstToDraw(row * columns + column);
                var end = column + 1;
                while (end <= right && FirstToDraw(row * columns + end) == first)
                    end++;
                var run = SKRectI.Intersect(area, new(column * Side, row * Side, end * Side, (row + 1) * Side));
                parts.Add(new(run, first));
                column = end;
            }
        }
    }

    /// <summary>The first thing in the drawing order that a square does not keep; 0 when it keeps none.</summary>
    private int FirstToDraw(int square) => wanted[square].Count == 0 ? 0 : wanted[square].Under;

    private SKRectI Box(int square) => SKRectI.Intersect(
        SKRectI.Create(square % columns * Side, square / columns * Side, Side, Side), SKRectI.Create(size));

    /// <summary>The first and last columns and rows of squares that an area touches; none when it lies off the screen.</summary>
    private (int Left, int Top, int Right, int Bottom) Span(SKRectI area)
    {
        area = SKRectI.Intersect(area, SKRectI.Create(size));
        return area.IsEmpty ? (0, 0, -1, -1) : (area.Left / Side, area.Top / Side, (area.Right - 1) / Side, (area.Bottom - 1) / Side);
    }

    /// <summary>
    /// What a square needs, or keeps: the things before Under in the drawing order stand still there, Count of them touch it,
    /// and the newest of them has stood so since the frame Newest.
    /// </summary>
    private record struct Square(bool Needed, int Under, int Count, long Newest)
    {
        public readonly bool Holds(Square want) => Needed && Under == want.Under && Count == want.Count && Newest == want.Newest;
    }
}
