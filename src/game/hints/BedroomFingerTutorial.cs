using Game.Enumerators;
using Kwen_Tutorials;

/// <summary>The finger of the morning exercises: it swipes over the slider or taps the button. Both may be in the interface.</summary>
public sealed class BedroomFingerTutorial(Node _sliderPosition, Node _buttonPosition) : Component
{
    private Finger? finger;
    private Node? spot;

    public enum FingerState { None, Swipe_Left, Swipe_Right, Swipe_Up, Swipe_Down, Tap }

    /// <summary>The swipe that was chosen last.</summary>
    public FingerState fingerState { get; private set; }

    /// <summary>Shows the swipe of a tilt; any other step shows the last swipe again.</summary>
    public void ChangeFingerState(WumbleBadroomVossaState state)
    {
        fingerState = state switch
        {
            WumbleBadroomVossaState.STATE_CHARS_TILT_LEFT => FingerState.Swipe_Left,
            WumbleBadroomVossaState.STATE_CHARS_TILT_RIGHT => FingerState.Swipe_Right,
            WumbleBadroomVossaState.STATE_CHARS_TILT_UP => FingerState.Swipe_Up,
            WumbleBadroomVossaState.STATE_CHARS_TILT_DAWN => FingerState.Swipe_Down,
            _ => fingerState,
        };
        if (fingerState != FingerState.None)
            Show(fingerState, _sliderPosition);
    }

    public void FingerStartTap() => Show(FingerState.Tap, _buttonPosition);

    public void StopAnimation() => finger?.Hide();

    protected override void OnLateStep() => Follow();

    private void Show(FingerState gesture, Node at)
    {
        spot = at;
        finger ??= FingerManager.GetAvaliableFinger();
        finger.Show();
        finger.SetAnimation(gesture.ToString(), null, loop: true);
        Follow();
    }

    private void Follow()
    {
        if (spot is not null)
            finger?.Node.Position = spot.Get<UiRect>() is { } rect ? Camera.Main.ScreenToWorld(rect.ScreenBounds.Centre) : spot.Position;
    }
}
