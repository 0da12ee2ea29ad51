/*
 * Checks baked English speech by ear: the arguments choose lines of the script, their voice files
 * go to the recogniser, and what it hears is counted against each line's text. Unknown names and
 * unbaked files are both gathered and refused before the recogniser starts.
 */
namespace Wumble.Bake;

/// <summary>Tells what a recogniser hears in baked English lines, and how many words it gets wrong.</summary>
public sealed class ListenVerb : IVerb
{
    public string Name => "listen";

    public string Help => "[table | speaker | clip]... what a recogniser hears in those English lines (all when none is named)";

    public void Run(ContentFolder content, IReadOnlyList<string> arguments)
    {
        var script = ScriptReader.Read(content.Script);
        BakeException.ThrowIfAny(
            [.. arguments.Where(name => !script.Any(line => IsNamed(line, name))).Select(name => $"No line goes by \"{name}\".")]);
        // A line named twice, say by its speaker and by its clip, is still heard once, and the
        // lines keep the script's order.
        var lines = script.Where(line => arguments.Count == 0 || arguments.Any(name => IsNamed(line, name))).ToList();
        var files = lines.Select(line => content.VoiceFile(Language.English, line.Clip)).ToList();
        BakeException.ThrowIfAny([.. files.Where(file => !File.Exists(file)).Select(file => $"{file} is not baked yet.")]);

        var total = new WordErrors();
        // Zip pairs by position, so the transcripts must come in the order of the files.
        foreach (var (line, heard) in lines.Zip(Recogniser.Hear(files)))
        {
            var errors = WordErrors.Count(line.English, heard);
            total += errors;
            Console.WriteLine($"{line.Clip} ({line.Speaker}) {errors.Wrong}/{errors.Words}: {line.English}");
            if (errors.Wrong > 0)
            {
                Console.WriteLine($"    heard: {heard}");
            }
        }

        Console.WriteLine($"word error rate {total.Rate:P1}: {total.Wrong} of {total.Words} words in {lines.Count} lines");
    }

    private static bool IsNamed(ScriptLine line, string name) =>
        new[] { line.Table, line.Speaker.ToString(), line.Clip }.Contains(name, StringComparer.OrdinalIgnoreCase);
}
