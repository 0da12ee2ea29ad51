using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// The world's still things that lie under everything that moves, kept at the screen's size in squares, in main memory. Where
/// something moves, a frame copies the square's still things in one go and draws only what lies over them, instead of drawing
/// each thing of the room again. Each square keeps the longest run of things from the start of the drawing order that stand
/// still where it is, so that every thing kept in it lies under every thing drawn over it, and the copy has the very pixels that
/// drawing them would.
/// </summary>
internal sealed class StillLayer : IDisposable
{
    /// <summary>A thing that stands exactly as it is for this many frames counts as still: what pauses for a moment is not kept.</summary>
    public const int StillFor = 60;

    private const int Side = 128;

    // Opaque, so it replaces what it is shown over without blending.
    private static readonly SKPaint Replace = new() { BlendMode = SKBlendMode.Src };
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly List<Part> parts = [];
    private SKBitmap? pixels;
    private SKCanvas? canvas;
    private SKImage? shown;
    private SKSizeI size;
    private int columns;
    private Square[] kept = [], wanted = [];

    /// <summary>How a thing of the world stands: the pixels it covers (empty when it draws nothing, the screen when unknown), whether it is still, and since when.</summary>
    public readonly record struct Thing(SKRectI Area, bool IsStill, long Since);

    /// <summary>A piece of an area to draw: the things before First in the drawing order come from the layer, unless First is 0.</summary>
    public readonly record struct Part(SKRectI Area, int First);

    /// <summary>
    /// Makes the layer anew for a new size of screen; forgets what it kept when the whole screen changed. It is shown from its
    /// own pixels, which a recorded frame reads when it is played: a snapshot of a surface would make its next change copy them all.
    /// </summary>
    public void Fit(SKSizeI screen, bool forget)
    {
        if (pixels is not null && size == screen)
        {
            if (forget)
                Array.Clear(kept);
            return;
        }
        Release();
        (size, columns) = (screen, (screen.Width + Side - 1) / Side);
        kept = new Square[columns * ((screen.Height + Side - 1) / Side)];
        wanted = new Square[kept.Length];
        pixels = new SKBitmap(new SKImageInfo(screen.Width, screen.Height));
        canvas = new SKCanvas(pixels);
        shown = SKImage.FromPixels(pixels.PeekPixels());
    }

    /// <summary>Lets the pixels go, as when the world is covered or drawn by a graphics card; the next fit makes them anew.</summary>
    public void Release()
    {
        shown?.Dispose();
        canvas?.Dispose();
        pixels?.Dispose();
        (shown, canvas, pixels, size) = (null, null, null, default);
    }

    public void Dispose() => Release();

    /// <summary>
    /// Works out, for every square that the areas touch, how many things from the start of the drawing order stand still under
    /// all that moves there, and draws again the squares whose still things changed. Then splits the areas into parts to draw.
    /// Drawing a square says whether all it drew was as sharp as it will be; a square drawn with stand-ins is not kept.
    /// </summary>
    public IReadOnlyList<Part> Prepare(IReadOnlyList<SKRectI> areas, IReadOnlyList<Thing> things, SKColor background, Func<SKCanvas, SKRectI, int, bool> drawStill)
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

        for (var square = 0; square < wanted.Length; square++)
        {
            var want = wanted[square];
            if (!want.Needed || want.Count == 0 || kept[square] == want)
                continue;
            var box = Box(square);
            canvas!.Save();
            canvas.ClipRect(box);
            canvas.Clear(background);
            var sharp = drawStill(canvas, box, want.Under);
            canvas.Restore();
            kept[square] = want;
            if (!sharp)
                kept[square] = default;
        }

        parts.Clear();
        foreach (var area in areas)
            Split(area);
        return parts;
    }

    /// <summary>Copies what the layer keeps onto a canvas whose origin is the screen's top left corner, clipped to a part.</summary>
    public void Show(SKCanvas onto) => onto.DrawImage(shown, 0, 0, Exact, Replace);

    /// <summary>Splits an area along the squares, joining neighbours in a row that keep as many things.</summary>
    private void Split(SKRectI area)
    {
        var (left, top, right, bottom) = Span(area);
        for (var row = top; row <= bottom; row++)
        {
            for (var column = left; column <= right;)
            {
                var first = FirstToDraw(row * columns + column);
                var end = column + 1;
                while (end <= right && FirstToDraw(row * columns + end) == first)
                    end++;
                parts.Add(new(SKRectI.Intersect(area, new(column * Side, row * Side, end * Side, (row + 1) * Side)), first));
                column = end;
            }
        }
    }

    /// <summary>The first thing in the drawing order that a square does not keep; 0 when it keeps none.</summary>
    private int FirstToDraw(int square) => wanted[square].Count == 0 || kept[square] != wanted[square] ? 0 : wanted[square].Under;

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
    private record struct Square(bool Needed, int Under, int Count, long Newest);
}
