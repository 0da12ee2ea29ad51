/*
 * Brings the scene from Jim's entrance to the moment the music centre can be pressed, and hands
 * out the presses for the whole class. State is the gate: Press acts when the state and the
 * touched collider belong together and ignores everything else. The waking runs through
 * PrepareToShake, Shake, CountShake, WumbliWakeUp, StandUp and AskForMusic, each starting the
 * next, with clip lengths and spoken lines setting the pace. CountShake is the one branch, going
 * back to the blanket until the bar is full.
 */
using Wumble.Sets;
using static Game.Enumerators.WumbleBadroomVossaState;

/// <summary>Jim shakes his sister awake, they do their exercises, and she opens her window to take pictures. First, the waking.</summary>
public sealed partial class WumbleBadroomVossaController : SceneController
{
    /// <summary>
    /// From an empty bar three shakes make 0.9 at most, so at least a fourth is needed to reach 1,
    /// and more if the drain takes enough in between.
    /// </summary>
    private const float ShakeGain = 0.3f, Drain = 0.0005f;

    private static readonly Vector2[] JimWayIn = [new(-3.91f, -2.33f), new(-0.8f, -1.999f)];

    public required Animator Jim { get; init; }
    public required Animator Vossa { get; init; }
    public required Collider Blanket { get; init; }
    public required Node StaticBlanket { get; init; }
    public required EffortBar ShakeBar { get; init; }
    public required MusicCentre MusicCentre { get; init; }
    public required CurtainedWindow Window { get; init; }

    public WumbleBadroomVossaState State { get; private set; } = NONE;

    protected override void Begin()
    {
        Exercises = Node.Add(new MorningExercises { Panel = Panel, Sparkles = Sparkles, Perform = Perform, Finished = EndExercises });
        var snoring = Sounds.Loop("Lui 2", 0.3f);
        Jim.Node.Follow(JimWayIn, 1.5f).OnComplete(() =>
        {
            snoring.Stop();
            Jim.SetTrigger("Jim_idle");
        });
        Story.OnGameTime().Wait(1.5f).Say("wm-93").Then(PrepareToShake);
    }

    protected override void Press(Collider hit)
    {
        switch (State)
        {
            case STATE_JIM_SHAKE_BED when hit == Blanket:
                Shake();
                break;
            case STATE_VOSSA_MUSIC_ENABLED when hit == MusicCentre.Collider:
                StartExercises();
                break;
            case STATE_MOVE_CURTAIN when Window.IsCurtain(hit):
                DrawCurtain(hit);
                break;
            case SATATE_MOVE_OPEN_WINDOW when hit == Window.Window:
                OpenWindow();
                break;
        }
    }

    private static void Face(Animator child, Facing way) => child.Node.Need<Character>().Facing = way;

    private static void HintAtBlanket(float delay) => Hints.Tap(new(1.1f, -0.95f), delay);

    private void PrepareToShake()
    {
        Jim.SetTrigger("Jim_start_shake");
        Story.After(Jim.ClipLength("jim_start_shake"), () =>
        {
            (Blanket.Enabled, ShakeBar.Drain) = (true, Drain);
            ShakeBar.Show();
        });
        // A shake needs both the collider, enabled by the Story above, and the state set at the
        // end of these lines, so whichever comes last lets the child begin.
        Speech.Say("wm-94").Begin("wm-95").Then(() =>
        {
            HintAtBlanket(0);
            State = STATE_JIM_SHAKE_BED;
        });
    }

    private void Shake()
    {
        HushVoices();
        Jim.SetTrigger("Jim_shake");
        Sounds.Effect("SUSNI");
        // Off while the clip plays, so that one shake is counted once. CountShake turns it on
        // again as long as the bar is not full.
        Blanket.Enabled = false;
        Story.After(Jim.ClipLength("jim_shake"), CountShake);
    }

    private void CountShake()
    {
        ShakeBar.Gain(ShakeGain);
        if (ShakeBar.Fill < 1)
        {
            Blanket.Enabled = true;
            HintAtBlanket(3);
            return;
        }
        ShakeBar.Hide();
        Sounds.Effect("success");
        Jim.SetTrigger("Jim_stop_shake");
        // No case in Press matches NONE, so presses do nothing until AskForMusic sets the next
        // state.
        State = NONE;
        WumbliWakeUp();
    }

    private void WumbliWakeUp()
    {
        Vossa.SetTrigger("Vossa_wake_up");
        Story.After(Vossa.ClipLength("wumbli_wake_up"), () => Vossa.SetTrigger("Vossa_idle_talk")).Say("wm-98")
            .Begin("ji-2").Then(() => Jim.SetTrigger("Jim_idle_talk")).Wait(Jim.ClipLength("jim_talk_idle"))
            .Begin("wm-99").Then(StandUp);
    }

    private void StandUp()
    {
        Vossa.SetTrigger("Vossa_stand_up");
        Story.After(3.5f, () => (Blanket.Node.Active, StaticBlanket.Active) = (false, true));
        // Await is handed Jim's walk, so AskForMusic comes after he has reached his place.
        Story.After(1.2f, () => Jim.SetTrigger("Jim_joy")).Wait(1.5f).Await(() =>
        {
            Face(Jim, Facing.Left);
            Jim.SetTrigger("Jim_walk");
            return Jim.Node.MoveTo(new(-2.2f, -2.3f), 0.7f).Eased(Ease.Linear);
        }).Then(AskForMusic);
    }

    private void AskForMusic()
    {
        Jim.SetTrigger("Jim_idle");
        Face(Jim, Facing.Right);
        Vossa.SetTrigger("Char_vosa_talk_short");
        // Filled when the chain reaches the wm-101 step. The Speech wait has to read it inside the
        // later lambda; read while the chain is being built, it would still be 0.
        var request = 0f;
        Story.Say("wm-100")
            .Then(() => Jim.SetTrigger("Jim_idle_talk")).Say("ji-3")
            .Then(() => Vossa.SetTrigger("Char_vosa_talk")).Wait(() => request = Sounds.Effect("wm-101"))
            .Then(() =>
            {
                MusicCentre.Collider.Enabled = true;
                State = STATE_VOSSA_MUSIC_ENABLED;
                Speech.Wait(request).Begin("wm-102").Then(() => Hints.Tap(new(-2.995f, -0.028f), 0));
            });
    }
}
