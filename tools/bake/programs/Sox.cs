namespace Wumble.Bake;

/// <summary>Reading, making and filtering sound with SoX. Its noise is seeded, so every run gives the same samples.</summary>
public static class Sox
{
    /// <summary>Reads a sound file as mono at <paramref name="rate"/>, through a chain of SoX effects.</summary>
    public static Wave Read(string file, int rate, params string[] effects) => Run([file], rate, effects);

    /// <summary>Runs a chain that starts with <c>synth</c> and so needs no input.</summary>
    public static Wave Generate(int rate, params string[] effects) => Run(["-r", $"{rate}", "-n"], rate, effects);

    public static Wave Filter(Wave wave, params string[] effects)
    {
        using var scratch = new Scratch();
        wave.WriteFloats(scratch.File("in"));
        return Run(["-t", "f32", "-r", $"{wave.Rate}", "-c", "1", scratch.File("in")], wave.Rate, effects);
    }

    /// <summary>Writes a sound file of the kind that its name tells.</summary>
    public static void Save(Wave wave, string file)
    {
        using var scratch = new Scratch();
        wave.WriteFloats(scratch.File("in"));
        ExternalProgram.Sox.Run("-R", "-t", "f32", "-r", $"{wave.Rate}", "-c", "1", scratch.File("in"), file);
    }

    /// <summary>Cuts the quiet off both ends, and eases the cuts so that they do not click.</summary>
    public static Wave Trim(Wave wave)
    {
        string[] trimStart = ["silence", "1", "0.002", "-52d", "fade", "0.002", "reverse"];
        return wave.IsSilent ? wave : Filter(wave.WithPeak(0.7f), [.. trimStart, .. trimStart]);
    }

    private static Wave Run(string[] input, int rate, string[] effects)
    {
        using var scratch = new Scratch();
        ExternalProgram.Sox.Run(["-R", .. input, "-t", "f32", "-r", $"{rate}", "-c", "1", scratch.File("out"), .. effects]);
        return Wave.ReadFloats(scratch.File("out"), rate);
    }
}
