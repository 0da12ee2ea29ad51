namespace Kwen;

/// <summary>Makes its button pause or resume the game.</summary>
public class PauseButton : ButtonClickHandler
{
    public bool pause;

    protected override void OnButtonClick() => PauseManager.SetPause(pause);
}
