/*
 * Checks the background music by the names of the clips that the mixer is playing: the order of
 * the tunes, and how a stop, a change of scene and a resume affect them.
 */
using Game;
using Kwen;
using static Wumble.Tests.Player;

namespace Wumble.Tests;

public class PlaylistTests
{
    /// <summary>
    /// Two tunes at once would be joined by a plus sign and fail the comparison with a single name;
    /// silence gives an empty string.
    /// </summary>
    private static string Music =>
        string.Join(" + ", Mixer.Playing.Select(source => source.Clip!.Name).Where(name => name.StartsWith("Loop")));

    [Fact]
    public void ATuneAMinuteGoesRoundInEveryScene() => Fresh.Run(() =>
    {
        Start();
        GoTo(Scenes.WumbleJimBedroom);
        // Ten seconds in, each later check falls well inside a tune's minute and not on a change.
        TestApp.Seconds(10);
        foreach (var number in new[] { 1, 14, 15, 16, 17, 24, 25, 26, 27, 1 })
        {
            Assert.Equal($"Loop {number} song", Music);
            TestApp.Seconds(60);
        }
    });

    [Fact]
    public void StoppedByASceneItWaitsAndComesBackWhenThatSceneIsLeft() => Fresh.Run(() =>
    {
        Start();
        GoTo(Scenes.WumbleJimBedroom);
        MainMenuSceneController.Stop();
        // Over two minutes of silence must not advance the list: the next scene begins with tune 1
        // again.
        TestApp.Seconds(130);
        Assert.Empty(Music);

        GoTo(Scenes.WumbleBadroomVossa);
        Assert.Equal("Loop 1 song", Music);
        TestApp.Seconds(65);
        Assert.Equal("Loop 14 song", Music);
    });

    [Fact]
    public void ResumedDuringItsFadeItPlaysOn() => Fresh.Run(() =>
    {
        Start();
        MainMenuSceneController.Stop();
        // Half a second is still within the fade, so resuming has to call off the stop that is
        // under way.
        TestApp.Seconds(0.5f);
        MainMenuSceneController.PlayCurrent();
        TestApp.Seconds(3);
        Assert.Equal("Loop 1 song", Music);
    });
}
