/*
 * Runs the exercise part of the story, from the tap on the music centre to Jim's exit.
 * StartExercises sets the stage and starts MorningExercises, which calls back into Perform for a
 * pose and EndExercises at the finish. Hold and Release pass the finger on to it. EndExercises
 * then leads through the spoken lines and RunOff to AskForCurtains, where the window part begins.
 */
using Wumble.Sets;
using static Game.Enumerators.WumbleBadroomVossaState;

public sealed partial class WumbleBadroomVossaController
{
    private const float ExerciseGain = 0.1f, HupDelay = 0.25f;

    private static readonly Vector2[] _jimWayPointsOut = [new(0.01f, -2.43f), new(1.6f, -2.7f), new(7.47f, -2.746f)];

    public required ExercisePanel Panel { get; init; }

    /// <summary>A burst at each tilt.</summary>
    public required Particles particle { get; init; }

    /// <summary>The bar that the exercises fill.</summary>
    public required EffortBar progressBar { get; init; }

    /// <summary>
    /// Begin creates this with Perform and EndExercises as its callbacks; it is null until then.
    /// </summary>
    public MorningExercises Exercises { get; private set; } = null!;

    protected override void Hold() => Exercises.Hold();

    protected override void Release() => Exercises.Release();

    private void StartExercises()
    {
        HushVoices();
        _mucicCenter.SwitchOn();
        progressBar.Show();
        VossaRoom.LookAtFloor();
        Face(_vossaChar, Facing.Right);
        _vossaChar.Play("limber");
        _jimChar.Play("limber");
        Exercises.Begin(armAfter: 0.5f);
        // The state changes when the exercises arm, half a second on. Until then it still allows a
        // music tap, but SwitchOn has already disabled that collider.
        Story.After(0.5f, () => _curr_state = STATE_VOSSA_TILTS_START);
    }

    /// <summary>Vossa leads, and Jim copies her a moment later.</summary>
    private float Perform(WumbleBadroomVossaState pose)
    {
        // Poses are named from the viewer's side and triggers from the child's own.
        // STATE_CHARS_TILT_LEFT fires Tilt_to_right, which plays the TiltLeft motion. A pose not
        // listed becomes the swallow.
        var (trigger, clip) = pose switch
        {
            STATE_CHARS_TILT_LEFT => ("Tilt_to_right", "wumble_tilt_right"),
            STATE_CHARS_TILT_RIGHT => ("Tilt_to_left", "wumble_tilt_left"),
            STATE_CHARS_TILT_DAWN => ("Tilt_to_dawn", "wumble_tilt_dawn"),
            STATE_CHARS_TILT_UP => ("Wumble_up", "wumble_tilt_up"),
            _ => ("Wumble_make_swallow", "wumble_make_swallow"),
        };
        var seconds = _vossaChar.ClipLength(clip);
        Exercise(_vossaChar, trigger);
        // Jim lags by a fifth of the clip: for a clip of 2 seconds, 0.4 seconds.
        Story.After(seconds / 5, () => Exercise(_jimChar, trigger));
        // The upward tilt pays at its end and the other poses at once. Each gain is 0.1, so an
        // empty bar needs ten.
        Story.After(pose == STATE_CHARS_TILT_UP ? seconds : 0, () => progressBar.Gain(ExerciseGain));
        return seconds;
    }

    private void Exercise(Animator child, string trigger)
    {
        child.SetTrigger(trigger);
        Story.After(HupDelay, () => Sounds.Effect("Lui"));
    }

    private void EndExercises()
    {
        // The tune plays on under wm-118 and stops only when that line is over. Await holds the
        // chain until the tween from RunOff completes, so the curtains are not asked for while Jim
        // is still running.
        progressBar.Hide();
        Sounds.Effect("success");
        Story.After(0.5f, () =>
        {
            Face(_vossaChar, Facing.Left);
            _vossaChar.SetTrigger("Talk");
            _jimChar.SetTrigger("Jim_idle");
            Panel.Hide();
            VossaRoom.LookAtRoom();
        }).Say("wm-118").Then(() =>
        {
            _mucicCenter.SwitchOff();
            _jimChar.SetTrigger("Jim_idle_talk");
        }).Say("wm-119").Await(RunOff).Then(AskForCurtains);
    }

    private Tween RunOff()
    {
        _vossaChar.SetTrigger("Vossa_idle");
        _jimChar.SetTrigger("Jim_run");
        Story.After(0.6f, () => Face(_vossaChar, Facing.Right));
        // On the widest screens his way ends in sight, by the stairs.
        _jimChar.Node.Vanish(Entrance.Fade, 0.15f).Delayed(1.55f);
        // The fade starts at 1.55 seconds and takes 0.15, so he is gone at 1.7, just as the path
        // ends.
        return _jimChar.Node.Follow(_jimWayPointsOut, 1.7f);
    }
}
