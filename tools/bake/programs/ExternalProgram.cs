using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Wumble.Bake;

/// <summary>A program that baking needs, with the Debian package that brings it.</summary>
public sealed record ExternalProgram(string Name, string Package)
{
    public static readonly ExternalProgram Espeak = new("espeak-ng", "espeak-ng");
    public static readonly ExternalProgram Ffmpeg = new("ffmpeg", "ffmpeg");
    public static readonly ExternalProgram FluidSynth = new("fluidsynth", "fluidsynth");
    public static readonly ExternalProgram OggEnc = new("oggenc", "vorbis-tools");
    public static readonly ExternalProgram Pocketsphinx = new("pocketsphinx_batch", "pocketsphinx");
    public static readonly ExternalProgram Praat = new("praat_nogui", "praat");
    public static readonly ExternalProgram RhVoice = new("RHVoice-test", "rhvoice");
    public static readonly ExternalProgram Sox = new("sox", "sox");

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Fails with the package's name unless the file or folder that it installs is there.</summary>
    public static void RequireData(string path, string package)
    {
        if (!Path.Exists(path))
        {
            throw Missing(path, package);
        }
    }

    /// <summary>Runs the program to its end and returns what it wrote to its error stream, where these programs report.</summary>
    public string Run(params IEnumerable<string> arguments) => Execute(null, arguments).Report;

    /// <summary>Hands the program <paramref name="input"/> as UTF-8 text, and returns what it printed.</summary>
    public string Feed(string input, params IEnumerable<string> arguments) => Execute(input, arguments).Printed;

    private (string Printed, string Report) Execute(string? input, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(Name, arguments)
        {
            RedirectStandardInput = input is not null,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = input is null ? null : Utf8,
            StandardOutputEncoding = Utf8,
        };
        using var process = new Process { StartInfo = start };
        try
        {
            process.Start();
        }
        catch (Win32Exception)
        {
            throw Missing(Name, Package);
        }

        var printed = process.StandardOutput.ReadToEndAsync();
        var report = process.StandardError.ReadToEndAsync();
        if (input is not null)
        {
            process.StandardInput.Write(input);
            process.StandardInput.Close();
        }

        process.WaitForExit();
        return process.ExitCode == 0
            ? (printed.Result, report.Result)
            : throw new BakeException($"{Name} failed with code {process.ExitCode}: {report.Result.Trim()}");
    }

    private static BakeException Missing(string what, string package) => new($"{what} is missing: install the package {package}.");
}
