using System.Globalization;

namespace Wumble.Bake;

/// <summary>Speaks Russian with RHVoice's voices, which are models of real speakers.</summary>
public sealed class RhVoiceSynthesiser : ISynthesiser
{
    private const string Voices = "/usr/share/RHVoice/voices";
    private const string Package = "rhvoice-russian (from Debian's non-free component)";

    public void Prepare(BaseVoice voice)
    {
        if (Say("Привет.", voice, pace: 1).IsSilent)
        {
            throw new BakeException($"The voice {voice.Name} says nothing: install the package {Package} again.");
        }
    }

    /// <summary>
    /// Says each sentence alone, with the pause for its mark after it. RHVoice's own pause between sentences is its speaker's,
    /// from 0.1 s (Anna) to 0.3 s (Irina), and its speech markup's breaks are read as that same pause whatever their length.
    /// </summary>
    public Wave Say(string text, BaseVoice voice, double pace)
    {
        var phrases = Phrasing.AtSentenceEnds.Of(text);
        return phrases.Count == 1 ? SayWhole(text, voice, pace) : PhrasedSpeech.Join(phrases, phrase => SayWhole(phrase.Text, voice, pace));
    }

    /// <summary>The sentences and the pauses between them; a line of one sentence is said whole, as it always was.</summary>
    public static string Reading(string text)
    {
        var phrases = Phrasing.AtSentenceEnds.Of(text);
        return phrases.Count == 1 ? text : PhrasedSpeech.Reading(phrases);
    }

    /// <summary>
    /// The program exits with success whatever happens: an unknown voice quietly speaks in another one, and a line that it
    /// cannot say leaves no file. So the voice is looked for first, and the wave afterwards.
    /// </summary>
    private static Wave SayWhole(string text, BaseVoice voice, double pace)
    {
        ExternalProgram.RequireData(Path.Combine(Voices, voice.Name), Package);
        using var scratch = new Scratch();
        var wave = scratch.File("line.wav");
        var rate = ((int)Math.Round(100 / pace)).ToString(CultureInfo.InvariantCulture);
        ExternalProgram.RhVoice.Feed(Stress.Accented(text) + "\n", "-p", voice.Name, "-r", rate, "-t", "100", "-o", wave);
        if (!File.Exists(wave))
        {
            throw new BakeException($"the voice {voice.Name} said nothing.");
        }

        return Sox.Read(wave, 24000);
    }
}
