/*
 * Measures the speech rate of a made-up recording in which three silences of known length lie
 * around three sounds.
 */
namespace Wumble.Bake.Tests;

public sealed class SpeechRateTests
{
    [Fact]
    public void OnlyTheBreaksBetweenSentencesCountAsPausesInTheRateOfSpeech()
    {
        const int Rate = 1000;
        float[] Sound(double seconds) => [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(i => i % 2 == 0 ? 0.1f : -0.1f)];
        float[] Quiet(double seconds) => new float[(int)(seconds * Rate)];
        // The recording lasts 3 s. Its silences of 0.3 and 0.4 s come off and the 0.12 s one
        // stays, so eight words share 2.3 s.
        var said = new Wave([.. Quiet(0.3), .. Sound(1), .. Quiet(0.12), .. Sound(0.5), .. Quiet(0.4), .. Sound(0.68)], Rate);

        Assert.Equal(0.7, SpeechRate.Pauses(said), 3);
        Assert.Equal(60 * 8 / 2.3, SpeechRate.WordsAMinute([("Choose the baby, or the big boy. Tap!", said)]), 3);
    }
}
