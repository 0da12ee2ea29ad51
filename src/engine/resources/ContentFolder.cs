namespace Wumble.Engine;

public static class ContentFolder
{
    /// <summary>The folder "content" beside a published program, or at the top of the source tree it was built in.</summary>
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "art")))
                return content;
        }
        throw new DirectoryNotFoundException($"The folder \"content\" is missing from {AppContext.BaseDirectory}");
    }
}
