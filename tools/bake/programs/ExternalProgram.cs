using System.ComponentModel;
using System.Diagnostics;

namespace Wumble.Bake;

/// <summary>A program that baking needs, with the Debian package that brings it.</summary>
public sealed record ExternalProgram(string Name, string Package)
{
    public static readonly ExternalProgram Festival = new("text2wave", "festival");
    public static readonly ExternalProgram Ffmpeg = new("ffmpeg", "ffmpeg");
    public static readonly ExternalProgram Flite = new("flite", "flite");
    public static readonly ExternalProgram FluidSynth = new("fluidsynth", "fluidsynth");
    public static readonly ExternalProgram OggEnc = new("oggenc", "vorbis-tools");
    public static readonly ExternalProgram Pocketsphinx = new("pocketsphinx_batch", "pocketsphinx");
    public static readonly ExternalProgram Praat = new("praat_nogui", "praat");
    public static readonly ExternalProgram Sox = new("sox", "sox");

    /// <summary>Fails with the package's name unless the file or folder that it installs is there.</summary>
    public static void RequireData(string path, string package)
    {
        if (!Path.Exists(path))
        {
            throw Missing(path, package);
        }
    }

    /// <summary>Runs the program to its end and returns what it wrote to its error stream, where these programs report.</summary>
    public string Run(params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(Name, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = new Process { StartInfo = start };
        try
        {
            process.Start();
        }
        catch (Win32Exception)
        {
            throw Missing(Name, Package);
        }

        process.BeginOutputReadLine();
        var report = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? report : throw new BakeException($"{Name} failed with code {process.ExitCode}: {report.Trim()}");
    }

    private static BakeException Missing(string what, string package) => new($"{what} is missing: install the package {package}.");
}
