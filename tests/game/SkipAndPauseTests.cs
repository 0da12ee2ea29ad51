/*
 * Checks the ways out of a scene other than playing it: the skip button, by tap or by time-out,
 * the skip overlay and the pause panel. StartWithSkipButton sets up the skip button with a fixed
 * target scene and progress, and the tests compare where the game ends up and what progress was
 * granted.
 */
using Game.Data;
using Kwen;
using static Wumble.Tests.Player;

namespace Wumble.Tests;

public class SkipAndPauseTests
{
    /// <summary>
    /// Seconds is the time-out of the skip button in that scene. The mother's room leads to its own
    /// next scene and grants nothing; the other two lead to the target given to the button and
    /// grant its progress.
    /// </summary>
    [Theory]
    [InlineData(Scenes.WumbleBadroomMom, 90, Scenes.WumbleBathroomMom, 0)]
    [InlineData(Scenes.WumbleBadroomDad, 180.8f, Scenes.RaccoonLuiBedroom, 2)]
    [InlineData(Scenes.WumbleBadroomVossaWalkAway, 90.8f, Scenes.RaccoonLuiBedroom, 2)]
    public void UntouchedTheSkipButtonMovesTheGameOn(Scenes scene, float seconds, Scenes next, int progress) => Fresh.Run(() =>
    {
        StartWithSkipButton(scene);
        var timeOuts = 0;
        SkipButtonControl.TimedOut += () => timeOuts++;
        // Stops just short of the time-out, when nothing may be loading yet; the change must then
        // come within three seconds.
        TestApp.Seconds(seconds - 0.2f);
        Assert.False(SceneLoader.IsLoadingLevel());
        Reach(next, limit: 3);
        Assert.Equal((progress, 1), (Progress, timeOuts));
    });

    /// <summary>
    /// The tap moves the game on either way, but after 1 second the progress stays 0 and after 31
    /// it becomes 2. In the mother's room a tap can grant progress, while the time-out there does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(Scenes.WumbleBadroomMom, 31, Scenes.WumbleBathroomMom, 2)]
    [InlineData(Scenes.WumbleBadroomVossaWalkAway, 1, Scenes.RaccoonLuiBedroom, 0)]
    [InlineData(Scenes.WumbleBadroomVossaWalkAway, 31, Scenes.RaccoonLuiBedroom, 2)]
    public void ATapGrantsProgressOnlyAfterThirtySeconds(Scenes scene, float seconds, Scenes next, int progress) => Fresh.Run(() =>
    {
        StartWithSkipButton(scene);
        // In the walk-away scene the button is there from the start; in the mother's room it
        // appears only later.
        Assert.Equal(scene == Scenes.WumbleBadroomVossaWalkAway, Ui.PointOn("skip") is not null);
        TestApp.Seconds(seconds);
        Press("skip");
        Reach(next);
        Assert.Equal(progress, Progress);
        AssertNothingWentWrong();
    });

    [Fact]
    public void TheSkipOverlayIsOnePerSceneAndLeadsToItsTarget() => Fresh.Run(() =>
    {
        StartInRoom();
        foreach (var next in new[] { Scenes.RaccoonLuiBedroom, Scenes.RaccoonLuiUpperDeck })
        {
            SkipController.Show();
            // The second call must not add another overlay, nor one in the scene that follows, as
            // the count inside the loop shows.
            SkipController.Show();
            SkipController.SetSceneToLoad(next);
            Assert.Single(SceneHost.Running<SkipController>());
            Press("skip");
            Reach(next);
        }
        AssertNothingWentWrong();
    });

    [Fact]
    public void EverySceneButTheMenuCanBePausedSilencedResumedAndLeftForTheMap() => Fresh.Run(() =>
    {
        StartOnMap(0);
        Assert.Null(Ui.PointOn("pause"));
        GoTo(Scenes.RaccoonMarySchooner);
        Press("pause");
        Press("sound");
        // The sound is switched off while the clock stands still, so the panel's buttons must work
        // at a time scale of 0.
        Assert.Equal((0, true), (Clock.Scale, AudioController.IsMuted()));
        Press("play");
        Assert.Equal(1, Clock.Scale);

        Press("pause");
        Press("home");
        Reach(Scenes.MainMenu);
        // Leaving through the panel must also undo the pause. The camera position is that of the
        // map, not of the title, where X is 1.
        Assert.Equal((1, -9.86f, 1), (Clock.Scale, Camera.Main.Position.X, AudioController.GetGroupVolume(StreamGroup.MUSIC)));
        AssertNothingWentWrong();
    });

    /// <summary>
    /// The button is created after the start because it belongs to the running scene.
    /// </summary>
    private static void StartWithSkipButton(Scenes scene)
    {
        Start(first: scene);
        SkipButtonControl.Create(Scenes.RaccoonLuiBedroom, GameState.STATE_LOCATION_1_JIM_AND_WUMBLI);
    }
}
