using System.Text;

namespace Wumble.Bake.Tests;

/// <summary>A temporary content folder, with an oven and voices that need no programs.</summary>
internal sealed class Studio : IOven, ISpeechEngine, IDisposable
{
    private readonly Scratch _scratch = new();

    public ContentFolder Content => new(_scratch.Folder);

    /// <summary>A word that makes every line holding it fail to bake.</summary>
    public string? Unsayable { get; set; }

    /// <summary>Why no voice can speak, as when a model is missing.</summary>
    public string? Voiceless { get; set; }

    public string Write(string path, params string[] rows)
    {
        var file = _scratch.File(path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllLines(file, rows);
        return file;
    }

    /// <summary>Writes a table whose rows are given with <c>|</c> for the tabs.</summary>
    public void Table(string name, params string[] rows) =>
        Write($"script/{name}.tsv", [.. rows.Prepend("clip|speaker|English|Russian").Select(row => row.Replace('|', '\t'))]);

    public (int Baked, int Removed) Update() =>
        new Bakery(this, TextWriter.Null).Update(Content.Sounds, Cookbook.Read(Content, this));

    public byte[] Bake(Recipe recipe) =>
        Unsayable is not null && recipe.Inputs.Contains(Unsayable)
            ? throw new BakeException("the result is silent")
            : Encoding.UTF8.GetBytes($"OggS {Stamp.Of(recipe)} {recipe.Inputs}");

    public string Describe(Speaker speaker, Language language) => Casting.Of(speaker, language).ToString();

    public string Reading(string text, Language language) => text;

    public void Prepare(Speaker speaker, Language language)
    {
        if (Voiceless is not null)
        {
            throw new BakeException(Voiceless);
        }
    }

    public Wave Speak(string text, Speaker speaker, Language language) => throw new InvalidOperationException("the oven says nothing");

    public void Dispose() => _scratch.Dispose();
}
