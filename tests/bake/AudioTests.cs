/*
 * Checks the arithmetic of baked waves on samples few enough to work out by hand: refusal,
 * outline, looping and loudness.
 */
namespace Wumble.Bake.Tests;

public sealed class AudioTests
{
    [Theory]
    [InlineData(0, 0.5f, "empty")]
    [InlineData(10, 0.0001f, "silent")]
    [InlineData(10, -1.01f, "clipped")]
    [InlineData(81, 0.5f, "overlong")]
    public void ABrokenResultIsRefused(int samples, float value, string expected)
    {
        // At 10 samples a second, 81 last 8.1 seconds, just over the limit.
        var wave = new Wave([.. Enumerable.Repeat(value, samples)], Rate: 10);
        Assert.Contains(expected, Assert.Throws<BakeException>(() => Inspection.RequireFit(wave, maxSeconds: 8)).Message);
    }

    [Fact]
    public void AnOutlineShowsPausesAndTheSyllablesOfAQuietPhrase()
    {
        // Each digit covers two samples and is scaled to its own phrase: 0.4 gives 4 beside 0.8,
        // but 9 where it is the loudest.
        float[] moments = [0, 0.8f, -0.4f, 0.01f, 0, 0, -0.4f, 0.2f, 0];
        Assert.Equal("094000940", Outlines.Of(new Wave([.. moments.SelectMany(level => new[] { level, -level })], Rate: 30)));
    }

    [Fact]
    public void ALoopsTailRingsOnIntoItsStart()
    {
        var mixer = new Mixer(rate: 1);
        mixer.Add(new Wave([1, 2], 1));
        // Speed 2 keeps 8, 4, 2 and the gain halves them, so the mix is 1, 2, 0, 4, 2, 1; the last
        // two are added to the first two.
        mixer.Add(new Wave([8, 0, 4, 0, 2], 1), at: 3, gain: 0.5f, speed: 2);

        Assert.Equal([3, 3, 0, 4], mixer.Mix().Looped(4).Samples);
    }

    [Fact]
    public void AnyGainLeavesPeaksUnderTheCeilingAndQuietSamplesUnbent()
    {
        // 40 dB is a hundredfold and would take -0.1 to -10, so the peak must be bent while the
        // quiet pair keeps its ratio.
        var loud = Loudness.Amplify(new Wave([0.01f, 0.02f, -0.1f], 1), decibels: 40).Samples;

        Assert.InRange(loud[2], -Wave.Gain(-2), -Wave.Gain(-3));
        Assert.Equal(2 * loud[0], loud[1], tolerance: 1e-6f);
    }
}
