/*
 * Builds an Effect from the rows of a text file. Read gives each row to a callback that either
 * swaps the immutable effect for a changed copy or appends to the layer list, which those copies
 * share, so settings may stand before or after layers. Source returns a delegate, so no sound is
 * made until a layer is rendered.
 */
namespace Wumble.Bake;

/// <summary>Reads an effect: <c>level</c> and <c>loop</c>, and layers written as <c>times decibels source | shaping</c>.</summary>
public static class EffectReader
{
    private const double UsualLufs = -23;

    public static Effect Read(string file)
    {
        // The fixed seed scatters hits alike on every run. Layers draw from it in turn, so a new
        // scattered row shifts the hits of scattered rows below it.
        var random = new Random(1);
        var layers = new List<Layer>();
        var effect = new Effect(UsualLufs, null, layers);
        BakeException.ThrowIfAny(SourceText.ForEachRow(file, row =>
        {
            var halves = row.Split('|', 2);
            switch (SourceText.Words(halves[0]))
            {
                case ["level", var level]:
                    effect = effect with { Lufs = Numbers.Level(level) };
                    break;
                case ["loop", var seconds]:
                    effect = effect with { LoopSeconds = Numbers.Seconds(seconds) };
                    break;
                case [var times, var decibels, .. var source]:
                    var shaping = halves is [_, var chain] ? SourceText.Words(chain) : [];
                    layers.Add(new Layer(Source(source), shaping, Hit.Parse(times, random), Numbers.Decibels(decibels)));
                    break;
                default:
                    throw new BakeException("expected level, loop or a layer");
            }
        }));
        return effect;
    }

    private static Func<Wave> Source(string[] words)
    {
        switch (words)
        {
            case ["synth", _, ..]:
                return () => Sox.Generate(Effect.Rate, words);
            case ["vowels", var size, var seconds, var letters, .. var pitches]:
                return Vowels.Parse(size, seconds, letters, pitches).Render;
            case ["play", var name, var seconds, _, ..]:
                var instrument = Names.Parse<Instrument>(name);
                // The remaining words form a single bar, so four steps in 2 seconds last 0.5
                // seconds each.
                var notes = Notation.Read([words[3..]], Numbers.Seconds(seconds));
                return () => Sox.Trim(Synthesiser.Play(instrument, notes, Effect.Rate));
            default:
                throw new BakeException("a layer is its times, its decibels, then synth, vowels or play");
        }
    }
}
