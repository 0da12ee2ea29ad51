/*
 * Checks the way from an English line to sound: punctuation and phrasing, phonemes from espeak-ng,
 * ids from the model's settings, then the speech with its pace and pauses. Tests that speak or
 * make phonemes first ask for the voices and the program they need. The loading test needs
 * neither, as it writes broken model files into a scratch folder.
 */
using System.Text.Json;

namespace Wumble.Bake.Tests;

public sealed class NeuralVoiceTests : IDisposable
{
    private readonly Scratch _scratch = new();

    public void Dispose() => _scratch.Dispose();

    /// <summary>The voices' folder holds lines with the phonemes and ids that the voices were made to read.</summary>
    public static TheoryData<string, string, string> Examples()
    {
        // xUnit fails a theory that has no rows, so without the voices' folder one row of dashes
        // takes their place. The first line of ids.tsv is not an example.
        var rows = Voices.Folder.Exists ? File.ReadAllLines(Path.Combine(Voices.Folder.Folder, "ids.tsv")).Skip(1) : ["-\t-\t-"];
        return [.. rows.Select(row => row.Split('\t')).Select(cells => (cells[0], cells[1], cells[2]))];
    }

    [Theory]
    [MemberData(nameof(Examples))]
    public void ALineBecomesTheModelsPhonemesAndIds(string text, string ipa, string ids)
    {
        // The ids need only the model's settings, so they are compared before espeak-ng is asked
        // for.
        var settings = File.ReadAllBytes(Voices.Required().Settings(BaseVoice.LjSpeech));
        var table = PhonemeIds.Read(JsonDocument.Parse(settings).RootElement);
        Assert.Equal(ids, string.Join(' ', table.Of(ipa)));

        Voices.RequireProgram("espeak-ng", "espeak-ng");
        var phrases = Phrasing.AtEveryMark.Of(Punctuation.Plain(text));
        Assert.Equal(ipa, string.Join(' ', phrases.Select(phrase => Phonemiser.Phonemes(phrase, "en"))));
    }

    [Fact]
    public void AVoiceSaysALineTheSameWayEveryTimeAndSlowerAtAGreaterPace()
    {
        Voices.RequireProgram("espeak-ng", "espeak-ng");
        using var voices = new NeuralSynthesiser(Voices.Required(), Respellings.None);
        var said = voices.Say("Tap the window to open it.", BaseVoice.LjSpeech, pace: 1);

        Inspection.RequireAudible(said);
        Assert.Equal(said.Samples, voices.Say("Tap the window to open it.", BaseVoice.LjSpeech, pace: 1).Samples);
        // Pace stretches time: at 1.2 the line should last about 1.2 times as long, with a leeway
        // of 0.1 either way.
        Assert.InRange(voices.Say("Tap the window to open it.", BaseVoice.LjSpeech, pace: 1.2).Seconds / said.Seconds, 1.1, 1.3);
    }

    public static TheoryData<string> EnglishVoices() => [BaseVoice.Cori.Name, BaseVoice.LjSpeech.Name, BaseVoice.John.Name];

    /// <summary>Said as one stretch, a voice ran one sentence into the next with no break that a child hears.</summary>
    [Theory]
    [MemberData(nameof(EnglishVoices))]
    public void EachMarkGetsItsPauseButALoneWordIsSaidWithTheNext(string name)
    {
        Voices.RequireProgram("espeak-ng", "espeak-ng");
        var voice = new[] { BaseVoice.Cori, BaseVoice.LjSpeech, BaseVoice.John }.Single(voice => voice.Name == name);
        using var voices = new NeuralSynthesiser(Voices.Required(), Respellings.None);
        // The longest silence in the whole wave stands for the pause at the line's one inner mark,
        // so any silence at the ends must be shorter.
        double Longest(string line) => Silence.Longest(voices.Say(line, voice, pace: 1));

        Assert.InRange(Longest("How old are you? Choose the big boy now."), MarkPause.AfterSentence, MarkPause.AfterSentence + 0.05);
        // A short cry after a sentence gets a pause of its own in place of the usual one.
        Assert.InRange(Longest("How old are you? Choose the baby!"), MarkPause.BeforeShortCry, MarkPause.BeforeShortCry + 0.05);
        Assert.InRange(Longest("Choose the baby, or the big boy."), MarkPause.AfterClause, MarkPause.AfterClause + 0.05);
        // A pause after "Yes," would reach AfterClause; staying 0.02 s below it shows that the
        // lone word ran on into the next.
        Assert.InRange(Longest("Yes, you found it!"), 0, MarkPause.AfterClause - 0.02);
    }

    /// <summary>
    /// The JSON stops before the value of its last key; a row adds the phoneme map and the closing
    /// brace.
    /// </summary>
    private const string Settings = """{"espeak": {"voice": "en"}, "audio": {"sample_rate": 22050}, "phoneme_id_map": """;

    /// <summary>
    /// Null means that the file is not written. The third row has whole settings, so there the
    /// model is at fault. The fourth has no real model either, yet its lacking phonemes are what is
    /// reported, so the settings must be judged before the model.
    /// </summary>
    [Theory]
    [InlineData(null, null, "en_US-ljspeech-medium.onnx is missing: download")]
    [InlineData("ONNX", null, "en_US-ljspeech-medium.onnx.json is missing")]
    [InlineData("not a model", Settings + """{"^": [1], "_": [0], "$": [2]}}""", "damaged")]
    [InlineData("not a model", Settings + """{"_": [0]}}""", "damaged (its phonemes lack ^ $)")]
    [InlineData("not a model", """{"espeak": {"voice": "en"}}""", "damaged")]
    [InlineData("not a model", "{ cut short", "damaged")]
    public void AMissingOrDamagedModelIsNamedWithWhereToGetIt(string? model, string? settings, string expected)
    {
        var folder = new VoiceFolder(_scratch.Folder);
        if (model is not null)
        {
            File.WriteAllText(folder.Model(BaseVoice.LjSpeech), model);
        }

        if (settings is not null)
        {
            File.WriteAllText(folder.Settings(BaseVoice.LjSpeech), settings);
        }

        var message = Assert.Throws<BakeException>(() => NeuralVoice.Load(folder, BaseVoice.LjSpeech)).Message;
        Assert.Contains(expected, message);
        Assert.Contains("huggingface.co/rhasspy/piper-voices, en/en_US/ljspeech/medium/", message);
    }
}
