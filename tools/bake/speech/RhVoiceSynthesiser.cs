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
    /// The program exits with success whatever happens: an unknown voice quietly speaks in another one, and a line that it
    /// cannot say leaves no file. So the voice is looked for first, and the wave afterwards.
    /// </summary>
    public Wave Say(string text, BaseVoice voice, double pace)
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
