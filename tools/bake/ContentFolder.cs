namespace Wumble.Bake;

/// <summary>Where sources and baked sounds lie inside the game's content folder.</summary>
public sealed record ContentFolder(string Root)
{
    public string Script => Path.Combine(Root, "script");

    public string Sounds => Path.Combine(Root, "sounds");

    public string Sources => Path.Combine(Sounds, "sources");

    /// <summary>How the English voices are to read the words that they would blur.</summary>
    public string Respellings => Path.Combine(Sources, "respellings.tsv");

    public string Outlines => Path.Combine(Sounds, "outlines.tsv");

    public string NonLanguageFolder => Path.Combine(Sounds, "NonLanguage");

    /// <summary>The content folder of the checkout that holds <paramref name="start"/>.</summary>
    public static ContentFolder Find(string start)
    {
        for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
        {
            var content = new ContentFolder(Path.Combine(folder.FullName, "content"));
            if (Directory.Exists(content.Script))
            {
                return content;
            }
        }

        throw new BakeException($"There is no content/script in or above {start}. Run this inside the game's checkout.");
    }

    public string VoiceFolder(Language language) => Path.Combine(Sounds, "MultiLanguage", language.ToString());

    public string VoiceFile(Language language, string clip) => Path.Combine(VoiceFolder(language), clip + ".ogg");

    public string NonLanguageFile(string clip) => Path.Combine(NonLanguageFolder, clip + ".ogg");
}
