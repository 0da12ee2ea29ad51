/*
 * Plays the main menu as a child would, through title, age choice and map, and checks where each
 * touch, key press or idle wait leads. The table Map holds which scene a place opens and from what
 * progress; the tests that walk the map and the helper AssertLooks work from it. Each test runs
 * inside Fresh.Run and calls Start or StartOnMap first, since the presses and touches need a
 * running menu. Results appear only after simulated time has passed, so checks follow a Reach or a
 * wait in seconds.
 */
using AppCore;
using AppCore.Enumerators;
using Game;
using Game.Data;
using Kwen;
using static Wumble.Tests.Player;

namespace Wumble.Tests;

public class MenuTests
{
    /// <summary>
    /// Needed is the lowest progress at which the place opens its scene: "lyalya" with 3 stays shut
    /// at 2 and opens at 3. The "raccon" places need 0, so they are open throughout, and
    /// AssertLooks leaves them out by that prefix.
    /// </summary>
    private static readonly (string Place, Scenes Scene, int Needed)[] Map =
    [
        ("mom", Scenes.WumbleBadroomMom, 0),
        ("dad", Scenes.WumbleBadroomDadPart1, 1),
        ("jim", Scenes.WumbleJimBedroom, 2),
        ("wumbli_final", Scenes.WumbleBadroomVossa, 2),
        ("lyalya", Scenes.WumbleKitchenLyalya, 3),
        ("dining", Scenes.WumbleGrandsKitchenMom, 4),
        ("dressing", Scenes.WumbleGrandsSaloonPie, 5),
        ("upper", Scenes.WumbleGrandsLighthouseRoom, 5),
        ("cleaning", Scenes.WumbleGrandsUpperLighthouseRoom, 5),
        ("raccon_mary", Scenes.RaccoonMarySchooner, 0),
        ("raccon_dad", Scenes.RaccoonUncleCabinet, 0),
        ("raccon_lui", Scenes.RaccoonLuiBedroom, 0),
        ("raccon_lui_flag", Scenes.RaccoonLuiUpperDeck, 0),
    ];

    /// <summary>
    /// The two sizes are a 4:3 and a 21:9 screen, so the check that the places lie within the
    /// camera's view covers a narrow and a wide shape.
    /// </summary>
    [Theory]
    [InlineData("age-two", Age.TWO_PLUS, 1024, 768)]
    [InlineData("age-five", Age.FIVE_PLUS, 1680, 720)]
    public void AFirstStartLeadsThroughTitleAgeAndMapIntoTheMothersRoom(string button, Age age, int width, int height) => Fresh.Run(() =>
    {
        Screen.Resize(width, height);
        Start();
        ChooseAge(button);
        Assert.Equal([Place("mom").Position], Fingers);
        Assert.All(Map, entry => Assert.True(Camera.Main.View.Contains(Place(entry.Place).Position), entry.Place));

        Touch("mom");
        // The first touch has already chosen a scene. This touch and the tap after it must not
        // change that choice, so the mother's room is still the one reached.
        Touch("raccon_dad");
        TestApp.Tap(new(68, height - 68));
        Reach(Scenes.WumbleBadroomMom);

        Assert.Equal(age, ServiceLocator.GetService<IAgeController>().age);
        Assert.Equal(0.5f, AudioController.GetGroupVolume(StreamGroup.MUSIC));
        AssertNothingWentWrong();
    });

    [Fact]
    public void EachPlaceOpensFromItsProgressOnAndLooksIt() => Fresh.Run(() =>
    {
        StartOnMap(0);
        for (var progress = 0; progress <= 6; progress++)
        {
            // Progress only climbs in this loop, from 0 to 6, so that at each step some windows
            // open and others stay locked.
            MainMenuSceneController.gameState = (GameState)progress;
            foreach (var (place, scene, needed) in Map)
            {
                Touch(place);
                TestApp.Seconds(4);
                // Place and progress stand on both sides of the comparison only so that a failure
                // names the pair that went wrong.
                Assert.Equal((place, progress, progress >= needed ? scene : Scenes.MainMenu), (place, progress, Where));
                if (Where != Scenes.MainMenu)
                    GoTo(Scenes.MainMenu);
            }
            TestApp.Seconds(3);
            AssertLooks(progress);
        }
        AssertNothingWentWrong();
    });

    /// <summary>
    /// At progress 0 the place "upper", which needs 5, would stay shut. Reaching its scene
    /// therefore proves that the switch overrides the table.
    /// </summary>
    [Fact]
    public void TheDevelopersSwitchOpensALockedWindow() => Fresh.Run(() =>
    {
        StartOnMap(0);
        KwenSettings.isUnlockedProgress = true;
        Touch("upper");
        Reach(Scenes.WumbleGrandsLighthouseRoom);
    });

    /// <summary>
    /// The chapter started by waiting need not be the scene that a touch opens: at progress 1 it is
    /// WumbleBadroomDad, while touching "dad" opens WumbleBadroomDadPart1. At 6 no chapter is left
    /// and the map stays.
    /// </summary>
    [Theory]
    [InlineData(1, Scenes.WumbleBadroomDad)]
    [InlineData(3, Scenes.WumbleLylyaRoom)]
    [InlineData(6, Scenes.MainMenu)]
    public void LeftAloneTheMapStartsTheNextChapterOnceInARun(int progress, Scenes expected) => Fresh.Run(() =>
    {
        StartOnMap(progress);
        // After 31 seconds the map must still be there, and the chapter must start within the next
        // four.
        TestApp.Seconds(31);
        Assert.Equal(Scenes.MainMenu, Where);
        TestApp.Seconds(4);
        Assert.Equal(expected, Where);

        GoTo(Scenes.MainMenu);
        // Going back to the title and choosing an age again enters the map afresh, yet 40 idle
        // seconds, longer than the first wait, must not start a chapter a second time.
        Press("back");
        Press("age-five");
        TestApp.Seconds(40);
        Assert.Equal(Scenes.MainMenu, Where);
        AssertNothingWentWrong();
    });

    [Fact]
    public void GoingBackToTheTitleCallsOffTheFingerAndAutoPlay() => Fresh.Run(() =>
    {
        StartOnMap(0);
        Press("back");
        // Long enough for the map's automatic start to have happened if leaving the map had not
        // cancelled it.
        TestApp.Seconds(41);

        Assert.Equal((Scenes.MainMenu, new Vector2(1, 0)), (Where, Camera.Main.Position));
        Assert.Empty(Fingers);
        ChooseAge();
    });

    [Theory]
    [InlineData("restart", 0)]
    [InlineData("go-on", 5)]
    public void TheRestartPanelLeadsToTheMapAndOnlyItsOwnButtonForgetsTheStory(string answer, int progress) => Fresh.Run(() =>
    {
        Start(storedProgress: 5);
        foreach (var button in new[] { "settings", "ask-restart", answer })
            Press(button);
        // Both the running value and the stored one are compared. The default of -1 keeps a
        // missing entry from passing as a progress of 0.
        Assert.Equal((progress, progress), (Progress, Prefs.GetInt("gameState", -1)));

        TestApp.Seconds(3);
        // The map has a "back" button and no "play" button, which tells it from the title.
        Assert.NotNull(Ui.PointOn("back"));
        Assert.Null(Ui.PointOn("play"));
        AssertLooks(progress);
    });

    [Fact]
    public void TheLanguageSwitchChangesLogoTextsAndVoice() => Fresh.Run(() =>
    {
        Start();
        // The two voices are told apart by the length of the same clip, so it is fetched once
        // before the switch and again after it.
        var english = LocalizationManager.GetSound("menu-age");
        // "ask-restart" comes last because its panel holds the text that is looked up below.
        foreach (var button in new[] { "settings", "Russian", "ask-restart" })
            Press(button);

        var logos = SceneHost.Active.Nodes().Where(node => node is { Parent.Name: "logo", IsActiveInTree: true }).Select(node => node.Name);
        Assert.Contains("logo-russian", logos);
        Assert.DoesNotContain("logo-english", logos);
        Assert.Contains(SceneHost.Running<Label>(), label => label.Text == "Начать утро заново?");
        Assert.NotEqual(english!.Length, LocalizationManager.GetSound("menu-age")!.Length);
        AssertNothingWentWrong();
    });

    [Fact]
    public void EscapeAsksToQuitOnTheTitleOnly() => Fresh.Run(() =>
    {
        StartOnMap(0);
        Keys.Send(Key.Escape);
        TestApp.Seconds(1);
        Assert.Null(Ui.PointOn("yes"));

        Press("back");
        Keys.Send(Key.Escape);
        Press("yes");
        Assert.True(App.WantsToQuit);
    });

    /// <summary>
    /// Compares shutter and star of the windows with the table. At progress 3, "jim" (2) has a
    /// star, "lyalya" (3) has neither and "dining" (4) is shuttered.
    /// </summary>
    private static void AssertLooks(int progress)
    {
        foreach (var (name, _, needed) in Map.Where(entry => !entry.Place.StartsWith("raccon")))
        {
            var window = Place(name);
            var looks = (name, Shuttered: window[$"{name}-shutter-left"].Active, Starred: window[$"{name}-star"].Active);
            Assert.Equal((name, needed > progress, progress > needed), looks);
        }
    }
}
