/*
 * Wraps a script so that its random numbers repeat and its selected sound is saved to a scratch
 * file, then reads that file back as mono at the wanted rate.
 */
namespace Wumble.Bake;

/// <summary>Runs Praat scripts that end with one sound selected.</summary>
public static class Praat
{
    public static Wave Run(string script, int rate)
    {
        using var scratch = new Scratch();
        File.WriteAllText(scratch.File("script.praat"), $"""
            random_initializeWithSeedUnsafelyButPredictably (1)
            {script}
            Scale peak: 0.7
            Save as WAV file: "{scratch.File("out.wav")}"

            """);
        ExternalProgram.Praat.Run("--no-pref-files", "--run", scratch.File("script.praat"));
        return Sox.Read(scratch.File("out.wav"), rate);
    }
}
