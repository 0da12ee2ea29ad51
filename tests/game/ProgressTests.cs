/*
 * Checks what outlives the end of the app: the progress on the map and the music switch. Each
 * helper runs one launch in its own Fresh.Run, and launches that are given the same data folder
 * see what earlier ones stored there. The order of the helper calls is therefore part of the test.
 */
using Game;
using Game.Data;
using Kwen;
using static Wumble.Tests.Player;

namespace Wumble.Tests;

public sealed class ProgressTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so each gets its own folder,
    /// which Dispose deletes afterwards.
    /// </summary>
    private readonly string dataFolder = Directory.CreateTempSubdirectory("wumble-progress-").FullName;

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    [Fact]
    public void AFinishedChapterSurvivesAKillAndALowerValue()
    {
        var folder = dataFolder;
        RaiseAndDie(folder, 3);
        RaiseAndDie(folder, 1);
        // NONE is accepted as the progress of that run, but must not replace the stored 3.
        RaiseAndDie(folder, (int)GameState.NONE);
        ExpectAtNextStart(folder, 3);
    }

    /// <summary>A settings file may have been edited by hand. The map keeps to the chapters it knows.</summary>
    [Theory]
    [InlineData(-5, 0, Scenes.WumbleBadroomMom)]
    [InlineData((int)GameState.NONE, 6, Scenes.MainMenu)]
    [InlineData(int.MaxValue, 6, Scenes.MainMenu)]
    public void AStoredProgressOutOfRangeCountsAsTheNearestOne(int stored, int progress, Scenes next) => Fresh.Run(() =>
    {
        StartOnMap(stored);
        Assert.Equal(progress, Progress);
        // Long enough for the map to start the next chapter by itself. From 0 that is the mother's
        // room; from 6 nothing is left to start.
        TestApp.Seconds(35);
        Assert.Equal(next, Where);
        AssertNothingWentWrong();
    });

    [Fact]
    public void TheMusicSwitchIsRemembered()
    {
        SilenceMusic(dataFolder);
        ExpectSilentMusic(dataFolder);
    }

    /// <summary>Starts in a room, so that the stored value has not been read, and ends with no further frame and no shutdown.</summary>
    private static void RaiseAndDie(string folder, int progress) => Fresh.Run(() =>
    {
        Start(first: Scenes.WumbleJimBedroom, dataFolder: folder);
        MainMenuSceneController.gameState = (GameState)progress;
        // A second assignment, which must not pull down the progress just set.
        MainMenuSceneController.gameState = GameState.STATE_LOCATION_1_MOM;
        Assert.Equal(progress, Progress);
    });

    private static void ExpectAtNextStart(string folder, int progress) => Fresh.Run(() =>
    {
        Start(dataFolder: folder);
        Assert.Equal(progress, Progress);
    });

    private static void SilenceMusic(string folder) => Fresh.Run(() =>
    {
        Start(dataFolder: folder);
        // The music switch takes effect only once "yes" has confirmed it, so the press order
        // matters.
        foreach (var button in new[] { "settings", "music", "yes" })
            Press(button);
    });

    private static void ExpectSilentMusic(string folder) => Fresh.Run(() =>
    {
        Start(dataFolder: folder);
        Assert.True(AudioController.GetGroup(StreamGroup.MUSIC).IsMuted());
    });
}
