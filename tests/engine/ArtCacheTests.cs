/*
 * Checks that art kept on disk gives the same result as art read from its SVG, and that stale,
 * damaged or foreign entries are not used. Read acts as a new start of the game and returns nodes,
 * a hash of the pixels and log lines as text, so two starts are compared by comparing lists.
 * ReadAlone does the same in an empty folder, which gives the result expected without anything
 * kept before.
 */
using System.Security.Cryptography;
using SkiaSharp;

namespace Wumble.Engine.Tests;

public sealed class ArtCacheTests : IDisposable
{
    // Every kind of thing that a part keeps: a pivot, an order, a fade, a hidden group, a cutout, and runs between groups.
    private const string Red = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-960 -540 1920 1080">
        <defs><clipPath id="pane"><path d="M-800 0h100v100h-100zM-750 -60q40 0 40 40t-40 40z"/></clipPath></defs>
        <path d="M-1000 -600h2000v1200h-2000z" fill="#00f"/>
        <g id="ball" data-pivot="200 -100" data-order="1" opacity="0.5"><circle cx="200" cy="-100" r="90" fill="#f00"/></g>
        <path d="M300 200c50 -80 150 -80 200 0z" fill="#0f0" stroke="#000" stroke-width="6"/>
        <g id="lamp" display="none"><path d="M-300 0h100v100h-100z" fill="#ff0"/></g>
        <g id="window" clip-path="url(#pane)"><g id="gull"><path d="M-900 -100h300v300h-300z" fill="#fff"/></g></g>
        </svg>
        """;

    /// <summary>
    /// Differs from Red in the ball's colour alone and has the same length, so size cannot tell the
    /// two apart.
    /// </summary>
    private static readonly string Blue = Red.Replace("#f00", "#0ff");

    private readonly string cache = Directory.CreateTempSubdirectory("wumble-art-cache-").FullName;

    /// <summary>
    /// Ways to spoil an entry: flip one byte in the middle, keep just the first half, or put in a
    /// whole entry made from other art.
    /// </summary>
    public enum Breakage { ByteChanged, CutShort, MadeForOtherArt }

    /// <summary>
    /// Looks in the folder at each use and fails unless exactly one entry is there.
    /// </summary>
    private string Entry => Assert.Single(Directory.GetFiles(cache, "*.parts", SearchOption.AllDirectories));

    public void Dispose() => Directory.Delete(cache, recursive: true);

    [Fact]
    public void AFileReadBeforeIsDrawnFromItsEntryJustAsItWasRead()
    {
        var read = Read(cache, "room", Red);
        var made = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // The old date is a marker: if the second read wrote the entry again, its time would no
        // longer be in 2001.
        File.SetLastWriteTimeUtc(Entry, made);
        Assert.Equal(read, Read(cache, "room", Red));
        Assert.Equal(made, File.GetLastWriteTimeUtc(Entry));
    }

    /// <summary>
    /// The rows change the art under the same name, the name with the same art, and both.
    /// </summary>
    [Theory]
    [InlineData("room", nameof(Blue))]
    [InlineData("hall", nameof(Red))]
    [InlineData("hall", nameof(Blue))]
    public void AChangedFileOrAnotherFileIsNotServedWhatWasKept(string file, string art)
    {
        var svg = art == nameof(Red) ? Red : Blue;
        var alone = ReadAlone(file, svg).Seen;
        Read(cache, "room", Red);
        Assert.Equal(alone, Read(cache, file, svg));
        // The first read meets what was kept for the other file or art; this one meets what that
        // read left behind.
        Assert.Equal(alone, Read(cache, file, svg));
    }

    [Theory]
    [InlineData(Breakage.ByteChanged)]
    [InlineData(Breakage.CutShort)]
    [InlineData(Breakage.MadeForOtherArt)]
    public void ADamagedOrForeignEntryIsReadPastAndMadeAgain(Breakage breakage)
    {
        var read = Read(cache, "room", Red);
        var entry = Entry;
        var made = File.ReadAllBytes(entry);
        File.WriteAllBytes(entry, breakage switch
        {
            Breakage.ByteChanged => [.. made[..(made.Length / 2)], (byte)~made[made.Length / 2], .. made[(made.Length / 2 + 1)..]],
            Breakage.CutShort => made[..(made.Length / 2)],
            _ => ReadAlone("room", Blue).Entry,
        });
        Assert.Equal(read, Read(cache, "room", Red));
        // The new entry must match the first byte for byte, so writing one may not depend on the
        // time or on chance.
        Assert.Equal(made, File.ReadAllBytes(entry));
    }

    [Fact]
    public void WhereNothingCanBeKeptTheArtIsReadAsEver()
    {
        var alone = Read(cache, "room", Red);
        // A plain file stands where the cache folder should be, so no folder or entry can be made
        // below it.
        var blocked = Path.Combine(cache, "a file");
        File.WriteAllText(blocked, "");
        var read = Read(blocked, "room", Red);
        // Info lines are taken out of this read alone, so the ordinary read must not have logged
        // any, and warnings still count as a difference.
        Assert.Equal(alone, read.Where(line => !line.StartsWith("Info", StringComparison.Ordinal)));
        Assert.Single(read, line => line.StartsWith("Info: Art that was read cannot be kept", StringComparison.Ordinal));
    }

    /// <summary>What a new start of the game builds and draws from one art file, and what it logs.</summary>
    private static List<string> Read(string folder, string file, string svg)
    {
        var seen = new List<string>();
        Fresh.Run(() =>
        {
            // Set before the art is built, so that the build looks in this folder.
            ArtCache.Folder = folder;
            TestApp.Package($"art/{file}.svg", svg);
            TestApp.Start();
            Camera.Main.Size = Camera.UsualSize;
            seen.AddRange(Describe(Art.Build(file)));
            using var screen = SKBitmap.FromImage(Renderer.Screenshot());
            // The hash stands for all the pixels, so a single changed one makes the lists differ.
            seen.Add(Convert.ToHexString(SHA256.HashData(screen.Bytes)));
            seen.AddRange(TestApp.Lines.Select(line => $"{line.Kind}: {line.Message}"));
        });
        return seen;
    }

    /// <summary>A read of the file with nothing kept before, and the entry that it makes.</summary>
    private static (List<string> Seen, byte[] Entry) ReadAlone(string file, string svg)
    {
        // Uses a folder of its own, so the test's cache neither helps this read nor gains an entry
        // from it; it is deleted even when the read fails.
        var folder = Directory.CreateTempSubdirectory("wumble-art-cache-").FullName;
        try
        {
            var seen = Read(folder, file, svg);
            return (seen, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder, "*.parts", SearchOption.AllDirectories))));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Lists a node before its children, depth first, so a changed order of siblings shows up as
    /// well as a changed value.
    /// </summary>
    private static IEnumerable<string> Describe(Node node) =>
        node.Children.SelectMany(Describe).Prepend(string.Join(' ', node.Components.Select(Describe)
            .Prepend($"{node.Path} at {node.Position}, {node.Active}, {node.Alpha}, {node.Order}")));

    /// <summary>
    /// A picture is told by its name, bounds and a hash of its drawing commands, so differences
    /// that the screenshot hides, as in the lamp that is not displayed, are still found. A cutout
    /// gives its points and its path data, since points alone do not tell curves from lines. Other
    /// components give just their type.
    /// </summary>
    private static string Describe(Component component) => component switch
    {
        Sprite { Picture: { } picture } => $"{picture.Name} in {picture.Bounds}: {Convert.ToHexString(SHA256.HashData(picture.Drawing.Serialize().AsSpan()))}",
        Cutout cutout => $"cut by {string.Join(' ', cutout.Shape.Points)} {cutout.Shape.ToSvgPathData()}",
        _ => component.GetType().Name,
    };
}
