namespace Wumble.Bake;

/// <summary>Speaks with the language's synthesiser, then gives the speech its character's size and pitch with Praat.</summary>
public sealed class ShapedSpeechEngine(VoiceFolder voices) : ISpeechEngine, IDisposable
{
    private const int Rate = 22050;

    private readonly NeuralSynthesiser _english = new(voices);
    private readonly RhVoiceSynthesiser _russian = new();

    public string Describe(Speaker speaker, Language language) => Casting.Of(speaker, language).ToString();

    public void Prepare(Speaker speaker, Language language) => Synthesiser(language).Prepare(Casting.Of(speaker, language).Base);

    public Wave Speak(string text, Speaker speaker, Language language)
    {
        var (source, pace, formant, pitch, range) = Casting.Of(speaker, language);
        var spoken = Synthesiser(language).Say(text, source, pace);

        // Shaping raises any hiss to full level, which would hide that nothing was said.
        Inspection.RequireAudible(spoken);
        using var scratch = new Scratch();
        var waveFile = scratch.File("line.wav");
        Sox.Save(spoken.WithPeak(0.9f), waveFile);

        // The pace is the synthesiser's own, which keeps the speech clearer than stretching it afterwards.
        return Praat.Run(
            $"""
            Read from file: "{waveFile}"
            Change gender: {source.PitchFloor}, {source.PitchCeiling}, {formant}, {pitch}, {range}, 1
            """,
            Rate);
    }

    public void Dispose() => _english.Dispose();

    private ISynthesiser Synthesiser(Language language) => language == Language.English ? _english : _russian;
}
