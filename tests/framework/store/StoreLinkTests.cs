/*
 * Covers the links that lead out of the application and the files kept for promoted ones.
 * Platform, packaged record and settings are put in place before the value under test is asked
 * for, since the results depend on them. Outgoing links are caught by a replaced host callback,
 * and cache paths are checked as text or against files on disk.
 */
using Kwen.Localization;
using SkiaSharp;

namespace Kwen.Tests;

public class StoreLinkTests
{
    /// <summary>
    /// Desktop has no link. The Ios link appears only if the packaged bundleId equals the running
    /// app's identifier, so "another.app" gives an empty string. In the Android link the referrer
    /// is itself escaped, with %3D for = and %26 for &amp;, to stay a single parameter.
    /// </summary>
    [Theory]
    [InlineData(Platform.Desktop, App.Identifier, "")]
    [InlineData(Platform.Android, "", $"market://details?id={App.Identifier}&referrer=utm_source%3DOpenSelf%26utm_medium%3Dkwen_referral")]
    [InlineData(Platform.Ios, "another.app", "")]
    [InlineData(Platform.Ios, App.Identifier, "https://links.wumble.example/?link=https://ios-store.example/app/apple-store/id123"
        + "&ibi=123&isi=123&utm_source=OpenSelf&utm_medium=kwen_referral&efr=1")]
    public void EachStoreHasItsOwnLink(Platform platform, string recordedApp, string expected) => Fresh.Run(() =>
    {
        TestApp.Package("iOSAppStoreInfo.json", $$"""{ "bundleId": "{{recordedApp}}", "trackId": "123" }""");
        Stage.Start(platform: platform);
        Assert.Equal(expected, ConstSettings.GetApplicationMarketURL());
    });

    /// <summary>
    /// The digits are joined and the rest dropped, so "2.10.0" becomes 2100, and digits of other
    /// scripts count too. Text without digits, null, and a number above the uint limit of
    /// 4,294,967,295 all give 1.
    /// </summary>
    [Theory]
    [InlineData("2.10.0", 2100)]
    [InlineData("١.٢", 12)]
    [InlineData("beta", 1)]
    [InlineData("99999999999", 1)]
    [InlineData(null, 1)]
    public void AVersionIsItsDigits(string? version, uint expected) => Assert.Equal(expected, ConstSettings.GetVersionNumber(version));

    [Theory]
    [InlineData("https://wumble.example/privacy", true, true)]
    [InlineData("market://details?id=a", true, true)]
    [InlineData("file:///etc/passwd", true, false)]
    [InlineData("/usr/bin/env", true, false)]
    [InlineData("calc.exe & echo", true, false)]
    [InlineData("", false, false)]
    public void APolicyLinkOpensOnlyTheWebOrAStoreAndHidesWithoutAnAddress(string address, bool shown, bool opens) => Fresh.Run(() =>
    {
        var opened = new List<string>();
        // Replaces the host's opener with a recorder, so the test sees the link and nothing is
        // launched.
        App.Start(TestApp.HostFor() with { OpenLink = link => opened.Add(link.OriginalString) });
        KwenSettings.settings.android_policy_url = address;
        var link = Canvas.Create("links").Rect.Child("policy").Add<Image>().Node;
        link.Add<OpenPolicyURL>();
        TestApp.Frames(1);
        TestApp.Tap(Screen.Size / 2);
        Assert.Equal(shown, link.Active);
        Assert.Equal(opens ? [address] : [], opened);
    });

    /// <summary>
    /// What follows a slash is cut off, while backslashes and colons become underscores, so the
    /// name stays a single path segment on each system.
    /// </summary>
    [Theory]
    [InlineData("app/other", "app.png")]
    [InlineData(@"..\..\app", ".._.._app.png")]
    [InlineData("C:app", "C_app.png")]
    public void ACachedFileCannotLeaveItsFolder(string alias, string file) => Fresh.Run(() =>
    {
        TestApp.Start();
        Assert.Equal($"{App.Host.DataFolder}/KwenPromo/{file}", ConstSettings.GetStorageIconPath(alias));
        Assert.Matches(@"/CachedText/[^/\\:]+$", LoadableLangText.GetCachePath($"https://files.example/{alias}"));
    });

    [Fact]
    public void AnIconComesBackFromTheCacheAndABrokenOneIsDeleted() => Fresh.Run(() =>
    {
        TestApp.Start();
        Texture2DUtils.CacheLikeIconFor("app", new SKBitmap(200, 100));
        Assert.True(Texture2DUtils.TryLoadIconFor("app", out var icon));
        // The bitmap is twice as wide as it is high, and the corner near (1, 0.5) shows that this
        // shape survives the cache.
        Assert.True(Vector2.Distance(new(1, 0.5f), icon.Bounds.Max) < 0.05f);

        var path = ConstSettings.GetStorageIconPath("app")!;
        File.WriteAllText(path, "not a picture");
        // The load runs first and the file check second, so the assertion needs both a failed load
        // and a deleted file.
        Assert.False(Texture2DUtils.TryLoadIconFor("app", out _) || File.Exists(path));
        Assert.Equal([$"Can't read content at {path}"], TestApp.Errors);
    });
}
