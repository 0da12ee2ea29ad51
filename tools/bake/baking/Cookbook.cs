namespace Wumble.Bake;

/// <summary>Reads all the sources into recipes, without running any program.</summary>
public static class Cookbook
{
    private static readonly Finish Speech = new(Lufs: -19, Quality: 2, MaxSeconds: 8);

    public static IReadOnlyList<Recipe> Read(ContentFolder content, ISpeechEngine speech)
    {
        var script = ScriptReader.Read(content.Script);
        return [.. script.SelectMany(line => Enum.GetValues<Language>().Select(language => Spoken(content, speech, line, language)))];
    }

    private static Recipe Spoken(ContentFolder content, ISpeechEngine speech, ScriptLine line, Language language)
    {
        var text = Punctuation.Plain(line.In(language));
        return new Recipe(content.VoiceFile(language, line.Clip), $"{speech.Describe(line.Speaker, language)}\n{text}", Speech, () =>
        {
            var spoken = Sox.Filter(speech.Speak(text, line.Speaker, language), "highpass", "60");

            // The breath at the end keeps lines that are played back to back from running into each other.
            return Sox.Filter(Sox.Trim(spoken), "pad", "0.03", "0.15");
        });
    }
}
