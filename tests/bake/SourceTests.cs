/*
 * Checks the readers of the two hand-written sources, pieces of music and effects, by writing a
 * short text into a studio's folder and comparing what is read with values worked out by hand.
 * Mistakes must come back as a BakeException that names what is wrong.
 */
namespace Wumble.Bake.Tests;

public sealed class SourceTests : IDisposable
{
    private readonly Studio _studio = new();

    public void Dispose() => _studio.Dispose();

    [Fact]
    public void APieceDealsOutVersesHoldsNotesOverBarsAndFollowsTheChords()
    {
        // Two bars of two beats, played for two verses at 60 beats a minute, last 8 seconds.
        // Instruments parted by a comma take the verses in turn, and "-" leaves a verse silent.
        var piece = PieceReader.Read(_studio.Write(
            "piece.txt", "tempo 60", "beats 2", "verses 2", "chords", "| C | Am Bb7 |",
            "part flute,music-box 0", "| bb4 f#5 | - . |",
            "part -,guitar -6 octave 3", "| 3 17 |"));

        Assert.Equal(8, piece.Seconds);
        Assert.Equal([Instrument.Flute, Instrument.MusicBox, Instrument.Guitar], piece.Parts.Select(part => part.Instrument));
        // The music box has the second verse, from beat 4. Its f#5 starts at 5 and is held over
        // the bar line by "-", so it lasts 2 beats, and "." is a rest.
        Assert.Equal([(4, 1, 70), (5, 2, 78)], piece.Parts[1].Notes.Select(note => (note.Start, note.Length, note.Key)));
        // Digits are steps of the chord sounding at that moment, and the one-bar pattern repeats.
        // Over C, 3 gives 52 and 17 gives 48 and 60, the octave, as C has no seventh. Am then
        // gives 48 and Bb7 gives 46 and 56.
        Assert.Equal([52, 48, 60, 48, 46, 56], piece.Parts[2].Notes.Select(note => note.Key));
    }

    /// <summary>
    /// A semicolon stands for a line break, so the chords with H are row 2.
    /// </summary>
    [Theory]
    [InlineData("chords;| C | H |", "piece.txt:2: \"H\" is no chord")]
    [InlineData("chords;| C |;part kazoo 0", "\"kazoo\" is no instrument")]
    [InlineData("chords;| C |;part flute 0;| h5 |", "piece.txt: \"h5\" is no note")]
    [InlineData("chords;| C | C | C |;part flute 0;| c5 | d5 |", "2 bars does not fit into 3")]
    [InlineData("tempo 0", "not a number from 30")]
    public void AMistakeInAPieceIsPointedOut(string rows, string expected) => Assert.Contains(
        expected, Assert.Throws<BakeException>(() => PieceReader.Read(_studio.Write("piece.txt", rows.Split(';')))).Message);

    [Fact]
    public void ALayerSoundsAtListedEvenOrScatteredTimesAndAlwaysTheSame()
    {
        var file = _studio.Write(
            "effect.txt", "loop 2", "0,0.5*1.2 0 synth 1 pinknoise | fade 1", "1..2/2 -3 play harp 1 c5", "0..2~2 0 vowels 1 1 au 200");
        // The times are a list, an even division and a scatter. 1..2/2 gives 1 and 1.5, leaving
        // out the end; 0..2~2 puts one hit into each half of the span.
        var layers = EffectReader.Read(file).Layers;

        Assert.Equal([new Hit(0), new Hit(0.5, 1, 1.2)], layers[0].Hits);
        Assert.Equal([new Hit(1), new Hit(1.5)], layers[1].Hits);
        Assert.Equal([0, 1], layers[2].Hits.Select(hit => (int)hit.At));
        // Scattered times must not change between readings, so the file is read a second time.
        Assert.Equal(layers[2].Hits, EffectReader.Read(file).Layers[2].Hits);
    }

    /// <summary>
    /// In the second row a span without a count after / or ~ gives no times.
    /// </summary>
    [Theory]
    [InlineData("0 0 hum 1", "effect.txt:1: a layer is")]
    [InlineData("0..2 0 synth 1 pinknoise", "tells no times")]
    [InlineData("0 0 vowels 1 1 xyz 200", "vowels are made of")]
    [InlineData("level 3", "not a number from -45 to -12")]
    public void AMistakeInAnEffectIsPointedOut(string row, string expected) =>
        Assert.Contains(expected, Assert.Throws<BakeException>(() => EffectReader.Read(_studio.Write("effect.txt", row))).Message);
}
