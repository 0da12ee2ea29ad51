using Wumble.Staging;
using static Game.Enumerators.WumbleBadroomVossaState;

namespace Wumble.Playtest;

public abstract partial class Walkthrough
{
    /// <summary>The rules for the morning exercises. The older child pulls the slider; the younger taps the star at its end.</summary>
    protected void WhenExercising(MorningExercises exercises)
    {
        var panel = exercises.Panel;
        When(() => exercises.Pose == STATE_CHARS_ETUDE, () => Tap(panel.btnSlider));
        When(() => exercises.Pose is not (NONE or STATE_CHARS_ETUDE), () =>
        {
            if (IsOlder)
                Drag(panel.slider.Handle!.Node, Camera.Main.ScreenToWorld(panel.Goal.Need<UiRect>().ScreenBounds.Centre));
            else
                Tap(panel.Goal);
        });
    }
}
