/*
 * Turns an SVG document into a tree of parts with pictures, cutouts and pivots. Split walks the
 * XML and hands groups that hold parts to ReadPart, which calls Split again for their contents;
 * the shapes between are moved into marker groups, whose ids are noted in runs. Paint must come
 * after, because it compiles the altered XML once and finds the markers in it by id. Only then are
 * missing pivots worked out and the results shifted to them.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Model;
using Svg.Model.Services;
using Svg.Skia;

namespace Wumble.Engine;

/// <summary>Splits an SVG file into parts: one for each group with an id, and a picture for each run of shapes between them.</summary>
internal sealed class SvgReader
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly XElement root;
    private readonly List<(ArtPart Part, string Id)> runs = [];
    private readonly List<ArtPart> withoutPivot = [];

    private SvgReader(Stream svg) => root = XElement.Load(svg);

    public static ArtPart Read(string name, Stream svg)
    {
        var reader = new SvgReader(svg);
        var whole = new ArtPart(name);
        reader.Split(reader.root, whole);
        reader.Paint(whole);
        return whole;
    }

    /// <summary>
    /// A group without an id counts too when one with an id lies anywhere below it; ReadPart then
    /// gives it an empty name.
    /// </summary>
    private static bool HoldsPart(XElement element) =>
        element.DescendantsAndSelf(Svg + "g").Any(group => group.Attribute("id") is not null);

    /// <summary>Takes an attribute off, because the node applies it and the picture must not do so again.</summary>
    private static string? Take(XElement element, string name)
    {
        var value = (string?)element.Attribute(name);
        element.SetAttributeValue(name, null);
        return value;
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private void Split(XElement group, ArtPart part)
    {
        XElement? run = null;
        // The list is a snapshot, since the loop moves elements and inserts groups among them.
        // Definitions stay in place, so that references to them still resolve.
        foreach (var element in group.Elements().Where(element => element.Name.LocalName is not ("defs" or "clipPath")).ToList())
        {
            if (HoldsPart(element))
            {
                // Ends the run, to keep the painting order: for shape, part, shape, the first
                // shape goes to the owner itself and the last to an unnamed child after the part.
                run = null;
                part.Children.Add(ReadPart(element));
                continue;
            }
            if (run is null)
            {
                run = new XElement(Svg + "g", new XAttribute("id", $"run.{runs.Count}"));
                element.AddBeforeSelf(run);
                // What comes first is the part's own picture; a later run has to follow its elder siblings.
                var owner = part.Children.Count == 0 ? part : new ArtPart("");
                if (owner != part)
                    part.Children.Add(owner);
                runs.Add((owner, $"run.{runs.Count}"));
            }
            element.Remove();
            run.Add(element);
        }
    }

    private ArtPart ReadPart(XElement group)
    {
        var part = new ArtPart((string?)group.Attribute("id") ?? "")
        {
            Shown = Take(group, "display") != "none",
            Alpha = Number(Take(group, "opacity") ?? "1"),
            Order = (int?)group.Attribute("data-order"),
        };
        // Pivots and cutouts are read as plain document coordinates, which a transform here would
        // put out of line with the shapes.
        if (group.Attribute("transform") is not null)
            throw new InvalidDataException($"The group \"{part.Name}\" is or holds a part, so it cannot have a transform.");
        // "10, 20" and "10 20" both give (10, 20); anything but two values leaves the pivot to
        // Paint.
        if (((string?)group.Attribute("data-pivot"))?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [var x, var y])
            part.Pivot = new SKPoint(Number(x), Number(y));
        else
            withoutPivot.Add(part);

        var clip = Take(group, "clip-path");
        Split(group, part);
        // Without child parts all shapes share one run, so its marker group can carry the clip.
        // With children the clip must reach over several pictures, so it becomes a path on the
        // part.
        if (clip is not null && part.Children.Count == 0)
            group.Element(Svg + "g")?.SetAttributeValue("clip-path", clip);
        else if (clip is not null)
            part.Cutout = ReadClip(clip);
        return part;
    }

    /// <summary>
    /// Joins only the paths directly inside the clip, and throws when no clip has the id.
    /// </summary>
    private SKPath ReadClip(string reference)
    {
        var clip = root.Descendants(Svg + "clipPath").First(found => reference == $"url(#{(string?)found.Attribute("id")})");
        return SKPath.ParseSvgPathData(string.Join(' ', clip.Elements(Svg + "path").Select(path => (string?)path.Attribute("d"))));
    }

    private void Paint(ArtPart whole)
    {
        // The library's usual way in also draws the file as a whole.
        var skia = new SkiaModel(new SKSvgSettings { EnableSvgFonts = false });
        var document = SvgService.FromSvg(root.ToString(SaveOptions.DisableFormatting));
        if (!SvgSceneRuntime.TryCompile(document, new ShapesOnlyAssets(skia), DrawAttributes.None, out var scene))
            throw new InvalidDataException("It is not a drawing.");
        foreach (var (part, id) in runs)
        {
            if (scene!.TryGetNodeById(id, out var node) && scene.CreateNodeModel(node!, new(-1e5f, -1e5f, 1e5f, 1e5f)) is { } shapes)
                part.Picture = Picture.Record(part.Name, canvas => skia.Draw(shapes, canvas));
        }
        // This has to precede the centring, while all boxes still share the document's
        // coordinates. Boxes spanning 0 to 10 and 20 to 40 give a middle of 20; with no boxes the
        // pivot is (0, 0).
        foreach (var part in withoutPivot)
        {
            var boxes = part.Tree().Select(each => each.Picture?.Drawing.CullRect ?? default).Where(box => !box.IsEmpty);
            var box = boxes.DefaultIfEmpty().Aggregate(SKRect.Union);
            part.Pivot = new SKPoint(box.MidX, box.MidY);
        }
        foreach (var part in whole.Tree())
            CentreOnPivot(part);
    }

    private static void CentreOnPivot(ArtPart part)
    {
        // The cutout is shifted first and then scaled to units with y upwards, so a point
        // PixelsPerUnit below the pivot lands at (0, -1). The picture is only shifted and stays in
        // pixels.
        var shift = SKMatrix.CreateTranslation(-part.Pivot.X, -part.Pivot.Y);
        part.Cutout?.Transform(shift.PostConcat(SKMatrix.CreateScale(1 / Art.PixelsPerUnit, -1 / Art.PixelsPerUnit)));
        using var drawing = part.Picture?.Drawing;
        if (drawing is not null)
        {
            part.Picture = Picture.Record(part.Name, canvas =>
            {
                canvas.Concat(shift);
                drawing.Playback(canvas);
            });
        }
    }
}
