/*
 * Plays the whole story in a separate process for four mixes of device, age and language, each of
 * which must end at the main menu with progress 6.
 */
namespace Wumble.SceneTests;

public class StoryTests
{
    [Theory]
    [InlineData("desktop", "two", "English")]
    [InlineData("desktop", "five", "Russian")]
    [InlineData("android", "five", "English")]
    [InlineData("ios", "two", "Russian")]
    public async Task EveryChapterAndQuestIsPlayedFromAFirstStart(string device, string age, string language)
    {
        var played = await Played.Run("play", "story", "--device", device, "--age", age, "--lang", language);

        Assert.Equal(("MainMenu", 6), (played.Result.Reached, played.Result.Progress));
    }
}
