/*
 * Plays the baby's room in a separate process and searches the diary for the clip that asks for
 * the radio, which must be absent from one run and heard once in the other.
 */
namespace Wumble.SceneTests;

public class BabysRoomTests
{
    private const string AskingForTheRadio = "sound wm-144";

    [Fact]
    public async Task ARadioSwitchedOnEarlyIsNotAskedForAfterwards()
    {
        var played = await Played.Run("play", "WumbleLylyaRoom", "--age", "five");

        Assert.Contains(played.Diary, line => line.EndsWith("sound wm-145"));
        Assert.DoesNotContain(played.Diary, line => line.EndsWith(AskingForTheRadio));
    }

    [Fact]
    public async Task TheRadioIsAskedForOnceHoweverTheChildMashes()
    {
        var played = await Played.Run("play", "WumbleLylyaRoom", "--age", "two", "--monkey", "45");

        // Fails if the request is missing as well as if it is repeated.
        Assert.Single(played.Diary, line => line.EndsWith(AskingForTheRadio));
    }
}
