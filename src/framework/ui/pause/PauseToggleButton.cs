namespace Kwen;

/// <summary>Makes its button pause a running game and resume a paused one.</summary>
public class PauseToggleButton : ButtonClickHandler
{
    protected override void OnButtonClick() => PauseManager.TogglePause();
}
