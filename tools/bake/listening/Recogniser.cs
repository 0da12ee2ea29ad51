namespace Wumble.Bake;

/// <summary>English speech recognition, as a stand-in for a listener's ear.</summary>
public static class Recogniser
{
    private const string Model = "/usr/share/pocketsphinx/model/en-us";

    /// <summary>The words heard in each file, in the files' order.</summary>
    public static IReadOnlyList<string> Hear(IReadOnlyList<string> files)
    {
        ExternalProgram.RequireData(Model, "pocketsphinx-en-us");
        using var scratch = new Scratch();
        var ids = Enumerable.Range(0, files.Count).Select(index => $"line{index}").ToList();
        foreach (var (file, id) in files.Zip(ids))
        {
            // The recogniser needs a little quiet on both sides to find the first and the last word.
            ExternalProgram.Sox.Run("-R", file, "-r", "16000", "-t", "s16", scratch.File(id + ".raw"), "pad", "0.2", "0.2");
        }

        File.WriteAllLines(scratch.File("list"), ids);
        ExternalProgram.Pocketsphinx.Run(
            "-hmm", $"{Model}/en-us", "-lm", $"{Model}/en-us.lm.bin", "-dict", $"{Model}/cmudict-en-us.dict",
            "-adcin", "yes", "-cepdir", scratch.Folder, "-cepext", ".raw", "-ctl", scratch.File("list"), "-hyp", scratch.File("heard"));

        // Each row reads "the words (id score)".
        var rows = File.ReadAllLines(scratch.File("heard"));
        return [.. ids.Select(id => rows.FirstOrDefault(row => row.Contains($"({id} "))?.Split('(')[0].Trim() ?? "")];
    }
}
