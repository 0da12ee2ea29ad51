namespace Kwen;

/// <summary>Asks, on the back key, whether to quit.</summary>
public class QuitMenu : Component
{
    public string localizationKey = "quit_dialogue";
    public string defaultMessage = "Do you want to quit ?";

    private WarningPanel? panel;

    public void ShowQuitDialogue()
    {
        if (panel is { IsDestroyed: false })
        {
            panel.HideMessage();
            return;
        }
        // Only the tick quits: the question has no picture, whose tap would count as the tick's.
        panel = WarningPanel.Show(LocalizationManager.GetString(localizationKey, defaultMessage), false, true)
            .OnAccept(App.Quit, false)
            .OnCancel(null, true)
            .OnFadeClick(null, true);
    }

    public void HideDialogue()
    {
        panel?.HideMessage();
        panel = null;
    }

    protected override void OnEnable() => KeyListener.AddKey(Key.Escape, ShowQuitDialogue);

    protected override void OnDisable()
    {
        KeyListener.OnKeyPressed -= ShowQuitDialogue;
        // The panel lives on the service canvas, and would otherwise follow the child into the next scene.
        HideDialogue();
    }

    private void ShowQuitDialogue(Key key)
    {
        if (BackKey.Take(key))
            ShowQuitDialogue();
    }
}
