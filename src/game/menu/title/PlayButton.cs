/*
 * A click on play hides the button's picture and grows the two age buttons; the back button brings
 * play back, and a static event of the scene's controller can hide it altogether.
 */
using Game;

/// <summary>The title's big play button, which gives way to the two age buttons.</summary>
public sealed class PlayButton(Button _playButton, Button _backToMenu, Node _buttonFivePlus, Node _buttonTwoPlus, Animator _anim)
    : Component
{
    private const float GrowSeconds = 0.7f;

    public void ClickPlay()
    {
        // Only the picture and its animation go; the button's node stays active.
        _anim.Enabled = _playButton.Node.Need<Image>().Enabled = false;
        _buttonFivePlus.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);
        _buttonTwoPlus.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);
        Narrator.Say("menu-age");
    }

    public void BackToMenu()
    {
        // Shrunk at once, but usable only when the growth starts half a second later, because
        // OnStart runs after the delay.
        Node.LocalScale = Vector2.Zero;
        Node.ScaleTo(1, GrowSeconds).Delayed(0.5f).InRealTime().OnStart(() =>
            _playButton.Node.Active = _playButton.Interactable = _playButton.Node.Need<Image>().Enabled = _anim.Enabled = true);
    }

    public void HideBTNPlay() => Node.Active = false;

    protected override void OnEnable()
    {
        _playButton.Clicked += ClickPlay;
        _backToMenu.Clicked += BackToMenu;
        MainMenuSceneController.OnHidePlayButton += HideBTNPlay;
    }

    /// <summary>
    /// Mirrors OnEnable; otherwise enabling again would make one click act twice.
    /// </summary>
    protected override void OnDisable()
    {
        _playButton.Clicked -= ClickPlay;
        _backToMenu.Clicked -= BackToMenu;
        MainMenuSceneController.OnHidePlayButton -= HideBTNPlay;
    }
}
