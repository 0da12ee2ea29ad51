/*
 * Lays a text out once, in the constructor, so that it can be drawn many times. Measure cuts it
 * into words, spaces and newlines with their widths, Wrap sets these into lines, and the
 * constructor lowers the font size and wraps again until Fits agrees or the minimum is reached.
 * Shape then turns the words into positioned blobs, which Draw paints and Dispose frees. Widths
 * and positions stay in base-size units and Scale converts them, so trying another size needs no
 * new measuring.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>A text broken into lines for a box, at the largest size of a range at which it fits.</summary>
internal sealed partial class TextLayout : IDisposable
{
    private const float LineHeight = Font.BaseSize * 1.25f;
    private const float Baseline = Font.BaseSize * 0.97f;

    private static readonly SKPaint Paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    private readonly List<(SKTextBlob Blob, Vector2 At, SKColor? Color)> shaped = [];

    public TextLayout(Request request)
    {
        Source = request;
        var pieces = Measure(request);
        FontSize = request.MaxSize;
        var lines = Wrap(pieces, request.Box.X / Scale);
        // The step is a twentieth of the size but at least 1: from 40 it goes to 38, from 12 to
        // 11. At MinSize the loop ends whether the text fits or not.
        while (FontSize > request.MinSize && !Fits(lines))
        {
            FontSize = MathF.Max(request.MinSize, FontSize - MathF.Max(1, FontSize / 20));
            lines = Wrap(pieces, request.Box.X / Scale);
        }
        Size = new Vector2(lines.Max(Width), lines.Count * LineHeight) * Scale;
        Shape(lines);
    }

    public Request Source { get; }

    public float FontSize { get; }

    /// <summary>What the lines cover.</summary>
    public Vector2 Size { get; }

    private float Scale => FontSize / Font.BaseSize;

    /// <summary>Draws with the box's top left corner at the origin and y up.</summary>
    public void Draw(SKCanvas canvas, Color color, Color? outline)
    {
        canvas.Scale(Scale, -Scale);
        if (outline is { } edge)
        {
            (Paint.Style, Paint.StrokeWidth, Paint.Color) = (SKPaintStyle.Stroke, Font.BaseSize / 6, edge with { A = edge.A * color.A });
            // All outlines go first, so that the stroke of one word cannot cover the fill of its
            // neighbour.
            foreach (var (blob, at, _) in shaped)
                canvas.DrawText(blob, at.X, at.Y, Paint);
        }
        Paint.Style = SKPaintStyle.Fill;
        SKColor plain = color;
        foreach (var (blob, at, own) in shaped)
        {
            // A tag's colour takes the alpha of the label's colour, so the whole text fades
            // together.
            Paint.Color = own?.WithAlpha(plain.Alpha) ?? plain;
            canvas.DrawText(blob, at.X, at.Y, Paint);
        }
    }

    public void Dispose() => shaped.ForEach(word => word.Blob.Dispose());

    private static List<Piece> Measure(Request request)
    {
        var runs = request.IsRich ? RichText.Parse(request.Text) : [new(request.Text)];
        return [.. runs.SelectMany(run => Pieces().Matches(run.Text).Select(match =>
        {
            var font = run.Bold ? request.Font.Bold : request.Font.Regular;
            return new Piece(match.Value, font, run.Color, match.Value == Piece.Break ? 0 : font.MeasureText(match.Value));
        }))];
    }

    /// <summary>Lines break only at spaces, and at zero-width spaces such as a path may be given between its folders, so a word
    /// that is too wide makes the text shrink instead.</summary>
    private static List<List<Piece>> Wrap(List<Piece> pieces, float width)
    {
        List<List<Piece>> lines = [[]];
        foreach (var piece in pieces)
        {
            var line = lines[^1];
            if (piece.Text == "\n")
            {
                lines.Add([]);
                continue;
            }
            line.Add(piece);
            var space = line.FindLastIndex(other => other.IsSpace);
            // A line breaks at its last space, which is dropped. At width 50, with words of 20 and
            // spaces of 5, "aa bb cc" reaches 70 on adding cc, so cc moves down and "aa bb" stays.
            // With no space, or only a leading one, the line stays too wide and Fits refuses it.
            if (piece.IsSpace || space <= 0 || Width(line) <= width)
                continue;
            lines.Add(line[(space + 1)..]);
            line.RemoveRange(space, line.Count - space);
        }
        return lines;
    }

    private static float Width(List<Piece> line) => line.Sum(piece => piece.Width);

    private bool Fits(List<List<Piece>> lines) =>
        lines.Count * LineHeight * Scale <= Source.Box.Y && lines.Max(Width) * Scale <= Source.Box.X;

    private void Shape(List<List<Piece>> lines)
    {
        var (box, align) = (Source.Box / Scale, Source.Alignment.Fraction());
        // Here y runs down from the top: a fraction of 1 leaves no free height above the lines,
        // and 0 puts all of it there.
        var y = (box.Y - lines.Count * LineHeight) * (1 - align.Y) + Baseline;
        foreach (var line in lines)
        {
            var x = (box.X - Width(line)) * align.X;
            foreach (var piece in line)
            {
                if (!piece.IsSpace && SKTextBlob.Create(piece.Text, piece.Font) is { } blob)
                    shaped.Add((blob, new(x, y), piece.Color));
                x += piece.Width;
            }
            y += LineHeight;
        }
    }

    /// <summary>
    /// A carriage return matches nothing and so vanishes; a row of spaces is one piece.
    /// </summary>
    [GeneratedRegex(@"\n| +|\u200B|[^ \r\n\u200B]+")]
    private static partial Regex Pieces();

    /// <summary>All that a layout depends on.</summary>
    public readonly record struct Request(string Text, bool IsRich, Font Font, float MinSize, float MaxSize, Vector2 Box, Anchor Alignment);

    private readonly record struct Piece(string Text, SKFont Font, SKColor? Color, float Width)
    {
        public const string Break = "\u200B";

        public bool IsSpace => Text[0] == ' ' || Text == Break;
    }
}
