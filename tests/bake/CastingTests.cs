namespace Wumble.Bake.Tests;

public sealed class CastingTests
{
    /// <summary>Speakers made from one voice need 20 Hz or a formant step of 0.05 between them, or a child hears one person.</summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Russian)]
    public void NoTwoSpeakersSoundAlike(Language language)
    {
        var voices = Enum.GetValues<Speaker>().Select(speaker => (Speaker: speaker, Voice: Casting.Of(speaker, language))).ToList();
        var alike = voices.SelectMany(a => voices.Where(b => a.Speaker < b.Speaker && a.Voice.Base == b.Voice.Base)
                .Where(b => Math.Abs(a.Voice.Pitch - b.Voice.Pitch) < 20 && Math.Abs(a.Voice.Formant - b.Voice.Formant) < 0.05)
                .Select(b => $"{a.Speaker} and {b.Speaker}"));

        Assert.Empty(alike);
    }
}
