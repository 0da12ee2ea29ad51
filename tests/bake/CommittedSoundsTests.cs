namespace Wumble.Bake.Tests;

public sealed class CommittedSoundsTests
{
    [Fact]
    public void EverySourceIsBakedAsItNowStands()
    {
        using var speech = new ShapedSpeechEngine(Voices.Folder, Respellings.Read(Voices.Content.Respellings));
        var recipes = Cookbook.Read(Voices.Content, speech);

        Assert.NotEmpty(recipes);
        Assert.Empty(recipes.Where(recipe => Stamp.Read(recipe.File) != Stamp.Of(recipe)).Select(recipe => recipe.File));
    }

    /// <summary>
    /// The clips that the voices replaced said about 190 words a minute of speech; set against each new bake in turn instead,
    /// the narrator crept up to 219 words and the father to 225.
    /// </summary>
    [Fact]
    public void EnglishSpeakersTalkAtAPaceAChildOfTwoCanFollow()
    {
        var rates = ScriptReader.Read(Voices.Content.Script)
            .GroupBy(line => line.Speaker)
            .Where(lines => lines.Count() >= 5)
            .Select(lines => (Speaker: lines.Key, Rate: SpeechRate.WordsAMinute(lines.Select(line =>
                (line.English, OggOven.Decode(Voices.Content.VoiceFile(Language.English, line.Clip)))))))
            .ToList();

        Assert.Contains(rates, rate => rate.Speaker == Speaker.Narrator);
        Assert.Empty(rates.Where(rate => rate.Rate is < 170 or > 210).Select(rate => $"{rate.Speaker}: {rate.Rate:F0}"));
    }
}
