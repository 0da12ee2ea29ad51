/*
 * Compares what the speech code makes of written lines with expected text, and its count of
 * misheard words with expected numbers. Phrases are compared through PhrasedSpeech.Reading, which
 * writes a pause as seconds in brackets, so no voice has to speak.
 */
namespace Wumble.Bake.Tests;

public sealed class SpeechTests
{
    /// <summary>
    /// A leading dash goes, a dash between spaces becomes a comma, "?!" keeps its first mark and an
    /// ellipsis becomes a full stop. The hyphen inside a word and the plus before a vowel must
    /// survive.
    /// </summary>
    [Theory]
    [InlineData("«Привет» — сказал он…", "Привет, сказал он.")]
    [InlineData("— Кто там?! Ну… это я - ёжик", "Кто там? Ну. это я, ёжик")]
    [InlineData("Мой р+уки, кто-нибудь!", "Мой р+уки, кто-нибудь!")]
    [InlineData("Let’s say “go”!", "Let's say go!")]
    public void MarksThatSilenceAVoiceBecomePlain(string written, string spoken) => Assert.Equal(spoken, Punctuation.Plain(written));

    /// <summary>Parted at its comma, the greeting took two fifths of a second longer; with the whole pause, so did the praise.</summary>
    [Theory]
    [InlineData("Choose the baby, or the big boy.", "Choose the baby, (0.12 s) or the big boy.")]
    [InlineData("Yes, you found it! Tap the cup.", "Yes, you found it! (0.3 s) Tap the cup.")]
    [InlineData("Good morning, sun! Good morning, sea!", "Good morning, sun! (0.15 s) Good morning, sea!")]
    [InlineData("Look, what a beautiful flag! Well done!", "Look, what a beautiful flag! (0.15 s) Well done!")]
    [InlineData("Well done! Now clean up the rest!", "Well done! (0.3 s) Now clean up the rest!")]
    [InlineData("Oh no, the treasure fell out! Tap it", "Oh no, (0.12 s) the treasure fell out! (0.3 s) Tap it")]
    public void EachPhraseIsFollowedByThePauseForItsMark(string line, string reading) =>
        Assert.Equal(reading, PhrasedSpeech.Reading(Phrasing.AtEveryMark.Of(line)));

    /// <summary>
    /// The comma after "утро" gets no pause here, and the last phrase has none after it.
    /// </summary>
    [Theory]
    [InlineData("Доброе утро, Дж+им! Уже встаю!", "Доброе утро, Дж+им! (0.3 s) Уже встаю!")]
    [InlineData("Чем это пахнет? Мой любимый пирог! Ещё", "Чем это пахнет? (0.3 s) Мой любимый пирог! (0.3 s) Ещё")]
    public void ASentenceIsFollowedByItsPauseAndItsCommasAreLeftToTheVoice(string line, string reading) =>
        Assert.Equal(reading, PhrasedSpeech.Reading(Phrasing.AtSentenceEnds.Of(line)));

    /// <summary>
    /// Case, punctuation and the shape of the apostrophe do not count. In the third row "find" is
    /// missing and "now" is extra, which makes two errors; when nothing is heard, all four words
    /// are wrong.
    /// </summary>
    [Theory]
    [InlineData("Let’s go, Jim!", "let's go jim", 0, 3)]
    [InlineData("Find the red cup.", "find a red cup", 1, 4)]
    [InlineData("Find the red cup.", "the red cup now", 2, 4)]
    [InlineData("Find the red cup.", "", 4, 4)]
    public void WrongWordsAreCounted(string said, string heard, int wrong, int words) =>
        Assert.Equal(new WordErrors(wrong, words), WordErrors.Count(said, heard));
}
