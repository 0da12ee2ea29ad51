/*
 * Plays the offer to rate the game, both as a scene between two rooms and as an overlay, and
 * checks the counters it keeps in the preferences. Visit is one whole run: start in the room that
 * leads to the offer, leave, answer if asked, arrive and compare the counter. The counting test
 * repeats Visit on one data folder, so that each run continues from the last.
 */
using RateMePlugin;

namespace Wumble.ServiceTests;

public class RateMeTests
{
    private const string Dialog = nameof(Scenes.RateMeScene);

    [Theory]
    [InlineData("close", 3, RateMeModule.prefCloseCountKey)]
    [InlineData("star-2 yes", 2, RateMeModule.prefNegativeCountKey)]
    [InlineData("star-4", 1, RateMeModule.prefPositiveCountKey)]
    [InlineData("star-5 close", 1, RateMeModule.prefPositiveCountKey)]
    public void TheAnswersAreCountedAcrossRestartsUntilItAsksNoMore(string taps, int limit, string counter) => DataFolder.Share(data =>
    {
        // With a limit of 3, runs 0, 1 and 2 ask and leave the counter at 1, 2 and 3. Run 3 must
        // not ask, and the counter stays at 3.
        for (var run = 0; run <= limit; run++)
            Visit(data, taps, counter, asks: run < limit, count: Math.Min(run + 1, limit));
    });

    [Fact]
    public void ItWaitsForAnAnswerCountsMashingOnceAndRestsBeforeAskingAgain() => Fresh.Run(() =>
    {
        Phone.Start(Platform.Ios, Phone.RatedAfter);
        Phone.Leave(Phone.Plain);
        // The button cannot be reached until a star has been chosen.
        Assert.Null(Ui.PointOn("yes"));
        Phone.Tap("star-5");
        // The later tap wins: three stars are lit below, not five, and the dialog is still
        // waiting.
        Phone.Tap("star-3");
        TestApp.Seconds(3);
        Assert.Equal((Dialog, null), (Phone.Scene, Phone.BannerSeen));
        Assert.Equal(3, SceneHost.Running<StarScript>().Count(star => star.Node.Need<Image>().Color.A == 1));

        // Closing twice in a row must count as one answer.
        RateMeModule.OnDialogClosed();
        RateMeModule.OnDialogClosed();
        Phone.Arrive(Phone.Plain);
        Assert.Equal(1, Prefs.GetInt(RateMeModule.prefCloseCountKey));
        // Passes the same room again in the same run. One close is below the limit of three, so it
        // is the rest between offers that keeps the dialog away.
        Phone.Leave(Phone.RatedAfter);
        Phone.Leave(Phone.Plain);
        Assert.Equal(Phone.Plain, Phone.Scene);
    });

    [Theory]
    [InlineData("en", "Do you like our game?")]
    [InlineData("ru", "Тебе нравится игра?")]
    public void TheOverlayAsksAloudInThePlayersLanguage(string culture, string question) => Fresh.Run(() =>
    {
        Phone.Start(culture: culture);
        // The result tells whether the dialog opened: true here, and false when it is asked for
        // again straight after closing.
        Assert.True(RateMeModule.ShowDialogue(true, false, false));
        TestApp.Frames(5);
        Assert.Contains(question, Phone.AllText());
        Assert.True(AudioController.IsSoundPlaying(RateMeModule.audioFileKwenName));
        Assert.Null(Phone.BannerSeen);

        Phone.Tap("close");
        Assert.False(AudioController.IsSoundPlaying(RateMeModule.audioFileKwenName));
        Assert.NotNull(Phone.BannerSeen);
        Assert.False(RateMeModule.ShowDialogue(true, false, false));
        Assert.Empty(TestApp.Errors.Concat(Misses.All));
    });

    [Theory]
    [InlineData(Platform.Desktop, "close")]
    [InlineData(Platform.Desktop, "star-1 yes")]
    [InlineData(Platform.Android, "star-5")]
    public void OpenedByNameItLeadsToTheMenu(Platform platform, string taps) => Fresh.Run(() =>
    {
        Phone.Start(platform, Dialog);
        // Each word is one tap, so "star-1 yes" taps the star and then the button.
        Array.ForEach(taps.Split(' '), Phone.Tap);
        // No change of room was under way when the dialog opened, so it must find its own way on,
        // to the menu.
        Phone.Arrive(Phone.Menu);
        // On a phone the offer objects to being passed over.
        Assert.All(TestApp.Errors, error => Assert.Contains($"You can't call transition to {Dialog}", error));
    });

    private static void Visit(string data, string taps, string counter, bool asks, int count) => Fresh.Run(() =>
    {
        Phone.Start(scene: Phone.RatedAfter, data: data);
        Phone.Leave(Phone.Plain);
        Assert.Equal(asks ? Dialog : Phone.Plain, Phone.Scene);
        // Tap throws when it finds no such control, so the answers are given only if the dialog is
        // expected.
        if (asks)
            Array.ForEach(taps.Split(' '), Phone.Tap);
        Phone.Arrive(Phone.Plain);
        Assert.Equal(count, Prefs.GetInt(counter));
        // Compares two truths: a "Store:" line must appear when a positive answer was given, and
        // must be absent in the other cases.
        Assert.Equal(asks && counter == RateMeModule.prefPositiveCountKey, TestApp.Lines.Any(line => line.Message.StartsWith("Store:")));
        Assert.Empty(TestApp.Errors.Concat(Misses.All));
    });
}
