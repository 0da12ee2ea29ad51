/*
 * Records a short in-process run to a wave file and checks the file byte by byte against the run.
 * BuildTune makes a scene whose door plays a constant tone when enabled, and TapTheDoor presses it
 * to move on to After. The test then reads the header fields, compares the length of the samples
 * with the game's seconds, and counts the samples that carry the tone.
 */
using System.Buffers.Binary;
using Kwen;
using Wumble.Playtest;

namespace Wumble.SceneTests;

/// <summary>A recording of a run is what a player would hear, for as long as the run would last.</summary>
public class RecordingTests
{
    private const string Tune = nameof(Tune), After = nameof(After);
    /// <summary>
    /// A constant level makes the tone easy to count: 0.5 of 32767 is about 16384, and samples
    /// within 300 of that are taken as tone.
    /// </summary>
    private const float Level = 0.5f;

    [Fact]
    public void ARunIsWrittenAsAWaveFileOfItsOwnLength() => Fresh.Run(() =>
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory("wumble-recording-").FullName, "run.wav");
        var result = Playthrough.Scene(new PlayOptions { Scene = Tune, RecordFile = file }, TextWriter.Null, new TapTheDoor());
        var wav = File.ReadAllBytes(file);
        // The bytes are already in memory, so the folder goes before the assertions and a failing
        // one leaves nothing behind.
        Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);

        Assert.Equal(After, result.Reached);
        Assert.Equal("RIFF", Text(wav, 0));
        // The RIFF size leaves out the first eight bytes, which are the tag and the size itself.
        Assert.Equal(wav.Length - 8, Int(wav, 4));
        Assert.Equal(("WAVE", "fmt ", 16), (Text(wav, 8), Text(wav, 12), Int(wav, 16)));
        // Integer samples, two channels, 44100 a second, four bytes a frame, sixteen bits a sample.
        Assert.Equal((1, 2, 44100, 44100 * 4, 4, 16), (Short(wav, 20), Short(wav, 22), Int(wav, 24), Int(wav, 28), Short(wav, 32), Short(wav, 34)));
        // The samples start at byte 44: 12 bytes of RIFF header, 24 of format chunk and 8 of data
        // header.
        Assert.Equal(("data", wav.Length - 44), (Text(wav, 36), Int(wav, 40)));
        // A second takes 44100 × 4 = 176400 bytes, so 352800 bytes of samples would be two
        // seconds.
        Assert.Equal(result.GameSeconds, (wav.Length - 44) / (44100.0 * 4), tolerance: 0.06);
        // The half second of the tone, in both channels.
        var toneSamples = Enumerable.Range(0, (wav.Length - 44) / 2).Count(i => Math.Abs(Short(wav, 44 + (2 * i)) - (Level * short.MaxValue)) < 300);
        // Both channels are counted, 88200 samples a second, so half a second of tone is about
        // 44100 matches.
        Assert.Equal(0.5, toneSamples / (44100.0 * 2), tolerance: 0.02);
    });

    private static string Text(byte[] wav, int at) => System.Text.Encoding.ASCII.GetString(wav, at, 4);

    private static int Int(byte[] wav, int at) => BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(at));

    private static short Short(byte[] wav, int at) => BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(at));

    [SceneSet(Tune)]
    private static void BuildTune()
    {
        _ = Camera.Main;
        // 4000 samples at 8000 a second last half a second, the length the test looks for.
        var tone = SoundClip.FromSamples("tone", [.. Enumerable.Repeat(Level, 4000)], 8000);
        var door = new Node("door", null, new(2, 1));
        door.Add(new Sprite(Art.Picture("ui/hints", "star")));
        door.Add(new SoundSource { Clip = tone, PlayOnEnable = true });
        door.Add(new CircleCollider(0.6f)).Pressed += () => SceneLoader.SwitchToScene(After, -1);
    }

    [SceneSet(After)]
    private static void BuildAfter() => _ = Camera.Main;

    private sealed class TapTheDoor : Walkthrough
    {
        protected override void Play() => WhenTouchable("door", Tap);
    }
}
