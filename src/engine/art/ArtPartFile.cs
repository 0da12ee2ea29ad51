/*
 * Turns a tree of ArtPart into one run of bytes and back, for ArtCache to keep on disk. Both
 * directions walk depth first: a part's own fields, its picture, its cutout, a count of children,
 * then each child in the same form. Fields carry no names or tags, so each writing method and its
 * reading partner must handle the same values in the same order and width. A reader that meets
 * something it cannot accept throws, and ArtCache then reads the SVG again.
 */
using System.Text;
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// The parts read from one SVG file, written out whole: their tree, everything that places and shows them, their pictures in
/// Skia's own format and their cutouts point by point, so that what is read back draws exactly as what was written.
/// </summary>
internal static class ArtPartFile
{
    /// <summary>
    /// Compared whole on reading, so a stream that begins with any other string is refused before a
    /// part is built.
    /// </summary>
    private const string Mark = "wumble art parts 1";

    public static void Write(Stream stream, ArtPart whole)
    {
        // The stream must stay open, since ArtCache.Keep adds a hash after the parts; disposing
        // the writer flushes it.
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        writer.Write(Mark);
        Write(writer, whole);
    }

    /// <summary>Throws <see cref="InvalidDataException"/> or <see cref="EndOfStreamException"/> for what it did not write.</summary>
    public static ArtPart Read(Stream stream)
    {
        using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        if (reader.ReadString() != Mark)
            throw new InvalidDataException("These are not parts of art.");
        return Read(reader);
    }

    private static void Write(BinaryWriter writer, ArtPart part)
    {
        writer.Write(part.Name);
        writer.Write(part.Shown);
        writer.Write(part.Alpha);
        // A flag and a number are written even without an order, which keeps null (false, 0) apart
        // from an order of 0 (true, 0).
        writer.Write(part.Order.HasValue);
        writer.Write(part.Order ?? 0);
        writer.Write(part.Pivot.X);
        writer.Write(part.Pivot.Y);
        WriteDrawing(writer, part.Picture?.Drawing);
        WritePath(writer, part.Cutout);
        writer.Write(part.Children.Count);
        foreach (var child in part.Children)
            Write(writer, child);
    }

    private static ArtPart Read(BinaryReader reader)
    {
        // Initializers run from top to bottom, so their order here is the order of the bytes. The
        // tuple for Order reads its number even when the flag is false, or all that follows would
        // be shifted.
        var part = new ArtPart(reader.ReadString())
        {
            Shown = reader.ReadBoolean(),
            Alpha = reader.ReadSingle(),
            Order = (reader.ReadBoolean(), reader.ReadInt32()) is (true, var order) ? order : null,
            Pivot = new SKPoint(reader.ReadSingle(), reader.ReadSingle()),
        };
        part.Picture = ReadPicture(reader, part.Name);
        part.Cutout = ReadPath(reader);
        for (var count = reader.ReadInt32(); count > 0; count--)
            part.Children.Add(Read(reader));
        return part;
    }

    private static void WriteDrawing(BinaryWriter writer, SKPicture? drawing)
    {
        using var data = drawing?.Serialize();
        // A size of -1 stands for no picture, and ReadPicture takes any negative size that way.
        writer.Write(data is null ? -1 : (int)data.Size);
        if (data is not null)
            writer.Write(data.AsSpan());
    }

    private static Picture? ReadPicture(BinaryReader reader, string name)
    {
        var size = reader.ReadInt32();
        if (size < 0)
            return null;
        var bytes = reader.ReadBytes(size);
        // At the end of the stream ReadBytes returns fewer bytes instead of throwing, hence the
        // check of the length.
        using var drawing = bytes.Length == size ? SKPicture.Deserialize(bytes) : null;
        if (drawing is null)
            throw new InvalidDataException($"The picture of \"{name}\" is damaged.");
        // Recorded again, the picture has its tree of bounds back, which is not written out, and a tile replays only what it needs.
        return Picture.Record(name, canvas => drawing.Playback(canvas));
    }

    private static void WritePath(BinaryWriter writer, SKPath? path)
    {
        writer.Write(path is not null);
        if (path is null)
            return;
        writer.Write((int)path.FillType);
        using var iterator = path.CreateRawIterator();
        var points = new SKPoint[4];
        SKPathVerb verb;
        do
        {
            verb = iterator.Next(points);
            // Done is written too, as it is what ends the loop in ReadPath. A line from (0, 0) to
            // (3, 4) becomes its verb and the point (3, 4) alone, nine bytes.
            writer.Write((byte)verb);
            var (first, count) = PointsOf(verb);
            foreach (var point in points.AsSpan(first, count))
            {
                writer.Write(point.X);
                writer.Write(point.Y);
            }
            // The weight follows the points, where ReadPath takes it as the last argument of
            // ConicTo.
            if (verb == SKPathVerb.Conic)
                writer.Write(iterator.ConicWeight());
        }
        while (verb != SKPathVerb.Done);
    }

    private static SKPath? ReadPath(BinaryReader reader)
    {
        if (!reader.ReadBoolean())
            return null;
        using var path = new SKPathBuilder { FillType = (SKPathFillType)reader.ReadInt32() };
        var points = new SKPoint[4];
        for (var verb = (SKPathVerb)reader.ReadByte(); verb != SKPathVerb.Done; verb = (SKPathVerb)reader.ReadByte())
        {
            var (first, count) = PointsOf(verb);
            for (var i = first; i < first + count; i++)
                points[i] = new SKPoint(reader.ReadSingle(), reader.ReadSingle());
            switch (verb)
            {
                case SKPathVerb.Move: path.MoveTo(points[0]); break;
                case SKPathVerb.Line: path.LineTo(points[1]); break;
                case SKPathVerb.Quad: path.QuadTo(points[1], points[2]); break;
                case SKPathVerb.Conic: path.ConicTo(points[1], points[2], reader.ReadSingle()); break;
                case SKPathVerb.Cubic: path.CubicTo(points[1], points[2], points[3]); break;
                case SKPathVerb.Close: path.Close(); break;
                // PointsOf gives an unknown verb no points, so it ends up here without reading
                // further.
                default: throw new InvalidDataException($"A cutout has a step of kind {verb}.");
            }
        }
        return path.Detach();
    }

    /// <summary>Which of the points that the iterator gives are new; the others repeat where the last step ended.</summary>
    private static (int First, int Count) PointsOf(SKPathVerb verb) => verb switch
    {
        SKPathVerb.Move => (0, 1),
        SKPathVerb.Line => (1, 1),
        SKPathVerb.Quad or SKPathVerb.Conic => (1, 2),
        SKPathVerb.Cubic => (1, 3),
        _ => (0, 0),
    };
}
