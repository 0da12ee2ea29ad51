/*
 * Checks the sound engine by stepping the app by hand and reading either source positions or
 * rendered samples. Tests that look at samples call StartListening, which starts the app and gives
 * the mixer an output, then create sources with Play and collect the left channel with Hear. The
 * first test sets no output and looks only at source times. Clips come from Level, which makes a
 * constant signal with easily predicted sums, or from Ogg fixtures beside the test binaries.
 * Fresh.Run wraps each body, because the mixer and the app are static state.
 */
using System.Buffers.Binary;

namespace Wumble.Engine.Tests;

public class SoundTests
{
    /// <summary>
    /// Room for one frame of interleaved output. The division comes first, so the result is a whole
    /// number of samples for each channel.
    /// </summary>
    private const int SamplesPerStep = MixerOutput.Rate / Clock.FramesPerSecond * MixerOutput.Channels;

    [Fact]
    public void PositionsFollowTheFramesWithoutASoundCard() => Fresh.Run(() =>
    {
        TestApp.Start();
        // Each clip lasts one second, so positions in seconds are also fractions of the clip.
        var (plain, fast, looping, unpausable) = (Play(Level(1)), Play(Level(1)), Play(Level(1)), Play(Level(1)));
        (fast.Pitch, looping.Loop, unpausable.IgnorePause) = (2, true, true);
        TestApp.Seconds(0.25f);
        Mixer.Paused = true;
        TestApp.Seconds(0.5f);
        // After 0.25 s the double-pitch source stands at 0.5. The half second of pause then moves
        // only the source that ignores it, from 0.25 to 0.75.
        Assert.Equal([0.25f, 0.5f, 0.25f, 0.75f], Mixer.Playing.Select(source => source.Time));

        Mixer.Paused = false;
        TestApp.Seconds(1);
        Assert.Equal((false, 0f), (plain.IsPlaying, plain.Time));
        // The looping source ran 0.25 + 1 s and wrapped round to 0.25, while the other three
        // reached their ends and left the list.
        Assert.Equal(0.25f, Assert.Single(Mixer.Playing).Time, 0.001f);
        looping.Node.Destroy();
        TestApp.Frames(1);
        Assert.Empty(Mixer.Playing);
    });

    [Theory]
    [InlineData("long-tone", 2, 1)]
    [InlineData("long-tone", 2, 2)]
    [InlineData("short-tone", 0.5f, 1)]
    public void AnOggFileIsHeardAtItsPitchForItsLength(string name, float length, float pitch) => Fresh.Run(() =>
    {
        StartListening();
        var source = Play(Fixture(name));
        source.Pitch = pitch;
        // Three seconds outlast the longest clip, so the last non-zero sample marks where the
        // sound ended.
        var heard = Hear(3);
        Assert.Equal(length, source.Clip!.Length, 0.001f);
        Assert.Equal(length / pitch, (float)heard.FindLastIndex(sample => sample != 0) / MixerOutput.Rate, 0.02f);
        // Counts upward crossings of 0.2, one for each wave. Pitch changes how fast the waves pass
        // but not how many there are, so dividing by the clip's own length gives about 440 at
        // pitch 2 as well.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair.First < 0.2f && pair.Second >= 0.2f) / length, 436, 444);
    });

    [Fact]
    public void ThePaddingAtTheEndOfAnOggFileIsNoPartOfItsLoop() => Fresh.Run(() =>
    {
        StartListening();
        Play(Fixture("ticking")).Loop = true;
        var heard = Hear(3);
        int FirstTick(int second) => heard.FindIndex(second * MixerOutput.Rate, sample => Math.Abs(sample) > 0.1f);
        // Padding played inside the loop would delay each round a little more, and by the third
        // second the tick would be more than two samples late.
        Assert.InRange(FirstTick(2) - FirstTick(0) - (2 * MixerOutput.Rate), -2, 2);
    });

    [Fact]
    public void AStreamedLoopGoesOnWithoutAGap() => Fresh.Run(() =>
    {
        StartListening();
        Play(Fixture("long-tone")).Loop = true;
        // Five seconds cross the joins of the two-second clip at 2 and 4 s. A silence of 199
        // samples or more is sure to fill one of these chunks and fail.
        Assert.All(Hear(5).Chunk(100), wave => Assert.True(wave.Max() > 0.3f));
    });

    [Theory]
    [InlineData("stop", 0)]
    [InlineData("pause", 0)]
    [InlineData("pause all", 0)]
    [InlineData("mute", 0)]
    [InlineData("turn down", 0.1f)]
    [InlineData("seek", 0.8f)]
    public void AChangeIsHeardWithoutAClick(string change, float level) => Fresh.Run(() =>
    {
        StartListening();
        var source = Play(Level(0.8f));
        // The first 100 samples are dropped so that the start of the sound is not judged as part
        // of the change.
        var heard = Hear(0.1f)[100..];
        new Dictionary<string, Action>
        {
            ["stop"] = source.Stop,
            ["pause"] = source.Pause,
            ["pause all"] = () => Mixer.Paused = true,
            ["mute"] = () => source.Mute = true,
            ["turn down"] = () => (source.Volume, Mixer.Volume, source.Bus) = (0.5f, 0.5f, new SoundBus { Volume = 0.5f }),
            ["seek"] = () => source.Time = 0.5f,
        }[change]();
        heard.AddRange(Hear(0.1f));
        Assert.Equal(level, heard[^1], 0.001f);
        // The list runs across the moment of change, so the join is measured too. With steps of at
        // most 0.01, falling from 0.8 to silence takes at least 80 samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.01f);
    });

    [Fact]
    public void ManySoundsAtOnceDoNotClip() => Fresh.Run(() =>
    {
        StartListening();
        for (var i = 0; i < 8; i++)
            Play(Fixture("long-tone"));
        var heard = Hear(1);
        Assert.InRange(heard.Max(Math.Abs), 0.9f, 1);
        // Eight equal tones peaking above 0.3 add up to more than 2.4. Cutting that flat at 1
        // would leave roughly three quarters of the samples near the limit, so a fifth tells soft
        // limiting from clipping.
        Assert.InRange(heard.Count(sample => Math.Abs(sample) > 0.97f), 0, heard.Count / 5);
    });

    [Fact]
    public void ADamagedClipIsAnErrorAndTheOthersPlayOn() => Fresh.Run(() =>
    {
        StartListening();
        var damaged = Play(SoundClip.FromBytes("noise", new byte[300]));
        Play(Level(0.5f));
        Assert.Equal(0.5f, Hear(0.1f)[^1], 0.001f);
        Assert.False(damaged.IsPlaying);
        Assert.Contains("noise", Assert.Single(TestApp.Errors));
    });

    /// <summary>The last page of a damaged file may claim any length; a scene waiting for the end of one that claims years
    /// would never go on.</summary>
    [Fact]
    public void AClipWhoseLastPageClaimsMoreThanItsBytesCanHoldIsDamaged() => Fresh.Run(() =>
    {
        StartListening();
        var ogg = File.ReadAllBytes(FixturePath("short-tone"));
        var lastPage = ogg.AsSpan().LastIndexOf("OggS"u8);
        // In an Ogg page header the eight bytes at offset 6 hold the granule position, from which
        // a stream's length is read on its last page.
        BinaryPrimitives.WriteInt64LittleEndian(ogg.AsSpan(lastPage + 6), long.MaxValue / 2);
        var damaged = Play(SoundClip.FromBytes("claims years", ogg));
        Hear(0.1f);
        Assert.False(damaged.IsPlaying);
        Assert.Equal(0, damaged.Clip!.Length);
        Assert.Contains("claims years", Assert.Single(TestApp.Errors));
    });

    private static void StartListening()
    {
        TestApp.Start();
        Mixer.Output = new MixerOutput();
    }

    private static SoundClip Fixture(string name) => SoundClip.FromFile(FixturePath(name));

    private static string FixturePath(string name) => Path.Combine(AppContext.BaseDirectory, "fixtures", name + ".ogg");

    private static SoundClip Level(float level) => SoundClip.FromSamples("level", [.. Enumerable.Repeat(level, 8000)], 8000);

    private static SoundSource Play(SoundClip clip)
    {
        var source = new Node("sound").Add(new SoundSource { Clip = clip });
        source.Play();
        return source;
    }

    /// <summary>The left channel.</summary>
    private static List<float> Hear(float seconds)
    {
        // SoundSource positions move in App.Step, so each turn steps before it renders. A fraction
        // of a frame in the requested time counts as a whole one.
        var (heard, buffer) = (new List<float>(), new float[SamplesPerStep]);
        for (var i = 0; i < seconds * Clock.FramesPerSecond; i++)
        {
            App.Step();
            Mixer.Output!.Render(buffer);
            // Even indexes are the left channel of a stereo buffer. AddRange copies them at once,
            // so the buffer can be reused.
            heard.AddRange(buffer.Where((_, index) => index % 2 == 0));
        }
        return heard;
    }
}
