/*
 * Runs the morning exercises in an empty scene with the slider set to one value and a finger
 * holding on for 600 frames, and checks which poses are asked for, in which order and how many
 * times.
 */
using Game.Enumerators;
using Wumble.Staging;
using static Game.Enumerators.WumbleBadroomVossaState;

namespace Wumble.Tests;

public class MorningExercisesTests
{
    [Theory]
    [InlineData(0.99f, false, 0)]
    [InlineData(1f, false, 8)]
    [InlineData(1f, true, 4)]
    public void AFingerKeptAtTheSlidersEndGoesOnUntilTheSliderSpringsBack(float value, bool springsBack, int tilts) => Fresh.Run(() =>
    {
        WumbleGame.Start(TestApp.HostFor(typeof(MorningExercisesTests)), "Empty");
        TestApp.Seconds(2);
        var done = new List<WumbleBadroomVossaState>();
        var exercises = new Node("exercises").Add(new MorningExercises
        {
            Panel = new ExercisePanel(),
            Sparkles = new Node("sparkles").Add(new Particles(Game.Effects.Sparkles)),
            Perform = pose =>
            {
                done.Add(pose);
                return 0.5f;
            },
            Finished = () => Assert.Fail("The last exercise needs a tap."),
            SquatsSpringBack = springsBack,
        });
        exercises.Begin();
        exercises.Panel.slider.Value = value;
        for (var frame = 0; frame < 600; frame++)
        {
            exercises.Hold();
            TestApp.Frames(1);
        }

        // Poses come in pairs, so 8 is two tilts of each of the four, and 4 ends after left, left,
        // right, right. At 0.99 the slider is short of its end and no tilt may come.
        WumbleBadroomVossaState[] order = [STATE_CHARS_TILT_LEFT, STATE_CHARS_TILT_RIGHT, STATE_CHARS_TILT_DAWN, STATE_CHARS_TILT_UP];
        Assert.Equal(order.SelectMany(pose => new[] { pose, pose }).Take(tilts), done);
    });
}
