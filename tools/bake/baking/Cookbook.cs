/*
 * Gathers script lines, effects and pieces of music, refuses clashing clip names, and returns one
 * recipe for each file to bake. Effects and music become one recipe each in the shared NonLanguage
 * folder, while a script line becomes one for each language. Sources are parsed at once, but
 * rendering and the speech engine's preparation are only captured as delegates for the bakery to
 * call later.
 */
namespace Wumble.Bake;

/// <summary>Reads all the sources into recipes, without running any program.</summary>
public static class Cookbook
{
    /// <summary>
    /// This goes into the stamp of each spoken line, so changing a value here bakes them all again.
    /// </summary>
    private static readonly Finish Speech = new(Lufs: -19, Quality: 2, MaxSeconds: 8);

    public static IReadOnlyList<Recipe> Read(ContentFolder content, ISpeechEngine speech)
    {
        var script = ScriptReader.Read(content.Script);
        string[] effects = SourcesIn(content, "effects"), pieces = SourcesIn(content, "music");
        // Case is ignored, so an effect Door.txt clashes with a script line whose clip is door.
        // All clashes are reported together.
        BakeException.ThrowIfAny(
        [
            .. script.Select(line => line.Clip).Concat(effects.Concat(pieces).Select(ClipOf))
                .GroupBy(clip => clip, StringComparer.OrdinalIgnoreCase)
                .Where(namesakes => namesakes.Count() > 1)
                .Select(namesakes => $"{namesakes.Key} names more than one line, effect or piece of music"),
        ]);

        return
        [
            .. pieces.Select(file => Played(content, file)),
            .. effects.Select(file => Layered(content, file)),
            .. script.SelectMany(line => Enum.GetValues<Language>().Select(language => Spoken(content, speech, line, language))),
        ];
    }

    private static string[] SourcesIn(ContentFolder content, string kind)
    {
        var folder = Path.Combine(content.Sources, kind);
        // A missing folder counts as no sources. Sorting keeps the recipes in a steady order,
        // which the file system does not promise.
        return Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "*.txt").Order()] : [];
    }

    private static string ClipOf(string source) => Path.GetFileNameWithoutExtension(source);

    private static Recipe Played(ContentFolder content, string file)
    {
        var piece = PieceReader.Read(file);
        var finish = new Finish(piece.Lufs, Quality: 2, MaxSeconds: 120);
        return new Recipe(content.NonLanguageFile(ClipOf(file)), SourceText.Essence(file), finish, piece.Render);
    }

    private static Recipe Layered(ContentFolder content, string file)
    {
        var effect = EffectReader.Read(file);
        var finish = new Finish(effect.Lufs, Quality: 4, MaxSeconds: effect.LoopSeconds is null ? 6 : 30);
        return new Recipe(content.NonLanguageFile(ClipOf(file)), SourceText.Essence(file), finish, effect.Render);
    }

    private static Recipe Spoken(ContentFolder content, ISpeechEngine speech, ScriptLine line, Language language)
    {
        var text = Punctuation.Plain(line.In(language));
        // The inputs cover the voice and the text as it is read, but not the filter settings
        // below. After changing those, raise Stamp.Edition or the old files will still count as up
        // to date.
        return new Recipe(content.VoiceFile(language, line.Clip), $"{speech.Describe(line.Speaker, language)}\n{speech.Reading(text, language)}", Speech, () =>
        {
            var spoken = Sox.Filter(speech.Speak(text, line.Speaker, language), "highpass", "60");

            // The breath at the end keeps lines that are played back to back from running into each other.
            return Sox.Filter(Sox.Trim(spoken), "pad", "0.03", "0.15");
        },
        () => speech.Prepare(line.Speaker, language));
    }
}
