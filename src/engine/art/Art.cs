namespace Wumble.Engine;

/// <summary>The SVG files under "art", by path without extension, such as "rooms/kitchen". Only the last few rooms are kept.</summary>
public static class Art
{
    public const float PixelsPerUnit = 100;

    // Enough for the map to outlast any chapter: reading it and its cast again takes more memory than keeping them.
    private const int MostRoomsKept = 7;

    private static readonly OrderedDictionary<string, Task<ArtPart>> Files = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Starts to read a file off the main thread.</summary>
    public static void ReadAhead(string file) => _ = Reading(file);

    /// <summary>A whole file as a tree of nodes, one for each group with an id, where it was drawn.</summary>
    public static Node Build(string file, Node? parent = null) => Whole(file).Build(parent, default);

    /// <summary>One group of a file as a tree of nodes, switched on, with its pivot at the parent's origin.</summary>
    public static Node Build(string file, string id, Node? parent = null)
    {
        var part = Part(file, id);
        var node = part.Build(parent, part.Pivot);
        node.Active = true;
        return node;
    }

    /// <summary>One group of a file, with all that is shown inside it, as a single picture.</summary>
    public static Picture Picture(string file, string id) => Part(file, id).Flattened;

    /// <summary>Whether a file is there and can be read. One that cannot is counted as a miss, and builds as an empty part.</summary>
    public static bool CanRead(string file) => Whole(file).Unread is null;

    /// <summary>Every top-level group of a file as a picture, in the file's order.</summary>
    public static IEnumerable<Picture> Pictures(string file) => Whole(file).Children.Select(part => part.Flattened);

    private static bool IsRoom(string file) => file.StartsWith("rooms/", StringComparison.OrdinalIgnoreCase);

    private static ArtPart Whole(string file)
    {
        var whole = Reading(file).GetAwaiter().GetResult();
        if (whole.Unread is { } reason)
            Misses.Report("art", file, reason);
        return whole;
    }

    private static ArtPart Part(string file, string id)
    {
        var whole = Whole(file);
        if (whole.Tree().Skip(1).FirstOrDefault(part => part.Name == id) is { } found)
            return found;
        // A file that could not be read has been counted once already, not again for each of its parts.
        if (whole.Unread is null)
            Misses.Report("art", $"{file}#{id}");
        return new ArtPart(id);
    }

    /// <summary>One file that cannot be read costs its own pictures, and the scene is built without them.</summary>
    private static ArtPart ReadOrEmpty(string file, string path)
    {
        try
        {
            return ArtCache.Read(file, path, svg => SvgReader.Read(Path.GetFileNameWithoutExtension(path), svg));
        }
        catch (Exception error)
        {
            return new ArtPart(file) { Unread = $"art/{file}.svg cannot be read ({error.GetType().Name}: {error.Message})" };
        }
    }

    private static Task<ArtPart> Reading(string file)
    {
        if (Files.Remove(file, out var reading))
            return Files[file] = reading;
        if (IsRoom(file) && Files.Keys.Count(IsRoom) >= MostRoomsKept)
            Files.Remove(Files.Keys.First(IsRoom));
        if (Resources.FindFile($"art/{file}.svg") is { } path)
            return Files[file] = Task.Run(() => ReadOrEmpty(file, path));
        var missing = new ArtPart(file) { Unread = $"there is no art/{file}.svg" };
        Misses.Report("art", file, missing.Unread);
        return Task.FromResult(missing);
    }
}
