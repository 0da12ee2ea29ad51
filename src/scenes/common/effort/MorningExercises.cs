using static Game.Enumerators.WumbleBadroomVossaState;

namespace Wumble.Staging;

/// <summary>
/// Four tilts on the slider and a balance on the button, each twice, with the narrator's prompts. The whole screen is its
/// swipe area: a scene passes on every hold and release, and says who does each pose and how.
/// </summary>
public sealed class MorningExercises : Component
{
    private const float PromptDelay = 0.5f;

    private static readonly (WumbleBadroomVossaState Pose, string Name, string Gesture)[] Programme =
    [
        (STATE_CHARS_TILT_LEFT, "wm-103", "wm-104"),
        (STATE_CHARS_TILT_RIGHT, "wm-106", "wm-107"),
        (STATE_CHARS_TILT_DAWN, "wm-108", "wm-109"),
        (STATE_CHARS_TILT_UP, "wm-110", "wm-111"),
        (STATE_CHARS_ETUDE, "wm-112", "wm-113"),
    ];

    private readonly Cues story = new(), prompts = new();
    private int performances;

    public required ExercisePanel Panel { get; init; }

    /// <summary>A burst at each tilt.</summary>
    public required Particles Sparkles { get; init; }

    /// <summary>Makes the characters do a pose, and returns its seconds.</summary>
    public required Func<WumbleBadroomVossaState, float> Perform { get; init; }

    /// <summary>After the last pose. The panel is still shown.</summary>
    public required Action Finished { get; init; }

    /// <summary>Each squat, and the first stretch after them, needs a new pull even from a finger that is never lifted.</summary>
    public bool SquatsSpringBack { get; init; }

    /// <summary>The pose that the child may ask for now, or <see cref="NONE"/>.</summary>
    public WumbleBadroomVossaState Pose { get; private set; } = NONE;

    private (WumbleBadroomVossaState Pose, string Name, string Gesture) Due => Programme[performances / 2];

    /// <summary>Shows the slider and announces the first tilt.</summary>
    /// <param name="armAfter">Seconds until the slider answers; the finger shows then. Without them it answers at once.</param>
    public void Begin(float? armAfter = null)
    {
        Panel.Offer(STATE_CHARS_TILT_LEFT);
        Prompt(0);
        if (armAfter is { } seconds)
            story.After(seconds, ArmWithFinger);
        else
            Pose = STATE_CHARS_TILT_LEFT;
    }

    public void Hold()
    {
        if (Pose is NONE or STATE_CHARS_ETUDE || Panel.slider.Value != 1)
            return;
        Sparkles.Play();
        StartPose();
    }

    public void Release()
    {
        if (Pose == STATE_CHARS_ETUDE)
            StartPose();
        Panel.slider.Value = 0;
    }

    private void StartPose()
    {
        prompts.Cancel();
        Sounds.ReleaseVoices();
        Pose = NONE;
        story.After(Perform(Due.Pose), Count);
    }

    private void Count()
    {
        if (SquatsSpringBack && Due.Pose == STATE_CHARS_TILT_DAWN)
            Panel.slider.Value = 0;
        if (++performances % 2 == 1)
        {
            // The prompt may have been cut short before it brought the finger.
            ArmWithFinger();
            return;
        }
        Panel.HideFinger();
        if (performances == 2 * Programme.Length)
            Finished();
        else
            ArmNext();
    }

    private void ArmWithFinger() => Panel.ShowFinger(Pose = Due.Pose);

    private void ArmNext()
    {
        Pose = Due.Pose;
        if (SquatsSpringBack && Pose == STATE_CHARS_TILT_DAWN)
            Panel.slider.Value = 0;
        if (Pose == STATE_CHARS_TILT_RIGHT)
            story.After(PromptDelay, () => Panel.Offer(STATE_CHARS_TILT_RIGHT));
        else
            Panel.Offer(Pose);
        Prompt(PromptDelay);
    }

    private void Prompt(float delay) => prompts.Wait(delay).Say(Due.Name).Say(Due.Gesture).Then(() => Panel.ShowFinger(Due.Pose));
}
