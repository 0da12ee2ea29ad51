using static Game.Enumerators.WumbleBadroomVossaState;

namespace Wumble.Staging;

/// <summary>The slider, the button and the finger of the morning exercises, low on the right of the screen and hidden at first.</summary>
public sealed class ExercisePanel
{
    private const float SliderLength = 290, UprightY = -125;

    /// <summary>Upright, the slider has room to step aside from the furniture.</summary>
    private const float UprightShift = 120;

    private readonly SliderMoveControll sliderMove;
    private readonly UiRect star;
    private readonly BedroomFingerTutorial finger;

    /// <param name="x">How far right of the screen's middle it lies, in interface units.</param>
    public ExercisePanel(float x = 420)
    {
        // Among the sprites, so that the finger is drawn over it.
        var canvas = Canvas.Create("exercises", Drag.CarriedOrder, RenderMode.Camera);
        canvas.SharesPresses = true;
        var panel = canvas.Rect.Child("panel").Pin(Anchor.Bottom, new(x, 396), default);

        slider = Kit.Slider(panel, SliderLength);
        // The star belongs to the slider, so that a small child's tap on it is a pull to the end.
        var goal = slider.Rect.Child("goal").Pin(Anchor.Centre, new(SliderLength / 2 + 44, 0), new(120, 150));
        Goal = goal.Add(new Image { Color = Color.Clear }).Node;
        star = goal.Child("upright").Pin(Anchor.Centre, default, default);
        Kit.Image(star, "star", new(96)).Node.Sway(Channel.Turn, 10, 1.6f);
        slider.Handle!.Node.SiblingIndex = Goal.SiblingIndex;
        sliderMove = slider.Rect.Add<SliderMoveControll>();

        btnSlider = Kit.Button(panel, "blank", size: 210).Rect.Pin(Anchor.Centre, new(0, -190), new(210)).Node;
        Kit.Image(btnSlider.Need<UiRect>(), "star", new(120));
        finger = panel.Add(new BedroomFingerTutorial(slider.Node, btnSlider));
        Hide();
    }

    public Slider slider { get; }

    /// <summary>The star just past the slider's end.</summary>
    public Node Goal { get; }

    /// <summary>The button of the last exercise.</summary>
    public Node btnSlider { get; }

    /// <summary>Shows the slider pointing the way of a tilt, or the button for the last exercise.</summary>
    public void Offer(WumbleBadroomVossaState pose)
    {
        (slider.Node.Active, btnSlider.Active) = (pose != STATE_CHARS_ETUDE, pose == STATE_CHARS_ETUDE);
        switch (pose)
        {
            case STATE_CHARS_TILT_LEFT or STATE_CHARS_TILT_RIGHT:
                sliderMove.RightPosition();
                slider.Node.LocalRotation = pose == STATE_CHARS_TILT_LEFT ? 180 : 0;
                break;
            case STATE_CHARS_TILT_DAWN:
                sliderMove.DownPosition();
                StandUpright(-90);
                break;
            case STATE_CHARS_TILT_UP:
                sliderMove.UpPosition();
                StandUpright(90);
                break;
        }
        star.Node.LocalRotation = -slider.Node.LocalRotation;
    }

    public void ShowFinger(WumbleBadroomVossaState pose)
    {
        if (pose == STATE_CHARS_ETUDE)
            finger.FingerStartTap();
        else
            finger.ChangeFingerState(pose);
    }

    public void HideFinger() => finger.StopAnimation();

    public void Hide() => slider.Node.Active = btnSlider.Active = false;

    private void StandUpright(float degrees) =>
        (slider.Node.LocalRotation, slider.Node.LocalPosition) = (degrees, new(slider.Node.LocalPosition.X + UprightShift, UprightY));
}
