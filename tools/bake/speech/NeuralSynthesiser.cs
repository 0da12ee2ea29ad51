using System.Collections.Concurrent;

namespace Wumble.Bake;

/// <summary>Speaks English with neural voices: espeak-ng writes the phonemes, and each voice's model turns them into sound.</summary>
/// <param name="respellings">Words to be spelt otherwise for the phonemiser.</param>
public sealed class NeuralSynthesiser(VoiceFolder folder, Respellings respellings) : ISynthesiser, IDisposable
{
    private readonly ConcurrentDictionary<BaseVoice, Lazy<NeuralVoice>> _voices = new();

    public void Prepare(BaseVoice voice)
    {
        if (Say("Hello.", voice, pace: 1).IsSilent)
        {
            throw new BakeException($"The voice {voice.Name} says nothing: download it again from {VoiceFolder.Source(voice)}.");
        }
    }

    /// <summary>Says each clause alone, with the pause for its mark after it.</summary>
    public Wave Say(string text, BaseVoice voice, double pace)
    {
        var model = Load(voice);
        var phrases = Phrasing.AtEveryMark.Of(respellings.Apply(text));
        return PhrasedSpeech.Join(phrases, phrase => model.Say(Phonemiser.Phonemes(phrase, model.EspeakVoice), pace));
    }

    public void Dispose()
    {
        foreach (var voice in _voices.Values.Where(voice => voice.IsValueCreated))
        {
            voice.Value.Dispose();
        }
    }

    /// <summary>Loads each model once; one that failed to load fails again with the same words, without trying again.</summary>
    private NeuralVoice Load(BaseVoice voice) => _voices.GetOrAdd(voice, _ => new(() => NeuralVoice.Load(folder, voice))).Value;
}
