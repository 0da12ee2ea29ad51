/*
 * Carries Jim from sleep to the door in steps, with State naming the one kind of press that
 * counts: curtains, then window, then bed. Press sends the hit to its handler, which plays the
 * step and leaves a timed callback to set up the next. Two curtains open the way to the window,
 * the window wakes Jim, and jumps fill a bar. Once it is full enough, the rest plays by itself,
 * each line's end starting the next step.
 */
using Wumble.Sets;
using static Game.Enumerators.WumbleBadroomJimState;

/// <summary>Jim sleeps until the child lets the sun in; then he jumps on his bed and runs off to wake his sister.</summary>
public sealed class WumbleBadroomJimController : SceneController
{
    /// <summary>
    /// From an empty bar three jumps give at most 0.75, so it takes at least four; four are enough
    /// if less than 0.1 has drained away between them.
    /// </summary>
    private const float JumpGain = 0.25f, Drain = 0.0004f, EnoughJumps = 0.9f;

    private Kwen.Audio.PlayingSound? snoring;
    private int curtainsOpened;

    public required Animator Jim { get; init; }
    public required CurtainedWindow Window { get; init; }
    public required Daybreak Light { get; init; }
    public required Node StaticBlanket { get; init; }
    public required Collider Bed { get; init; }
    public required EffortBar JumpBar { get; init; }

    public WumbleBadroomJimState State { get; private set; } = NONE;

    protected override void Begin()
    {
        snoring = Sounds.Loop("Lui 2", 0.15f);
        Speech.OnGameTime().Wait(0.5f).Say("wm-83").Begin("wm-84").Then(() =>
        {
            State = SATATE_MOVE_CURTAIN;
            Window.ArmCurtains();
            Window.HintAtLeftCurtain(3, seconds: 0.5f);
        });
    }

    protected override void Press(Collider hit)
    {
        switch (State)
        {
            case SATATE_MOVE_CURTAIN when Window.IsCurtain(hit):
                DrawCurtain(hit);
                break;
            case SATATE_MOVE_OPEN_WINDOW when hit == Window.Window:
                OpenWindow();
                break;
            case SATATE_JUMP_JIM_ON_BED when hit == Bed:
                WumbleJimJumOnBed();
                break;
        }
    }

    private void DrawCurtain(Collider curtain)
    {
        HushVoices();
        // No press counts while the curtain moves, so one curtain cannot be counted twice;
        // CheckMoveCurtain sets the state again.
        State = NONE;
        Light.Brighten();
        // Draw starts the movement and also returns how long to wait for it.
        Story.After(Window.Draw(curtain), CheckMoveCurtain);
    }

    private void CheckMoveCurtain()
    {
        // Counted before the test: the first curtain gives 1 and reopens the state, the second
        // gives 2 and goes on to the window.
        if (++curtainsOpened < 2)
        {
            State = SATATE_MOVE_CURTAIN;
            return;
        }
        Speech.Say("wm-85").Then(() => Hints.Tap(new(0.284f, 1.489f), 2.5f));
        Window.Window.Enabled = true;
        State = SATATE_MOVE_OPEN_WINDOW;
    }

    private void OpenWindow()
    {
        HushVoices();
        Window.Open();
        Light.Brighten();
        Story.After(0.5f, () =>
        {
            Jim.SetTrigger("Wumble_sun_reaction");
            snoring?.Stop();
        }).Wait(0.5f).Say("wm-86").Then(JimWakeUp);
    }

    private void JimWakeUp()
    {
        Jim.SetTrigger("Jim_wake_up");
        Story.After(2.2f, () => StaticBlanket.Active = false);
        // Runs beside the blanket's timer and the speech. The bed answers, and the bar starts to
        // drain, only when the bar has been shown, which does not wait for the prompts.
        Story.Wait(1.7f).Await(JumpBar.Show).Then(() =>
        {
            (Bed.Enabled, JumpBar.Drain) = (true, Drain);
            State = SATATE_JUMP_JIM_ON_BED;
        });
        Speech.Wait(2.5f).Say("wm-87").Begin("wm-88").Then(HintAtBed);
    }

    private static void HintAtBed() => Hints.Tap(new(0.59f, -1.64f), 3.5f);

    private void WumbleJimJumOnBed()
    {
        HushVoices();
        // The state stays the same during a jump, so the bed's collider is what blocks a second
        // press. CountJump turns it on again unless the bar is full enough; after the last jump it
        // stays off.
        Bed.Enabled = false;
        Jim.SetTrigger("Jim_jump");
        Sounds.Effect("boing");
        Story.After(0.55f, () => Sounds.Effect("Lui"));
        Story.After(Jim.ClipLength("wumble_jim_jump"), CountJump);
    }

    private void CountJump()
    {
        JumpBar.Gain(JumpGain);
        if (JumpBar.Fill < EnoughJumps)
        {
            Bed.Enabled = true;
            HintAtBed();
            return;
        }
        JumpBar.Hide();
        Sounds.Effect("success");
        Jim.SetTrigger("Jim_joy");
        Story.Wait(1.5f).Say("wm-89").Then(JimSayNo);
    }

    /// <summary>
    /// From here to the exit no press is needed: each step sets its clip going and hands over when
    /// its line is done.
    /// </summary>
    private void JimSayNo()
    {
        Jim.SetTrigger("Jim_say_no");
        Story.Say("ji-1", pause: 1.2f).Say("wm-90").Then(JimSayYes);
    }

    private void JimSayYes()
    {
        Jim.SetTrigger("Jim_say_yes");
        Story.Wait(1.2f).Say("wm-91").Then(JimsGoDawn);
    }

    private void JimsGoDawn()
    {
        Jim.SetTrigger("Jim_go_dawn");
        Story.Wait(0.7f).Say("wm-92", pause: 0.5f).Then(() => Exit.To(Scenes.WumbleBadroomVossa));
    }
}
