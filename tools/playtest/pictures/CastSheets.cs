/*
 * Renders the characters to numbered PNG sheets of up to sixty cells, for judging by eye. Write
 * starts the game on a throwaway data folder, and Draw then sizes the screen and camera to one
 * grid. Outfits and the motion query yield their cells lazily, so Outfits creates its characters
 * only once the app is running. Pages puts each sheetful under one root node, steps the game for
 * four seconds, takes the screenshot and destroys the root, so that nothing is left over in the
 * next sheet.
 */
using System.Reflection;
using SkiaSharp;
using Wumble.Cast;

namespace Wumble.Playtest;

/// <summary>Contact sheets of the cast: each character at three moments of every motion, and everybody's outfits.</summary>
internal static class CastSheets
{
    private const int Columns = 12, Rows = 5, CellPixels = 165;
    private const float CellWidth = 4.6f, CellHeight = 5.8f, Seconds = 4;

    /// <summary>
    /// Shares of a motion's length: a 2 s motion is shown at 0.4, 0.96 and 1.5 s. Three cells to a
    /// motion put four motions in a row of twelve.
    /// </summary>
    private static readonly float[] Moments = [0.2f, 0.48f, 0.75f];

    /// <summary>Writes the sheets and lists the parts that were missing.</summary>
    public static IReadOnlyList<string> Write(string folder, Posture posture)
    {
        var data = Directory.CreateTempSubdirectory("wumble-cast-");
        try
        {
            App.Start(new Host { DataFolder = data.FullName });
            Draw(Directory.CreateDirectory(folder).FullName, posture);
        }
        finally
        {
            data.Delete(recursive: true);
        }
        return Misses.All;
    }

    private static void Draw(string folder, Posture posture)
    {
        // Gives 1980 by 1040 pixels for a view 5 × 5.8 = 29 units high, of which the camera's size
        // is half.
        Screen.Resize(Columns * CellPixels, (int)(Rows * CellPixels * CellHeight / CellWidth));
        Camera.Main.Size = Rows * CellHeight / 2;
        Pages(folder, "outfits", Outfits());
        foreach (var who in Enum.GetValues<Who>())
        {
            // The cap keeps each moment within the four seconds a sheet runs: 0.75 of a 10 s
            // motion becomes 3 s.
            Pages(folder, who.ToString().ToLowerInvariant(), Motions.All.SelectMany(motion => Moments.Select(moment =>
                new Cell(motion.Name, who, Outfit.Day, posture, motion, moment * Math.Min(motion.Length, Seconds)))));
        }
    }

    private static IEnumerable<Cell> Outfits()
    {
        var named = typeof(Outfit).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(property => (property.Name, Outfit: (Outfit)property.GetValue(null)!))
            .Concat(Enum.GetValues<DressStyle>().Skip(1).Select(dress => (Name: dress.ToString(), Outfit: Outfit.Of(dress))));
        foreach (var who in Enum.GetValues<Who>())
        {
            var fitting = Character.Create(who);
            var own = named.Where(choice => fitting.Owns(choice.Outfit) && (who == Who.Granddad || choice.Outfit != Outfit.Hat)).ToList();
            // The fitting character serves only to answer Owns; left active, it could show up in
            // the screenshot.
            fitting.Node.Active = false;
            foreach (var (name, outfit) in own)
            {
                // Two cells to an outfit and an even number of columns keep standing and sitting
                // side by side in one row.
                yield return new(name, who, outfit, Posture.Standing, Motions.Stretch, 0.8f);
                yield return new(name, who, outfit, Posture.Sitting, Motions.Idle, 0.5f);
            }
        }
    }

    private static void Pages(string folder, string name, IEnumerable<Cell> cells)
    {
        foreach (var (index, page) in cells.Chunk(Columns * Rows).Index())
        {
            var root = new Node("sheet");
            foreach (var (place, cell) in page.Index())
            {
                var (row, column) = Math.DivRem(place, Columns);
                // Columns are centred on x = 0, and a character is put a tenth of a cell above its
                // cell's lower edge: place 0 gives -5.5 × 4.6 = -25.3 and 1.6 × 5.8 = 9.28.
                Place(cell, root, new((column - (Columns - 1) / 2f) * CellWidth, (Rows / 2f - 0.9f - row) * CellHeight));
            }
            for (var frame = 0; frame < Seconds * Clock.FramesPerSecond; frame++)
                App.Step();
            using var image = Renderer.Screenshot();
            using var png = image.Encode();
            File.WriteAllBytes(Path.Combine(folder, $"{name}-{index + 1}.png"), png.ToArray());
            root.Destroy();
        }
    }

    private static void Place(Cell cell, Node root, Vector2 at)
    {
        var character = Character.Create(cell.Who, cell.Outfit, at, parent: root);
        character.Posture = cell.Posture;
        // A late start lets all motions reach their own moments at the same screenshot: a cell for
        // 1.5 s starts playing 2.5 s in.
        Tween.Call(Seconds - cell.Time, () => character.Play(cell.Motion));
        new Node("caption", root, at).Add(new Sprite(Picture.Record("caption", canvas =>
        {
            using var typeface = SKTypeface.FromFile(Resources.FindFile("fonts/Comfortaa-Bold"));
            using var font = new SKFont(typeface, 36);
            using var paint = new SKPaint { Color = new(0x5B, 0x3F, 0x6B) };
            canvas.DrawText(cell.Caption, 0, 44, SKTextAlign.Center, font, paint);
        })));
    }

    private sealed record Cell(string Caption, Who Who, Outfit Outfit, Posture Posture, Clip Motion, float Time);
}
