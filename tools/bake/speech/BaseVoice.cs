namespace Wumble.Bake;

/// <summary>A synthesiser's own voice, and the range of pitches, in hertz, that it speaks in.</summary>
/// <param name="Package">The package of a Festival voice; null for one that is built into Flite.</param>
public sealed record BaseVoice(string Name, string? Package, int PitchFloor, int PitchCeiling)
{
    public static readonly BaseVoice Woman = new("cmu_us_slt_arctic_hts", "festvox-us-slt-hts", 120, 320);
    public static readonly BaseVoice Man = new("rms", null, 60, 200);
    public static readonly BaseVoice Russian = new("msu_ru_nsh_clunits", "festvox-ru", 65, 280);

    public void Record(string textFile, string waveFile)
    {
        if (Package is null)
        {
            ExternalProgram.Flite.Run("-voice", Name, "-f", textFile, "-o", waveFile);
            return;
        }

        // Festival exits with success whatever went wrong.
        var report = ExternalProgram.Festival.Run("-eval", $"(voice_{Name})", "-o", waveFile, textFile);
        if (report.Contains($"unbound variable : voice_{Name}"))
        {
            throw new BakeException($"The voice {Name} is missing: install the package {Package}.");
        }

        if (report.Contains("SIOD ERROR") || !File.Exists(waveFile) || new FileInfo(waveFile).Length == 0)
        {
            throw new BakeException($"the result is empty or cut short: the voice could not say this line. {report.Trim()}");
        }
    }
}
