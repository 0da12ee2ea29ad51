namespace Wumble.Bake.Tests;

public sealed class SpeechTests
{
    [Theory]
    [InlineData("«Привет» — сказал он…", "Привет, сказал он.")]
    [InlineData("— Кто там?! Ну… это я - ёжик", "Кто там? Ну. это я, ёжик")]
    [InlineData("Мой р+уки, кто-нибудь!", "Мой р+уки, кто-нибудь!")]
    [InlineData("Let’s say “go”!", "Let's say go!")]
    public void MarksThatSilenceAVoiceBecomePlain(string written, string spoken) => Assert.Equal(spoken, Punctuation.Plain(written));

    [Theory]
    [InlineData("Let’s go, Jim!", "let's go jim", 0, 3)]
    [InlineData("Find the red cup.", "find a red cup", 1, 4)]
    [InlineData("Find the red cup.", "the red cup now", 2, 4)]
    [InlineData("Find the red cup.", "", 4, 4)]
    public void WrongWordsAreCounted(string said, string heard, int wrong, int words) =>
        Assert.Equal(new WordErrors(wrong, words), WordErrors.Count(said, heard));
}
