/*
 * Both panels are put together in code on the canvas the caller passes in. Settings comes back
 * with its buttons already wired, including the one that calls showRestart. Restart only gathers
 * the parts into a RestartPanel, whose buttons get their actions from RestartPanel.Wire and which
 * stays hidden until its Show.
 */
using Kwen;
using Kwen.Audio;
using Kwen.Localization;

namespace Game;

/// <summary>Builds the title's two panels.</summary>
internal static class MenuPanels
{
    /// <summary>The way to the restart panel lies in here, out of reach of a stray tap on the title.</summary>
    public static SettingsPanel Settings(UiRect canvas, Action showRestart)
    {
        var settings = Kit.Dialogue(canvas, new SettingsPanel(), new(720, 480));
        var sounds = Kit.Row(settings.pannel, 36).Pin(Anchor.Centre, new(0, 110), default);
        Controls.Switch(sounds, "sound", AudioToggle.Toggles.Sounds);
        // The toggle reports true for silenced while EnableMusic expects true for on, hence the
        // negation.
        Controls.Switch(sounds, "music", AudioToggle.Toggles.Music).Changed += silenced => AudioController.EnableMusic(!silenced);
        Controls.Switch(sounds, "vibration", AudioToggle.Toggles.Vibro);
        Kit.LanguageChoice(settings.pannel).Pin(Anchor.Centre, new(0, -62), default);

        Kit.Button(settings.pannel, "yes", () => settings.ShowPannel(false, true)).Rect.Pin(Anchor.Bottom, new(0, 4), new(130));
        var restart = Kit.Button(settings.pannel, "restart", () => settings.ShowPannel(false, false));
        restart.Rect.Pin(Anchor.BottomRight, new(-100, 100), new(90)).Node.Name = "ask-restart";
        // Added beside the button's own action, so one click calls both settings.ShowPannel and
        // showRestart.
        restart.Clicked += showRestart;
        return settings;
    }

    public static RestartPanel Restart(UiRect canvas)
    {
        var root = canvas.Child("Canvas_Restart").Fill();
        // The black sheet fills the canvas and is itself a button, so that a tap beside the panel
        // can count as an answer. It is made before the panel to lie beneath it.
        var blank = root.Child("blank").Fill().Add(new Image { Color = Color.Black }).Rect.Add<Button>();
        var panel = Kit.Panel(root, new(760, 440));
        Caption(panel, "restart_question", "Start the morning again?", new(0, 125), new(680, 70), 44);
        var (restart, play) = (Kit.Button(panel, "restart"), Kit.Button(panel, "play"));
        restart.Rect.Pin(Anchor.Centre, new(-160, -10), new(150));
        play.Rect.Pin(Anchor.Centre, new(160, -10), new(180)).Node.Name = "go-on";
        Caption(panel, "restart_yes", "Start again", new(-160, -130), new(300, 50), 30);
        Caption(panel, "restart_no", "Keep playing", new(160, -130), new(300, 50), 30);
        // Switched off only after everything is built; RestartPanel.Show switches it on.
        root.Node.Active = false;
        return new(root.Node, panel, restart, play, blank);
    }

    /// <summary>
    /// The key lets LanguageTextKey find the translation; the text given here is what the label is
    /// created with.
    /// </summary>
    private static void Caption(UiRect panel, string key, string text, Vector2 at, Vector2 size, float fontSize) =>
        Kit.Label(panel, text, size, fontSize).Rect.Pin(Anchor.Centre, at, size).Add(new LanguageTextKey { text_key = key });
}
