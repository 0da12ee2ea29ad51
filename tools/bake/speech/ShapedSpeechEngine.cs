using System.Collections.Concurrent;

namespace Wumble.Bake;

/// <summary>Speaks with the language's synthesiser, then gives the speech its character's size and pitch with Praat.</summary>
public sealed class ShapedSpeechEngine(VoiceFolder voices, Respellings respellings) : ISpeechEngine, IDisposable
{
    private const int Rate = 22050;

    private readonly NeuralSynthesiser _english = new(voices, respellings);
    private readonly RhVoiceSynthesiser _russian = new();
    private readonly ConcurrentDictionary<BaseVoice, Lazy<BaseVoice>> _prepared = new();

    public string Describe(Speaker speaker, Language language) =>
        language == Language.English ? $"{Casting.Of(speaker, language)} {MarkPause.Description}" : Casting.Of(speaker, language).ToString();

    public string Reading(string text, Language language) =>
        language == Language.English ? respellings.Apply(text) : RhVoiceSynthesiser.Reading(text);

    /// <summary>Tries each voice once, however many lines it has to say; one that failed fails again with the same words.</summary>
    public void Prepare(Speaker speaker, Language language)
    {
        var voice = Casting.Of(speaker, language).Base;
        _ = _prepared.GetOrAdd(voice, _ => new(() =>
        {
            Synthesiser(language).Prepare(voice);
            return voice;
        })).Value;
    }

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
