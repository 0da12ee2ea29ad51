using Wumble.Sets;
using static Game.Enumerators.WumbleBadroomJimState;

/// <summary>Jim sleeps until the child lets the sun in; then he jumps on his bed and runs off to wake his sister.</summary>
public sealed class WumbleBadroomJimController : SceneController
{
    private const float _addToProgress = 0.25f, Drain = 0.0004f, EnoughJumps = 0.9f;

    /// <summary>His snoring.</summary>
    private Kwen.Audio.PlayingSound? lui2;

    private int _countCurtainOpened;

    public required Animator _jimChar { get; init; }
    public required CurtainedWindow Window { get; init; }
    public required Daybreak Light { get; init; }
    public required Node _staticBlanket { get; init; }

    /// <summary>The bed, which is tapped to make him jump.</summary>
    public required Collider _activeBlanket { get; init; }

    /// <summary>The bar that his jumps fill.</summary>
    public required EffortBar _shakeProgress { get; init; }

    public WumbleBadroomJimState _curr_state { get; private set; } = NONE;

    /// <summary>All that is painted of Jim's room, past which no screen may look.</summary>
    public static readonly Rect Painted = new(new(-9, -4), new(9.2f, 4));

    /// <summary>
    /// Where the edges may fall without cutting a fixture in two. On the left, between the moon lamp's nightstand with the planet
    /// over it and the teepee with the next planet and the toy car, or past the teepee; on the right, between the telescope and
    /// the door, or past the door.
    /// </summary>
    private static readonly float[] WallLefts = [-4.58f, -8.2f], WallRights = [5.78f, 8.05f];

    /// <summary>His bed, the window and the nightstand at least, as far to either side as the screen shows whole.</summary>
    public static (Vector2 Centre, float Size) RoomFrame => Room.Between(WallLefts, WallRights, 0.05f, 3.3f, Painted);

    protected override void Begin()
    {
        lui2 = Sounds.Loop("Lui 2", 0.15f);
        Speech.OnGameTime().Wait(0.5f).Say("wm-83").Begin("wm-84").Then(() =>
        {
            _curr_state = SATATE_MOVE_CURTAIN;
            Window.ArmCurtains();
            Window.HintAtLeftCurtain(3, seconds: 0.5f);
        });
    }

    protected override void Press(Collider hit)
    {
        switch (_curr_state)
        {
            case SATATE_MOVE_CURTAIN when Window.IsCurtain(hit):
                DrawCurtain(hit);
                break;
            case SATATE_MOVE_OPEN_WINDOW when hit == Window._openedWindow:
                OpenWindow();
                break;
            case SATATE_JUMP_JIM_ON_BED when hit == _activeBlanket:
                WumbleJimJumOnBed();
                break;
        }
    }

    private void DrawCurtain(Collider curtain)
    {
        HushVoices();
        _curr_state = NONE;
        Light.Brighten();
        Story.After(Window.Draw(curtain), CheckMoveCurtain);
    }

    private void CheckMoveCurtain()
    {
        if (++_countCurtainOpened < 2)
        {
            _curr_state = SATATE_MOVE_CURTAIN;
            return;
        }
        Speech.Wait(PlayWM85()).Then(() => Hints.Tap(new(0.284f, 1.489f), 2.5f));
        Window._openedWindow.Enabled = true;
        _curr_state = SATATE_MOVE_OPEN_WINDOW;
    }

    /// <summary>Asks for the window, and returns the seconds that takes.</summary>
    private static float PlayWM85() => Sounds.Say("wm-85");

    private void OpenWindow()
    {
        HushVoices();
        Window.Open();
        Light.Brighten();
        Story.After(0.5f, () =>
        {
            _jimChar.SetTrigger("Wumble_sun_reaction");
            lui2?.Stop();
        }).Wait(0.5f).Say("wm-86").Then(JimWakeUp);
    }

    private void JimWakeUp()
    {
        _jimChar.SetTrigger("Jim_wake_up");
        Story.After(2.2f, () => _staticBlanket.Active = false);
        Story.Wait(1.7f).Await(_shakeProgress.Show).Then(() =>
        {
            (_activeBlanket.Enabled, _shakeProgress.Drain) = (true, Drain);
            _curr_state = SATATE_JUMP_JIM_ON_BED;
        });
        Speech.Wait(2.5f).Say("wm-87").Begin("wm-88").Then(HintAtBed);
    }

    private static void HintAtBed() => Hints.Tap(new(0.59f, -1.64f), 3.5f);

    private void WumbleJimJumOnBed()
    {
        HushVoices();
        _activeBlanket.Enabled = false;
        _jimChar.SetTrigger("Jim_jump");
        Sounds.Effect("boing");
        Story.After(0.55f, () => Sounds.Effect("Lui"));
        Story.After(_jimChar.ClipLength("wumble_jim_jump"), addToProgressJim);
    }

    private void addToProgressJim()
    {
        _shakeProgress.Gain(_addToProgress);
        if (_shakeProgress.Fill < EnoughJumps)
        {
            _activeBlanket.Enabled = true;
            HintAtBed();
            return;
        }
        _shakeProgress.Hide();
        Sounds.Effect("success");
        _jimChar.SetTrigger("Jim_joy");
        Story.Wait(1.5f).Say("wm-89").Then(JimSayNo);
    }

    private void JimSayNo()
    {
        _jimChar.SetTrigger("Jim_say_no");
        Story.Say("ji-1", pause: 1.2f).Say("wm-90").Then(JimSayYes);
    }

    private void JimSayYes()
    {
        _jimChar.SetTrigger("Jim_say_yes");
        Story.Wait(1.2f).Say("wm-91").Then(JimsGoDawn);
    }

    private void JimsGoDawn()
    {
        _jimChar.SetTrigger("Jim_go_dawn");
        Story.Wait(0.7f).Say("wm-92", pause: 0.5f).Then(() => Exit.To(Scenes.WumbleBadroomVossa));
    }
}
