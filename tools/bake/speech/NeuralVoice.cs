using System.Text.Json;
using Microsoft.ML.OnnxRuntime;

namespace Wumble.Bake;

/// <summary>One neural voice's model, loaded once and shared by all the lines that it says.</summary>
public sealed class NeuralVoice : IDisposable
{
    private readonly InferenceSession _session;
    private readonly string _name;

    private NeuralVoice(string name, InferenceSession session, PhonemeIds ids, string espeakVoice, int rate)
    {
        (_name, _session, Ids, EspeakVoice, Rate) = (name, session, ids, espeakVoice, rate);
    }

    public PhonemeIds Ids { get; }

    /// <summary>The phonemiser's voice whose phonemes the model learned from.</summary>
    public string EspeakVoice { get; }

    public int Rate { get; }

    /// <summary>Fails, naming the file and where to get it, when the model or its settings are missing or damaged.</summary>
    public static NeuralVoice Load(VoiceFolder folder, BaseVoice voice)
    {
        string model = folder.Model(voice), settings = folder.Settings(voice);
        var source = $"download {Path.GetFileName(model)} and {Path.GetFileName(settings)} from {VoiceFolder.Source(voice)}";
        var missing = new[] { model, settings }.FirstOrDefault(file => !File.Exists(file));
        if (missing is not null)
        {
            throw new BakeException(
                $"{missing} is missing: {source} into {folder.Folder}, or give their folder with --voices or {VoiceFolder.Variable}.");
        }

        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(settings));
            var root = json.RootElement;
            var ids = PhonemeIds.Read(root);
            var espeakVoice = root.GetProperty("espeak").GetProperty("voice").GetString()!;
            var rate = root.GetProperty("audio").GetProperty("sample_rate").GetInt32();

            // One thread each, as the bake says several lines at once; and the same sums in the same order every time.
            using var options = new SessionOptions { IntraOpNumThreads = 1, InterOpNumThreads = 1 };
            return new NeuralVoice(voice.Name, new InferenceSession(model, options), ids, espeakVoice, rate);
        }
        catch (Exception damage) when (damage is JsonException or KeyNotFoundException or InvalidOperationException or OnnxRuntimeException)
        {
            throw new BakeException($"{model} or its settings are damaged ({damage.Message.Trim()}): {source} again.");
        }
    }

    /// <summary>Speaks phonemes. The noise is off: the model's noise has no seed, and would give another wave on every run.</summary>
    /// <param name="pace">Above 1 the speech is slower.</param>
    public Wave Say(string ipa, double pace)
    {
        var ids = Ids.Of(ipa);
        using var input = OrtValue.CreateTensorValueFromMemory(ids, [1, ids.Length]);
        using var lengths = OrtValue.CreateTensorValueFromMemory(new long[] { ids.Length }, [1]);
        using var scales = OrtValue.CreateTensorValueFromMemory(new[] { 0f, (float)pace, 0f }, [3]);
        var inputs = new Dictionary<string, OrtValue> { ["input"] = input, ["input_lengths"] = lengths, ["scales"] = scales };
        try
        {
            using var run = new RunOptions();
            using var outputs = _session.Run(run, inputs, ["output"]);
            return new Wave(outputs[0].GetTensorDataAsSpan<float>().ToArray(), Rate);
        }
        catch (OnnxRuntimeException failure)
        {
            throw new BakeException($"the voice {_name} could not say this line: {failure.Message.Trim()}");
        }
    }

    public void Dispose() => _session.Dispose();
}
