/*
 * Wire attaches the answers, and Show and Hide then share Slide, which moves the panel and fades
 * the sheet behind it.
 */
namespace Game;

/// <summary>The panel that drops in from above to ask whether the story should start again.</summary>
internal sealed class RestartPanel(
    Node _canvasRestart, UiRect _panelRestart, Button _buttonRestart, Button _buttonPlay, Button _buttonBackgroundBlank)
{
    private const float Seconds = 0.5f;
    private const float Above = 800;

    public void Wire(Action restart, Action decline)
    {
        _buttonRestart.Clicked += restart;
        _buttonPlay.Clicked += decline;
        _buttonBackgroundBlank.Clicked += decline;
    }

    /// <summary>
    /// The start position and the clear sheet are set before sliding, so each showing drops from
    /// 800 above.
    /// </summary>
    public void Show()
    {
        _canvasRestart.Active = true;
        _buttonBackgroundBlank.Node.Alpha = 0;
        _panelRestart.AnchoredPosition = new(0, Above);
        Slide(shown: true);
    }

    /// <summary>
    /// The canvas goes off only when the slide has ended, or the panel would vanish at once.
    /// </summary>
    public Tween Hide() => Slide(shown: false).OnComplete(() => _canvasRestart.Active = false);

    private Tween Slide(bool shown)
    {
        // Locked as soon as hiding begins, so a second tap cannot answer twice.
        _buttonRestart.Interactable = _buttonPlay.Interactable = _buttonBackgroundBlank.Interactable = shown;
        _buttonBackgroundBlank.Node.KillTweens();
        _buttonBackgroundBlank.Node.FadeTo(shown ? 0.5f : 0, Seconds);
        _panelRestart.Node.KillTweens();
        return _panelRestart.Node.MoveLocalTo(new(0, shown ? 0 : Above), Seconds).Eased(Ease.InOutBack);
    }
}
