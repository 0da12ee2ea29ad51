/*
 * Renders a recipe, levels it, has oggenc encode it from a scratch file, then decodes the result
 * and checks that before returning its bytes.
 */
using NVorbis;

namespace Wumble.Bake;

/// <summary>Levels a sound, encodes it as Ogg Vorbis, and checks it as the game will decode it.</summary>
public sealed class OggOven : IOven
{
    public byte[] Bake(Recipe recipe)
    {
        var wave = recipe.Render();
        // Silence has to be caught before levelling, which divides by the peak.
        Inspection.RequireAudible(wave);

        using var scratch = new Scratch();
        string raw = scratch.File("in"), ogg = scratch.File("out.ogg");
        Loudness.Normalise(wave, recipe.Finish.Lufs).WriteShorts(raw);
        // The fixed serial keeps repeated bakes from differing by a random stream number. The
        // comment is what Stamp.Read later looks for.
        ExternalProgram.OggEnc.Run(
            "--quiet", "--raw", "--raw-chan", "1", "--raw-rate", $"{wave.Rate}", "--quality", $"{recipe.Finish.Quality}",
            "--serial", "1", "--comment", Stamp.Of(recipe), "--output", ogg, raw);

        Inspection.RequireFit(Decode(ogg), recipe.Finish.MaxSeconds);
        return File.ReadAllBytes(ogg);
    }

    public static Wave Decode(string file)
    {
        // With clipping off, peaks above full scale survive decoding and RequireFit can see them.
        using var reader = new VorbisReader(file) { ClipSamples = false };
        var samples = new float[reader.TotalSamples];
        return new Wave(samples[..reader.ReadSamples(samples, 0, samples.Length)], reader.SampleRate);
    }
}
