using Kwen.SceneManagement;

namespace Kwen;

/// <summary>Opens the developer menu's gate when its node is tapped six times in a row.</summary>
public sealed partial class HiddenInformation : Component, IPointerClick
{
    public const string SceneName = "HiddenMenu";

    private const int TapsToOpen = 6;
    private const float SeriesSeconds = 8;

    public bool active = true;

    private int clicksInRow;
    private Routine? seriesEnd;

    /// <summary>Each listener adds one line of controls to the container.</summary>
    public static event Action<UiRect>? onCreateGUI;

    public static bool isOpened { get; set; }

    private static string passValue => KwenSettings.settings.hidden_menu_access_code;

    /// <summary>Leaves the scene at once, without fade or offers, and asks for the access code.</summary>
    public static void ShowAccessWindow()
    {
        var left = SceneLoaderBase.GetCurrentSceneName();
        SceneHost.Activate(SceneHost.Create(SceneName));
        SceneHost.Unload(left);
        new Node("Camera").Add(new Camera { Background = Color.Hex(0x8C3939) });
        _ = new AccessGateWindow(passValue, ShowWindow, left, true);
    }

    public static void ShowWindow(string backToSceneName) => _ = new HiddenWindow(backToSceneName);

    public void OnPointerClick(PointerEvent pointer) => CountTap();

    public void ClearCountClicks() => clicksInRow = 0;

    protected override void OnWake() => Node.Get<Collider>()?.Pressed += CountTap;

    private void CountTap()
    {
        // During a change of scene the loader would load over the gate, or into the scene that was left.
        if (!active || SceneLoaderBase.IsLoadingLevel())
            return;
        if (clicksInRow++ == 0)
            seriesEnd = DelayedCallHandler.DelayedCallScaled(ClearCountClicks, SeriesSeconds);
        if (clicksInRow < TapsToOpen)
            return;
        seriesEnd.Kill();
        ClearCountClicks();
        ShowAccessWindow();
    }

    /// <summary>The gate, with the argument for its listener in place of a scene to go back to.</summary>
    public sealed class AccessWindow(string password, Action<string>? OnSuccses, string succsesArg, bool destroyWindowOnSuccses)
        : AccessGateWindow(password, OnSuccses, succsesArg, destroyWindowOnSuccses);
}
