namespace Wumble.Bake;

/// <summary>Speaks with Festival or Flite, then gives the speech its character's size, pitch and pace with Praat.</summary>
public sealed class ShapedSpeechEngine : ISpeechEngine
{
    private const int Rate = 22050;

    public string Describe(Speaker speaker, Language language) => Casting.Of(speaker, language).ToString();

    public Wave Speak(string text, Speaker speaker, Language language)
    {
        var (source, formant, pitch, range, duration) = Casting.Of(speaker, language);
        using var scratch = new Scratch();
        string textFile = scratch.File("line.txt"), waveFile = scratch.File("line.wav");
        File.WriteAllText(textFile, text + "\n");
        source.Record(textFile, waveFile);

        // Shaping raises any hiss to full level, which would hide that nothing was said.
        Inspection.RequireAudible(Sox.Read(waveFile, Rate));
        return Praat.Run(
            $"""
            Read from file: "{waveFile}"
            Change gender: {source.PitchFloor}, {source.PitchCeiling}, {formant}, {pitch}, {range}, {duration}
            """,
            Rate);
    }
}
