/*
 * Runs the bedroom story as a chain of steps, with the field step deciding which press counts.
 * Opening the window wakes Lui and spills the coins; each coin pressed flies home until none is
 * loose; then the chest shuts, the gramophone is wound twice, and its music starts the exercises.
 * From there MorningExercises calls back into Perform for each pose and Leave at the end. Timed
 * cues and tween callbacks link the stages, and step is Busy while a coin flies or the handle
 * turns, so that a press can't start a stage twice.
 */
using Kwen.Audio;
using Wumble.Sets;
using static Game.Enumerators.RaccoonBedroomLuiState;
using static Game.Enumerators.WumbleBadroomVossaState;

/// <summary>The child wakes Lui, saves his coins from the crabs, winds the gramophone and leads his exercises.</summary>
public sealed class RaccoonBedroomLuiController : SceneController
{
    private const string Record = "luiGramaphoneMusic";
    /// <summary>
    /// No press moves the story on in this state; a loose coin only wiggles.
    /// </summary>
    private const RaccoonBedroomLuiState Busy = RaccoonBedroomLuiState.NONE;

    private static readonly Vector2[] _luiCenterWaypoints = [new(0.65f, -1.15f), new(1.31f, -1.65f)];
    private static readonly Vector2[] _luiOutWaypoints = [new(2.5f, -1.8f), new(3.6f, -1.8f)];

    /// <summary>
    /// Maps each exercise pose to the step reported, the trigger to set and the clip whose length
    /// is measured. Left and right swap on purpose: for TILT_LEFT the trigger is "Lui_tilt_right",
    /// which plays Motions.TiltLeft under the clip name "naklonRight".
    /// </summary>
    private static readonly Dictionary<WumbleBadroomVossaState, (RaccoonBedroomLuiState Step, string Trigger, string Clip)> Poses = new()
    {
        [STATE_CHARS_TILT_LEFT] = (STATE_LUI_TILT_LEFT, "Lui_tilt_right", "naklonRight"),
        [STATE_CHARS_TILT_RIGHT] = (STATE_LUI_TILT_RIGHT, "Lui_tilt_left", "naklonLeft"),
        [STATE_CHARS_TILT_DAWN] = (STATE_LUI_TILT_DAWN, "Lui_tilt_dawn", "prisedaniya"),
        [STATE_CHARS_TILT_UP] = (STATE_LUI_TILT_UP, "Lui_tilt_up", "wumble_tilt_up"),
        [STATE_CHARS_ETUDE] = (STATE_LUI_TILT_SWALLOW, "Lui_tilt_swallow", "lastochka"),
    };

    private RaccoonBedroomLuiState step = Busy;

    /// <summary>How often the gramophone has been wound.</summary>
    private int _countMoveHandle;

    public required Animator _raccoonLui { get; init; }
    public required Particles Snores { get; init; }
    public required Collider _window { get; init; }
    public required Animator WindowAnimator { get; init; }

    /// <summary>The blanket and the side of the bed, which cover Lui until he has sat up.</summary>
    public required Animator Bedding { get; init; }

    public required Node _blanket { get; init; }

    /// <summary>The blanket as it lies once Lui is up.</summary>
    public required Node _staticBlanketObject { get; init; }

    public required Treasure Treasure { get; init; }
    public required Collider _gramophone { get; init; }
    public required Animator GramophoneAnimator { get; init; }
    public required Node _gramofonFingerPos { get; init; }
    public required Particles Notes { get; init; }

    /// <summary>A burst at each tilt.</summary>
    public required Particles _particle { get; init; }

    public MorningExercises Exercises { get; private set; } = null!;

    /// <summary>
    /// A pose listed in Poses takes precedence over step, which stays Busy throughout the
    /// exercises.
    /// </summary>
    public RaccoonBedroomLuiState _currState => Poses.TryGetValue(Exercises.Pose, out var pose) ? pose.Step : step;

    protected override void OnWake() => Exercises = Node.Add(
        new MorningExercises { Panel = new(), Sparkles = _particle, Perform = Perform, Finished = Leave, SquatsSpringBack = true });

    protected override void Begin()
    {
        Sounds.Loop("Lui 2", 0.2f);
        Speech.Say("wm-268").Say("wm-269").Say("wm-270").Then(() => Hints.Tap(new(1.78f, 0.39f), 0));
        // Set without waiting for the lines above, so the window can be opened while they are
        // still being spoken.
        step = STATE_NEED_OPEN_WINDOW;
    }

    protected override void Press(Collider hit)
    {
        switch (_currState)
        {
            case STATE_NEED_OPEN_WINDOW when hit == _window:
                OpenWindow();
                break;
            case STATE_MOVE_COINS_TO_BOX when Treasure.Loose.Contains(hit):
                Collect(hit);
                break;
            case STATE_GRAMOPHONE_ENABLED_TOUCH when hit == _gramophone:
                Wind();
                break;
            // Covers coins pressed too early: between the spill and AskForCoin, when step still
            // asks for the window, and while another coin is flying home.
            case STATE_NEED_OPEN_WINDOW or Busy when Treasure.Loose.Contains(hit):
                hit.Node.Wiggle();
                break;
        }
    }

    protected override void Hold() => Exercises.Hold();

    protected override void Release() => Exercises.Release();

    /// <summary>
    /// The step doesn't change here; disabling the window's collider is what prevents a second
    /// opening.
    /// </summary>
    private void OpenWindow()
    {
        HushVoices();
        (_window.Enabled, WindowAnimator.Enabled) = (false, true);
        Sounds.Effect("window-open");
        Snores.Node.FadeTo(0, 0.6f).OnComplete(Snores.Stop);
        // The bedding's order drops 2.5 s after WakeUp starts, just before the 2.6 s waking part
        // of Lui's clip gives way to standing up.
        Story.After(WindowAnimator.ClipLength("open"), WakeUp)
            .Wait(2.5f).Then(() => Bedding.Node.Order = -29)
            .Say("wm-271").Then(SpillCoins).Say("wm-272").Then(AskForCoin);
    }

    private void WakeUp()
    {
        _raccoonLui.SetTrigger("LuiWakeUp");
        Bedding.Enabled = true;
        // Swaps the kicked blanket for the heap half a second before the wake-up clip ends.
        Story.After(_raccoonLui.ClipLength("luiWakeUp") - 0.5f, () => (_staticBlanketObject.Active, _blanket.Active) = (true, false));
        AudioControllerBase.StopSound("Lui 2");
    }

    private void SpillCoins()
    {
        Treasure.Spill();
        Camera.Main.Node.PunchPosition(new(0, -0.12f), 0.7f, vibrato: 6);
        _raccoonLui.Play("startled");
    }

    private void AskForCoin()
    {
        step = STATE_MOVE_COINS_TO_BOX;
        Hints.Tap(Treasure.Loose[0].Node.Position, 4);
    }

    private void Collect(Collider coin)
    {
        // Blocks other coins until this one lands, when AskForCoin or CloseChest sets the next
        // step.
        step = Busy;
        Hints.Hide();
        // Lets a gesture that is still playing finish instead of cutting it short.
        if (_raccoonLui.CurrentState == "idle")
            _raccoonLui.Play("pleased");
        // PutBack takes the coin off the loose list before the count is read. With eight coins
        // out, the first press reads 7 and asks for another; the last reads 0 and closes the
        // chest.
        Treasure.PutBack(coin).OnComplete(Treasure.Loose.Count > 0 ? AskForCoin : CloseChest);
    }

    private void CloseChest()
    {
        _raccoonLui.Play("glad");
        // Close starts the lid at once and returns its 1.1 s, so the gramophone takes touches only
        // after the chest is shut.
        Story.After(Treasure.Close(), () =>
        {
            (_gramophone.Enabled, step) = (true, STATE_GRAMOPHONE_ENABLED_TOUCH);
            Speech.Say("wm-273").Then(() => Hints.Tap(_gramofonFingerPos.Position, 0)).Say("wm-274").Say("wm-275");
        });
    }

    private void Wind()
    {
        HushVoices();
        Prefs.SetInt("Show_gramaphone_play_tutorial", 1);
        step = Busy;
        GramophoneAnimator.SetTrigger("Gramophone_move");
        Story.After(0.3f, () => Sounds.Effect("shesterenki"));
        // The count rises at the press, not after the delay: the first press gives 1 and asks for
        // another, the second gives 2 and starts the record.
        Story.After(0.8f, ++_countMoveHandle == 1 ? AskForSecondWinding : PlayRecord);
    }

    private void AskForSecondWinding()
    {
        step = STATE_GRAMOPHONE_ENABLED_TOUCH;
        Hints.Tap(_gramofonFingerPos.Position, 2);
    }

    private void PlayRecord()
    {
        MainMenuSceneController.Stop();
        AudioController.Release(StreamGroup.MUSIC);
        Sounds.Loop(Record, 0.2f);
        _gramophone.Enabled = false;
        GramophoneAnimator.SetTrigger("Gramophone_play");
        Notes.Play();
        // The walk state doesn't end by itself, so idle is triggered on arrival, before the
        // exercises begin.
        Walk(_luiCenterWaypoints, 3.2f).WithFootsteps().OnComplete(() =>
        {
            _raccoonLui.SetTrigger("Lui_idle");
            Exercises.Begin();
        });
    }

    /// <summary>
    /// Returns the length of the pose's clip in seconds. A pose missing from Poses throws. The
    /// second sound comes a fifth of the clip after the first, so at 0.65 s for a 2 s clip; the
    /// etude has only one.
    /// </summary>
    private float Perform(WumbleBadroomVossaState pose)
    {
        _raccoonLui.SetTrigger(Poses[pose].Trigger);
        var seconds = _raccoonLui.ClipLength(Poses[pose].Clip);
        Story.After(0.25f, () => Sounds.Effect("Lui"));
        if (pose != STATE_CHARS_ETUDE)
            Story.After(seconds / 5 + 0.25f, () => Sounds.Effect("Lui"));
        return seconds;
    }

    private void Leave()
    {
        Exercises.Panel.Hide();
        _raccoonLui.Play("glad");
        Story.After(0.5f, () =>
        {
            AudioControllerBase.StopSound(Record);
            MainMenuSceneController.PlayCurrent();
            GramophoneAnimator.SetTrigger("Gramophone_stop_play");
            Notes.Stop();
        });
        // Runs alongside the half-second cue above; the scene changes only once the line and the
        // walk are over.
        Story.Say("wm-278").Await(() => Walk(_luiOutWaypoints, 1.2f)).Then(() => Exit.To(Scenes.RaccoonLuiUpperDeck));
    }

    private Tween Walk(Vector2[] way, float seconds)
    {
        _raccoonLui.SetTrigger("Lui_walk");
        return _raccoonLui.Node.Follow(way, seconds).Eased(Ease.Linear);
    }
}
