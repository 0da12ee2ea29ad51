/*
 * Follows the app from launch to its first scene: settings are read, marked static methods wake,
 * the language loads, an optional splash movie plays and the init scene fades out. Tests vary the
 * settings or the packaged files before the start, then look at the scene, the log, the darkness
 * or the pixels on the screen.
 */
using Kwen.SceneManagement;
using SkiaSharp;

namespace Kwen.Tests;

public class StartUpTests
{
    // Two frames of half a second, red and then blue, above a green lower half.
    private const string Gif =
        "R0lGODlhBAAEAPAAAP8AAAD/ACH5BAAyAAAAIf8LTkVUU0NBUEUyLjADAQAAACwAAAAABAAEAAACBYRvoasFACH5BAAyAAAALAAAAAAEAAQAgAD/AAAA/wIF"
        + "jG+gqwUAOw==";

    private const string WebP =
        "UklGRoYAAABXRUJQVlA4WAoAAAACAAAAAwAAAwAAQU5JTQYAAAD/////AQBBTk1GKgAAAAAAAAAAAAMAAAMAAPQBAAJWUDhMEgAAAC8DwAAAD7D/8x/zHxXm"
        + "IaL/MUFOTUYoAAAAAAAAAAAAAwAAAQAA9AEAAFZQOEwPAAAALwNAAAAHENH//gciov8BAA==";

    /// <summary>
    /// Written by WakeEarly during start-up and read by the test that checks the order of
    /// initialization.
    /// </summary>
    private static bool wokeBeforeLanguage;

    [Fact]
    public void TheAppFadesFromTheInitSceneIntoTheFirstSceneWithNothingAmiss() => Fresh.Run(() =>
    {
        Stage.Start();
        Assert.Equal("InitScene", Stage.Scene);
        TestApp.Until(() => Stage.Scene == "Hall");
        Assert.True(Stage.Darkness > 0.9f);
        Stage.Settle();
        Assert.InRange(Clock.RealNow, 0.5f, 0.8f);
        Assert.DoesNotContain(TestApp.Lines, line => line.Kind != LogKind.Info);
    });

    [Fact]
    public void AClosedGateKeepsTheAppInTheInitScene() => Fresh.Run(() =>
    {
        // With static initialization switched off the app never leaves the init scene, and the
        // language storage is not created either.
        Stage.Start("\"static_awake_initialization\": false");
        TestApp.Seconds(2);
        Assert.Equal("InitScene", Stage.Scene);
        Assert.Null(LocalizationManager.storage);
    });

    [Fact]
    public void AMethodMarkedToWakeEarlyRunsBeforeTheLanguageIsLoaded() => Fresh.Run(() =>
    {
        Stage.Start();
        Assert.True(wokeBeforeLanguage && LocalizationManager.storage != null);
    });

    /// <summary>
    /// The bad value is on the third line of each text, which is the line the error must name. The
    /// valid scene name above it is discarded too, so the settings fall back as a whole and not
    /// value by value.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"first_scene_name\": \"Hall\",\n  \"transition_duration\": slow\n}")]
    [InlineData("{\n  \"first_scene_name\": \"Hall\",\n  \"available_languages\": [\"Klingon\"]\n}")]
    [InlineData("{\n  \"first_scene_name\": \"Hall\",\n  \"audio_groups\": null\n}")]
    public void MalformedSettingsAreReportedWithTheirPlaceAndTheDefaultsApply(string json) => Fresh.Run(() =>
    {
        TestApp.Package("ProjectSettings.json", json);
        TestApp.Start();
        Assert.Equal("MainMenu", SceneLoaderBase.first_scene);
        Assert.Equal(3, KwenSettings.settings.audio_groups.Length);
        Assert.StartsWith("ProjectSettings.json is malformed at line 3", Assert.Single(TestApp.Errors));
    });

    [Theory]
    [InlineData(Gif)]
    [InlineData(WebP)]
    public void TheSplashMovieFillsTheScreenAndHoldsTheGameUntilItEnds(string movie) => Fresh.Run(() =>
    {
        // The setting has no extension and the file is called splash.movie for both formats, so
        // the kind of picture cannot be learned from the name.
        Stage.Start("\"splash_video_path\": \"splash\"",
            prepare: host => File.WriteAllBytes(Path.Combine(host.ContentFolders[^1], "splash.movie"), Convert.FromBase64String(movie)));
        Assert.Equal((SKColors.Red, SKColors.Lime), Corners());
        // A tap must not skip the movie: 0.8 seconds in, the second frame, due from 0.5 to 1
        // second, is still showing.
        TestApp.Tap(Screen.Size / 2);
        TestApp.Seconds(0.8f);
        Assert.Equal((SKColors.Blue, SKColors.Lime), Corners());
        Assert.False(SceneLoaderBase.IsLoadingLevel());
        TestApp.Until(() => Stage.Scene == "Hall", limit: 1);

        // Samples a pixel near the top left and one near the bottom right; were the movie not
        // stretched over the whole screen, these would show something else.
        static (SKColor, SKColor) Corners()
        {
            using var shot = SKBitmap.FromImage(Renderer.Screenshot());
            return (shot.GetPixel(1, 1), shot.GetPixel(shot.Width - 2, shot.Height - 2));
        }
    });

    [Fact]
    public void AMovieThatCannotBeReadIsSkipped() => Fresh.Run(() =>
    {
        TestApp.Package("splash.gif", "not a picture");
        Stage.Enter("\"splash_video_path\": \"splash\"");
        Assert.Equal("Hall", Stage.Scene);
        Assert.Contains("splash", Assert.Single(TestApp.Errors));
    });

    /// <summary>
    /// Records whether the language storage was still missing when this ran, since by the time a
    /// test can look it already exists.
    /// </summary>
    [AwakeStatic(before_all: true)]
    private static void WakeEarly() => wokeBeforeLanguage = LocalizationManager.storage == null;
}
