namespace Wumble.Engine;

/// <summary>The packaged files and templates, by path without extension and in any letter case.</summary>
public static class Resources
{
    private static readonly SortedDictionary<string, string> Files = new(StringComparer.OrdinalIgnoreCase);
    private static Dictionary<string, Template>? templates;

    /// <summary>The file at a path such as "Sounds/NonLanguage/Foto", or null. An extension tells namesakes apart.</summary>
    public static string? FindFile(string path) => Files.GetValueOrDefault(path);

    /// <summary>The files in a folder and below it, sorted by path.</summary>
    public static IEnumerable<string> FilesIn(string folder)
    {
        var prefix = folder.TrimEnd('/') + "/";
        return Files.Where(file => file.Key.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)).Select(file => file.Value).Distinct();
    }

    public static string? ReadText(string path) => FindFile(path) is { } file ? File.ReadAllText(file) : null;

    public static Template? FindTemplate(string path)
    {
        templates ??= Marks.Methods<TemplateAttribute>().ToDictionary(
            found => found.Mark.Path, found => new Template(found.Method.CreateDelegate<Func<Node>>()), StringComparer.OrdinalIgnoreCase);
        return templates.GetValueOrDefault(path);
    }

    /// <summary>A copy of a template. A missing one is a miss, and an empty node stands in for it.</summary>
    public static Node Create(string path, Node? parent = null)
    {
        if (FindTemplate(path) is { } template)
            return template.Create(parent);
        Misses.Report("template", path);
        return new Node(path, parent);
    }

    internal static void Index(IEnumerable<string> folders)
    {
        foreach (var folder in folders)
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                var path = Path.GetRelativePath(folder, file).Replace('\\', '/');
                Files[path] = Files[Path.ChangeExtension(path, null)] = file;
            }
        }
    }
}
