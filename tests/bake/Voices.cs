/*
 * Finds the voice models once for the test run and skips the calling test when they or a program
 * are missing.
 */
namespace Wumble.Bake.Tests;

/// <summary>The neural voices' models, which a fresh checkout lacks: tests that need them are skipped there.</summary>
internal static class Voices
{
    public static ContentFolder Content { get; } = ContentFolder.Find(AppContext.BaseDirectory);

    /// <summary>
    /// Must stay below Content, because static initialisers run in textual order and this one reads
    /// it.
    /// </summary>
    public static VoiceFolder Folder { get; } = VoiceFolder.Find(null, Content);

    public static VoiceFolder Required()
    {
        // An absent folder ends the test here as skipped, so callers get a folder that exists.
        Assert.SkipUnless(
            Folder.Exists, $"The neural voices are not in {Folder.Folder}; set {VoiceFolder.Variable} to their folder to run this.");
        return Folder;
    }

    public static void RequireProgram(string program, string package) => Assert.SkipUnless(
        Environment.GetEnvironmentVariable("PATH")!.Split(':').Any(folder => File.Exists(Path.Combine(folder, program))),
        $"{program} is not installed; install the package {package} to run this.");
}
