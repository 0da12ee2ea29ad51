using System.Globalization;
using System.Text.Json.Nodes;
using Kwen.SceneManagement;

namespace Wumble.ServiceTests;

/// <summary>The real start-up, menu, offers and banner policy on a chosen device, with empty rooms for the story.</summary>
internal static class Phone
{
    public const string Plain = nameof(Scenes.WumbleKitchenMom);
    public const string BannerOnTop = nameof(Scenes.WumbleBadroomMom);
    public const string NoBanner = nameof(Scenes.WumbleKitchenDad);
    public const string NoAdAfter = nameof(Scenes.WumbleBadroomDadPart1);
    public const string RatedAfter = nameof(Scenes.WumbleKitchenKidsEating);
    public const string Menu = nameof(Scenes.MainMenu);

    public static Host Host { get; } = TestApp.HostFor(
        typeof(Device), typeof(KwenSettings), typeof(AudioController), typeof(AdsManager), typeof(Scenes), typeof(Phone));

    public static List<Uri> Links { get; } = [];

    /// <summary>Runs whenever one of the rooms is built.</summary>
    public static Action? Furnish { get; set; }

    public static string Scene => SceneHost.Active.Name;

    /// <summary>Where a finger would meet the banner, if anywhere.</summary>
    public static BannerPosition? BannerSeen => Enum.GetValues<BannerPosition>().Cast<BannerPosition?>().FirstOrDefault(position =>
        Ui.HitAt(Screen.Size * (position!.Value.Fraction() * 0.96f + new Vector2(0.02f)))?.Node.GetAbove<IBannerView>() is not null);

    /// <summary>Starts and waits until the ads manager has been made. A data folder makes it a restart of an earlier run.</summary>
    public static void Start(Platform platform = Platform.Android, string scene = Plain, string culture = "en", string? data = null)
    {
        Boot(platform, scene, culture, data);
        Arrive(scene);
        TestApp.Seconds(5);
    }

    public static void Boot(Platform platform = Platform.Android, string scene = Plain, string culture = "en", string? data = null)
    {
        if (platform != Platform.Desktop)
            Network.Probe = () => Reachability.LocalArea;
        App.Start(Host with
        {
            Platform = platform,
            Culture = CultureInfo.GetCultureInfo(culture),
            DataFolder = data ?? Host.DataFolder,
            OpenLink = Links.Add,
        });
        KwenSettings.settings.first_scene_name = scene;
    }

    /// <summary>Puts a file where the stand-ins will look for it.</summary>
    public static void Supply(string file, string text) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(Host.DataFolder, "device")).FullName, file), text);

    public static JsonNode[] Events(string file = "analytics.jsonl") =>
        File.Exists(Device.FileOf(file)) ? [.. File.ReadLines(Device.FileOf(file)).Select(line => JsonNode.Parse(line)!)] : [];

    /// <summary>Changes the scene, and stops where something else comes between.</summary>
    public static void Leave(string target)
    {
        SceneLoaderBase.SwitchToScene(target);
        TestApp.Seconds(2);
    }

    public static void Arrive(string scene)
    {
        TestApp.Until(() => Scene == scene && !SceneLoaderBase.IsLoadingLevel());
        TestApp.Seconds(1);
    }

    /// <summary>Taps the control on a node of this name, or the one with this caption.</summary>
    public static void Tap(string name) => TestApp.Tap(
        Ui.PointOn(name) ?? Ui.PointOn(Label(name).Node.Parent!) ?? throw new InvalidOperationException($"{name} is out of reach."));

    public static Label Label(string text) => SceneHost.Running<Label>().Single(label => label.Text == text);

    public static string AllText() => string.Join('\n', SceneHost.Running<Label>().Select(label => label.Text));

    /// <summary>Steps until a worker thread has done its part, however slow the machine is.</summary>
    public static void AwaitRemoteValues()
    {
        Assert.True(SpinWait.SpinUntil(() => Kwen.Services.RemoteConfig.GetService().isDone, TimeSpan.FromMinutes(1)));
        TestApp.Frames(2);
    }

    [SceneSet(Plain), SceneSet(BannerOnTop), SceneSet(NoBanner), SceneSet(NoAdAfter), SceneSet(RatedAfter)]
    private static void BuildRoom()
    {
        _ = Camera.Main;
        Furnish?.Invoke();
    }
}
