namespace Kwen.Tests;

/// <summary>The framework started in an empty scene that it does not leave by itself.</summary>
internal static class UiStage
{
    public static readonly Vector2 Corner = new(5, 5);

    public static UiRect Start(string culture = "en", string? dataFolder = null)
    {
        var host = TestApp.HostFor(typeof(Kit)) with { BootScene = "Stage", Culture = new(culture) };
        App.Start(host with { DataFolder = dataFolder ?? host.DataFolder });
        return Canvas.Create("canvas").Rect;
    }

    /// <summary>The texts on the screen.</summary>
    public static string[] Texts() => [.. SceneHost.Running<Label>().Select(label => label.Text).Order(StringComparer.Ordinal)];

    public static WarningPanel[] Warnings() => [.. SceneHost.Running<WarningPanel>()];

    public static void PressEscape()
    {
        Keys.Send(Key.Escape);
        TestApp.Frames(1);
    }
}
