/*
 * Collects a piece's rows in fields, and builds the Piece after the last row. A chords or part row
 * points _addBar at the list that the bar rows below it fill. Arrange has to wait until the end,
 * because tempo, beats, verses and chords may be written after a part that depends on them. The
 * fields accumulate, so each Read uses a fresh reader.
 */
namespace Wumble.Bake;

/// <summary>Reads a piece: settings, then <c>chords</c> and each <c>part</c>, followed by their rows of bars.</summary>
public sealed class PieceReader
{
    private const string Tacet = "-";

    private readonly List<Chord[]> _chords = [];
    private readonly List<Stave> _staves = [];
    /// <summary>
    /// Null until the first chords or part row, so that bars before it are refused.
    /// </summary>
    private Action<string[]>? _addBar;
    private double _tempo = 100;
    private double _beats = 4;
    private double _lufs = -26;
    private int _verses = 1;
    private string[] _filter = [];

    /// <summary>
    /// Four beats at tempo 100 last 4 * 60 / 100 = 2.4 seconds.
    /// </summary>
    private double BarSeconds => _beats * 60 / _tempo;

    public static Piece Read(string file)
    {
        var reader = new PieceReader();
        BakeException.ThrowIfAny(SourceText.ForEachRow(file, reader.ReadRow));
        try
        {
            // The chords set the length of a verse: 8 bars of 2.4 seconds in 2 verses make 38.4
            // seconds. Arrange runs within this try, so that its errors, too, name the file.
            var seconds = reader.BarSeconds * reader._chords.Count * reader._verses;
            return new Piece(reader._lufs, seconds, [.. reader._staves.SelectMany(reader.Arrange)], reader._filter);
        }
        catch (BakeException problem)
        {
            throw new BakeException($"{Path.GetFileName(file)}: {problem.Message}");
        }
    }

    private void ReadRow(string row)
    {
        switch (SourceText.Words(row))
        {
            case ["tempo", var tempo]:
                _tempo = Numbers.Parse(tempo, 30, 300);
                break;
            case ["beats", var beats]:
                _beats = Numbers.Parse(beats, 1, 12);
                break;
            case ["verses", var verses]:
                _verses = (int)Numbers.Parse(verses, 1, 8);
                break;
            case ["level", var level]:
                _lufs = Numbers.Level(level);
                break;
            case ["filter", .. var effects]:
                _filter = effects;
                break;
            case ["chords"]:
                _addBar = bar => _chords.Add([.. bar.Select(Chord.Parse)]);
                break;
            case ["part", var players, var decibels]:
                StartStave(players, decibels, "4");
                break;
            case ["part", var players, var decibels, "octave", var octave]:
                StartStave(players, decibels, octave);
                break;
            case ["|", ..] when _addBar is not null:
                // The outer bar lines leave empty pieces, which are dropped: "| c5 e5 | g5 |" adds
                // two bars.
                row.Split('|').Select(SourceText.Words).Where(bar => bar.Length > 0).ToList().ForEach(_addBar);
                break;
            default:
                throw new BakeException("expected tempo, beats, verses, level, filter, chords, part, or bars after chords or a part");
        }
    }

    private void StartStave(string players, string decibels, string octave)
    {
        // A null player rests for its verse.
        Instrument?[] byVerse = [.. players.Split(',').Select(name => name == Tacet ? (Instrument?)null : Names.Parse<Instrument>(name))];
        var stave = new Stave(byVerse, Numbers.Decibels(decibels), (int)Numbers.Parse(octave, 1, 7), []);
        _staves.Add(stave);
        // This is the same list that the stored stave holds, so later rows still reach it.
        _addBar = stave.Bars.Add;
    }

    /// <summary>Repeats a stave's bars to the end of the verse, and deals the verses out to its instruments in turn.</summary>
    private IEnumerable<Part> Arrange(Stave stave)
    {
        // The zero checks come first, as the remainder would otherwise divide by zero. Two bars
        // fit into 8 by playing four times; 3 do not fit.
        if (_chords.Count == 0 || stave.Bars.Count == 0 || _chords.Count % stave.Bars.Count != 0)
        {
            throw new BakeException($"a part of {stave.Bars.Count} bars does not fit into {_chords.Count} bars of chords");
        }

        var bars = Enumerable.Range(0, _chords.Count).Select(bar => stave.Bars[bar % stave.Bars.Count]);
        var notes = Notation.Read(bars, BarSeconds, (degree, position) => ChordAt(position).Key(degree, stave.Octave));
        // The notes are those of one verse, starting at 0, and each verse shifts a copy: with 8
        // bars of 2.4 seconds, the third verse starts at 38.4. Grouping by instrument gives one
        // Part to a player that returns in several verses.
        return
            from verse in Enumerable.Range(0, _verses)
            let player = stave.Players[verse % stave.Players.Length]
            where player is not null
            from note in notes
            group note with { Start = note.Start + (verse * _chords.Count * BarSeconds) } by player.Value into played
            select new Part(played.Key, stave.Decibels, [.. played]);
    }

    private Chord ChordAt(double position)
    {
        // Thirds of a bar are not exact in binary, and must not fall just before their chord.
        var bar = _chords[(int)position];
        // The fraction of the position picks the chord: in a bar of two chords, position 2.5 gives
        // 0.5 * 2 = 1, the second chord of the third bar.
        return bar[(int)((position % 1 * bar.Length) + 1e-6)];
    }

    private sealed record Stave(Instrument?[] Players, double Decibels, int Octave, List<string[]> Bars);
}
