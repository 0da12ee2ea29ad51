/*
 * Collects shrunken, captioned copies of screenshots and lays them out five across on dark sheets.
 * Add draws a copy and keeps only that, so the caller still owns the picture it passed.
 * SaveAndClear hands each finished sheet to the callback, which has to dispose it, and then
 * empties the list for further use. At least one picture must have been added by then, because Lay
 * takes its row height from the first cell.
 */
using SkiaSharp;

namespace Wumble.Playtest;

/// <summary>Small labelled copies of a run's pictures, with a ring where the finger went.</summary>
internal sealed class ContactSheet
{
    private const int Columns = 5, PerSheet = 30;
    private const int Width = 394, Gap = 6, CaptionHeight = 26;

    private readonly List<SKImage> cells = [];

    public void Add(SKImage picture, string caption, Vector2? finger)
    {
        var scale = (float)Width / picture.Width;
        var height = (int)(picture.Height * scale);
        using var cell = SKSurface.Create(new SKImageInfo(Width, height + CaptionHeight));
        cell.Canvas.DrawImage(picture, SKRect.Create(Width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var typeface = SKTypeface.FromFile(Resources.FindFile("fonts/Comfortaa-Bold"));
        using var font = new SKFont(typeface, 16);
        using var pen = new SKPaint { IsAntialias = true, Color = finger is null ? SKColors.White : SKColors.Yellow };
        cell.Canvas.DrawText(caption, 2, height + 18, SKTextAlign.Left, font, pen);
        // A null finger stays null when multiplied, so no ring is drawn. The finger's y counts
        // from the bottom but the canvas's from the top, hence the subtraction below.
        if (finger * scale is { } point)
        {
            (pen.Color, pen.IsStroke, pen.StrokeWidth) = (SKColors.Magenta, true, 3);
            cell.Canvas.DrawCircle(point.X, height - point.Y, 10, pen);
        }
        cells.Add(cell.Snapshot());
    }

    /// <summary>sheet.png spans the whole run; when it cannot hold every picture, sheet-1.png and on do.</summary>
    public void SaveAndClear(Action<string, SKImage> save)
    {
        var shown = Math.Min(PerSheet, cells.Count);
        // Spreads the choice evenly, first and last included: of 100 cells, i = 0, 1 and 29 pick
        // 0, 3 and 99. Max avoids a division by zero for a single cell.
        save("sheet.png", Lay([.. Enumerable.Range(0, shown).Select(i => cells[i * (cells.Count - 1) / Math.Max(1, shown - 1)])]));
        foreach (var (index, page) in cells.Chunk(PerSheet).Index().Where(_ => cells.Count > PerSheet))
            save($"sheet-{index + 1}.png", Lay(page));
        cells.ForEach(cell => cell.Dispose());
        cells.Clear();
    }

    private static SKImage Lay(SKImage[] page)
    {
        var (across, down) = (Width + Gap, page[0].Height + Gap);
        // Rounds the rows up: 7 cells need (7 + 4) / 5 = 2.
        using var sheet = SKSurface.Create(new SKImageInfo(Columns * across, (page.Length + Columns - 1) / Columns * down));
        sheet.Canvas.Clear(new SKColor(0x20, 0x20, 0x28));
        foreach (var (index, cell) in page.Index())
            sheet.Canvas.DrawImage(cell, index % Columns * across + Gap / 2, index / Columns * down + Gap / 2, SKSamplingOptions.Default);
        return sheet.Snapshot();
    }
}
