/*
 * Checks how analytics messages become typed fields and which events and scene views reach the
 * listeners. Conversion is tested directly, while the other tests start the framework through
 * Stage and count what OnLogEvent delivers.
 */
using Kwen.SceneManagement;

namespace Kwen.Tests;

public class AnalyticsTests
{
    [Theory]
    [InlineData("level:5", "level", 5)]
    [InlineData("time: 12.5 :more", "time", 12.5f)]
    [InlineData("n:007;:", "n", 7)]
    [InlineData("n:-3", "n", "-3")]
    [InlineData("n:1.2.3", "n", "1.2.3")]
    [InlineData("n:99999999999", "n", "99999999999")]
    [InlineData("alone:", "message", "alone")]
    public void AMessageIsTypedTheSameWayInEveryCulture(string message, string key, object value) => Fresh.Run(() =>
    {
        // Russian writes 12.5 with a comma, so a conversion that used the current culture would
        // show up here.
        using var russian = new CultureSwitch("ru");
        // Only plain digits and decimals become numbers. A sign, a second point or a value above
        // 2147483647 leaves the text as it was.
        var fields = AnalyticsManager.ConvertStringToFieldss(message);
        Assert.Equal(new(key, value), Assert.Single(fields));
        Assert.DoesNotContain(",", AnalyticsManager.ConvertFieldsToString(fields));
    });

    [Theory]
    [InlineData(Platform.Android, 40, 1, 0)]
    [InlineData(Platform.Android, 41, 0, 1)]
    [InlineData(Platform.Ios, 0, 0, 1)]
    [InlineData(Platform.Desktop, 40, 0, 0)]
    public void OnlyAWellNamedEventOnAMobileDeviceReachesTheSinks(Platform platform, int length, int sent, int errors) => Fresh.Run(() =>
    {
        Stage.Start(platform: platform);
        var heard = 0;
        AnalyticsManager.OnLogEvent += (_, _) => heard++;
        // Forty characters is the longest name accepted on mobile, and 41 or none gives one error.
        AnalyticsManager.Log(new string('e', length), "");
        Assert.Equal((sent, errors), (heard, TestApp.Errors.Count()));
    });

    [Fact]
    public void EverySceneButTheEmptyOneIsReportedUnlessAListenerEmptiesItsName() => Fresh.Run(() =>
    {
        Stage.Start(platform: Platform.Android);
        var heard = new List<string>();
        // Listeners are added between Start and Settle, in time for the report of the first scene.
        AnalyticsManager.OnLogEvent += (name, fields) => heard.Add($"{name} {fields!["message"]}");
        AnalyticsManager.OnScreenViewLog += (ref name, scene) => name = scene.Name == "Poster" ? "" : name;
        Stage.Settle();
        AnalyticsManager.game_mode = 2;
        SceneLoaderBase.SwitchViaEmpty("Garden");
        Stage.Settle();
        Stage.GoTo("Poster");
        Assert.Equal(["LogScreen Hall", "LogScreen Garden_2"], heard);
    });
}
