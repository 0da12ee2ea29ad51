using Kwen.ADS.Core;

namespace Kwen;

/// <summary>The dialogue that shows while the game is paused. Taking it away ends the pause.</summary>
public class PausePanel : DialoguePanel
{
    public bool show_on_esc = true;

    /// <summary>While false, the game comes back from the background paused.</summary>
    public bool ignore_application_pause = true;

    private int defaultSleepTimeout;

    public void IgnoreApplicationPause(bool param) => ignore_application_pause = param;

    public override void OnBlockerClick() => PauseManager.SetPause(false);

    public override void ShowPannel(bool param, bool use_tween)
    {
        var wasVisible = isVisible;
        base.ShowPannel(param, use_tween);
        if (param == wasVisible)
            return;
        // Read at each showing: a scene may set its own timeout after the panel has been made.
        if (param)
            (defaultSleepTimeout, Screen.SleepTimeout) = (Screen.SleepTimeout, Screen.NeverSleep);
        else if (Screen.SleepTimeout == Screen.NeverSleep)
            Screen.SleepTimeout = defaultSleepTimeout;
    }

    protected override void OnStart()
    {
        // A panel that arrives during a pause stays up, or nothing on the screen could end that pause.
        if (!isVisible)
            base.OnStart();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnPause(PauseManager.IsPaused());
        PauseManager.OnPause += OnPause;
        if (show_on_esc)
            KeyListener.AddKey(Key.Escape, KeyListener_OnKeyPressed);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PauseManager.OnPause -= OnPause;
        if (isVisible)
            ShowPannel(false, false);
        if (PauseManager.IsPaused())
            PauseManager.SetPause(false);
        if (show_on_esc)
            KeyListener.OnKeyPressed -= KeyListener_OnKeyPressed;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused && !ignore_application_pause)
            PauseManager.SetPause(true);
    }

    private void OnPause(bool pause)
    {
        if (!AdsInterop.isFullscreenAdVisible)
            ShowPannel(pause, true);
    }

    private void KeyListener_OnKeyPressed(Key key)
    {
        if (BackKey.Take(key))
            PauseManager.TogglePause();
    }
}
