/*
 * Holds the scene's entry point, its tap routing and the waking part of the story. Begin walks Jim
 * in and leads to PrapareToshake; each tap on the blanket then goes through Shake and CountShake
 * until the bar is full. From there WumbliWakeUp, WaitForTalkVossaAnimEnd, StandUp and AskForMusic
 * follow one another by timers and chains. _curr_state is shared with the exercise and window
 * parts and decides which collider Press accepts, so a step that awaits a tap must set the state
 * and enable its collider.
 */
using Wumble.Sets;
using static Game.Enumerators.WumbleBadroomVossaState;

/// <summary>Jim shakes his sister awake, they do their exercises, and she opens her window to take pictures. First, the waking.</summary>
public sealed partial class WumbleBadroomVossaController : SceneController
{
    /// <summary>
    /// Three gains of 0.3 leave an empty bar at 0.9, so waking her takes at least four shakes.
    /// </summary>
    private const float _addToProgress = 0.3f, Drain = 0.0005f;

    private static readonly Vector2[] _jimWayPointsIn = [new(-3.91f, -2.33f), new(-0.8f, -1.999f)];

    public required Animator _jimChar { get; init; }
    public required Animator _vossaChar { get; init; }
    public required Collider _blanket { get; init; }
    public required Node _staticBlanket { get; init; }

    /// <summary>The bar that his shakes fill.</summary>
    public required EffortBar _jimProgress { get; init; }

    public required MusicCentre _mucicCenter { get; init; }
    public required CurtainedWindow Window { get; init; }

    public WumbleBadroomVossaState _curr_state { get; private set; } = NONE;

    protected override void Begin()
    {
        // The callbacks are methods of this controller, so the object is made here rather than
        // passed in by the set.
        Exercises = Node.Add(new MorningExercises { Panel = Panel, Sparkles = particle, Perform = Perform, Finished = EndExercises });
        var lui2 = PlayLui2();
        _jimChar.Node.Follow(_jimWayPointsIn, 1.5f).OnComplete(() =>
        {
            lui2.Stop();
            _jimChar.SetTrigger("Jim_idle");
        });
        // The wait equals the 1.5 seconds of Jim's walk, so the line starts as he arrives.
        Story.OnGameTime().Wait(1.5f).Say("wm-93").Then(PrapareToshake);
    }

    protected override void Press(Collider hit)
    {
        // State and collider must both match; any other press is ignored.
        switch (_curr_state)
        {
            case STATE_JIM_SHAKE_BED when hit == _blanket:
                Shake();
                break;
            case STATE_VOSSA_MUSIC_ENABLED when hit == _mucicCenter.Collider:
                StartExercises();
                break;
            case STATE_MOVE_CURTAIN when Window.IsCurtain(hit):
                DrawCurtain(hit);
                break;
            case SATATE_MOVE_OPEN_WINDOW when hit == Window._openedWindow:
                OpenWindow();
                break;
        }
    }

    /// <summary>Starts her snoring.</summary>
    private static Kwen.Audio.PlayingSound PlayLui2() => Sounds.Loop("Lui 2", 0.3f);

    private static void Face(Animator child, Facing way) => child.Node.Need<Character>().Facing = way;

    private static void HintAtBlanket(float delay) => Hints.Tap(new(1.1f, -0.95f), delay);

    private void PrapareToshake()
    {
        _jimChar.SetTrigger("Jim_start_shake");
        // The blanket is enabled as soon as Jim has his grip, but taps count only after the spoken
        // lines below have set the state.
        Story.After(_jimChar.ClipLength("jim_start_shake"), () =>
        {
            (_blanket.Enabled, _jimProgress.Drain) = (true, Drain);
            _jimProgress.Show();
        });
        Speech.Say("wm-94").Begin("wm-95").Then(() =>
        {
            HintAtBlanket(0);
            _curr_state = STATE_JIM_SHAKE_BED;
        });
    }

    private void Shake()
    {
        HushVoices();
        _jimChar.SetTrigger("Jim_shake");
        Sounds.Effect("SUSNI");
        // Disabled for the length of the clip, so quick tapping cannot stack shakes: one tap, one
        // gain.
        _blanket.Enabled = false;
        Story.After(_jimChar.ClipLength("jim_shake"), CountShake);
    }

    private void CountShake()
    {
        _jimProgress.Gain(_addToProgress);
        // Below full, the state is still STATE_JIM_SHAKE_BED, so enabling the blanket is enough to
        // accept the next tap. At full, the blanket stays disabled.
        if (_jimProgress.Fill < 1)
        {
            _blanket.Enabled = true;
            HintAtBlanket(3);
            return;
        }
        _jimProgress.Hide();
        Sounds.Effect("success");
        _jimChar.SetTrigger("Jim_stop_shake");
        _curr_state = NONE;
        WumbliWakeUp();
    }

    private void WumbliWakeUp()
    {
        _vossaChar.SetTrigger("Vossa_wake_up");
        // The name must match VossaBedroomMotions.Waking, since the clip's length decides when the
        // talk begins.
        Story.After(_vossaChar.ClipLength("wumbli_wake_up"), WaitForTalkVossaAnimEnd);
    }

    private void WaitForTalkVossaAnimEnd()
    {
        _vossaChar.SetTrigger("Vossa_idle_talk");
        Story.Say("wm-98").Begin("ji-2").Then(() => _jimChar.SetTrigger("Jim_idle_talk")).Wait(_jimChar.ClipLength("jim_talk_idle"))
            .Then(() => _vossaChar.SetTrigger("Vossa_idle_talk")).Begin("wm-99").Then(StandUp);
    }

    private void StandUp()
    {
        _vossaChar.SetTrigger("Vossa_stand_up");
        // She leaves the bed 2.95 seconds into this clip, so the made bed appears about half a
        // second after that. Deactivating the blanket's node also retires its touch area.
        Story.After(3.5f, () => (_blanket.Node.Active, _staticBlanket.Active) = (false, true));
        // Runs beside the swap above: joy at 1.2 seconds, the walk at 2.7, and arrival at 3.4,
        // when AskForMusic takes over.
        Story.After(1.2f, () => _jimChar.SetTrigger("Jim_joy")).Wait(1.5f).Await(() =>
        {
            Face(_jimChar, Facing.Left);
            _jimChar.SetTrigger("Jim_walk");
            return _jimChar.Node.MoveTo(new(-2.2f, -2.3f), 0.7f).Eased(Ease.Linear);
        }).Then(AskForMusic);
    }

    private void AskForMusic()
    {
        _jimChar.SetTrigger("Jim_idle");
        Face(_jimChar, Facing.Right);
        _vossaChar.SetTrigger("Char_vosa_talk_short");
        // Filled only when the chain reaches wm-101, so the last step reads it through the closure
        // to time the reminder.
        var request = 0f;
        Story.Say("wm-100")
            .Then(() => _jimChar.SetTrigger("Jim_idle_talk")).Say("ji-3")
            .Then(() => _vossaChar.SetTrigger("Char_vosa_talk")).Wait(() => request = Sounds.Effect("wm-101"))
            .Then(() =>
            {
                _mucicCenter.Collider.Enabled = true;
                _curr_state = STATE_VOSSA_MUSIC_ENABLED;
                Speech.Wait(request).Begin("wm-102").Then(() => Hints.Tap(new(-2.995f, -0.028f), 0));
            });
    }
}
