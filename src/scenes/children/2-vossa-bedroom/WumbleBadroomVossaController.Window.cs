/*
 * Runs the window part of the story: two curtains, the window, the camera, and the exit to the
 * view. AskForCurtains arms the curtains, and Press routes each tap to DrawCurtain or OpenWindow
 * according to _curr_state. CheckMoveCurtain lets the story go on once both curtains are open.
 * OpenWindow hands over to a coroutine that waits for the reach to finish before Vossa walks to
 * the window.
 */
using System.Collections;
using static Game.Enumerators.WumbleBadroomVossaState;

public sealed partial class WumbleBadroomVossaController
{
    private static readonly Vector2[] _vossaWayPointsTakePhoto = [new(0.32f, -2.34f), new(-0.43f, -1.9f), new(-1.05f, -1.4f)];

    private int _countCurtainOpened;

    /// <summary>Her camera, on the stool.</summary>
    public required Node _camera { get; init; }

    /// <summary>Her camera, in her paw.</summary>
    public required Node _cameraAnim { get; init; }

    private void AskForCurtains()
    {
        _vossaChar.SetTrigger("Wumble_joy");
        _curr_state = STATE_MOVE_CURTAIN;
        Window.ArmCurtains();
        // The prompts run on Speech, so the first curtain tap can cancel them, hint included,
        // without touching the steps queued on Story.
        Speech.After(0.7f, () => _vossaChar.SetTrigger("Talk")).Say("wm-120")
            .Then(() => Window.HintAtLeftCurtain(2.5f)).Say("wm-121").Then(() => _vossaChar.SetTrigger("Vossa_idle"));
    }

    private void DrawCurtain(Collider curtain)
    {
        Speech.Cancel();
        Story.After(Window.Draw(curtain), CheckMoveCurtain);
    }

    private void CheckMoveCurtain()
    {
        // Called once per curtain, after its drawing time has passed. The first call makes the
        // count 1 and returns; the second makes it 2 and opens the window step.
        if (++_countCurtainOpened < 2)
            return;
        HushVoices();
        _vossaChar.SetTrigger("Talk");
        Window._openedWindow.Enabled = true;
        // Press needs both this state and the enabled window collider before a tap opens the
        // window.
        _curr_state = SATATE_MOVE_OPEN_WINDOW;
        Speech.Wait(PlayWM122()).Then(() =>
        {
            _vossaChar.SetTrigger("Vossa_idle");
            Hints.Tap(new(-0.159f, 1.194f), 2.5f);
        });
    }

    /// <summary>Asks for the window, and returns the seconds that takes.</summary>
    private static float PlayWM122() => Sounds.Say("wm-122");

    private void OpenWindow()
    {
        HushVoices();
        Window.Open();
        _vossaChar.SetTrigger("Talk");
        Story.Say("wm-123").Then(() => _vossaChar.SetTrigger("Take_camera")).Wait(0.35f).Then(() =>
        {
            (_camera.Active, _cameraAnim.Active) = (false, true);
            Sounds.Effect("pick-up");
            Run(WaitForTakeCameraVossaAnimEnd());
        });
    }

    private IEnumerator WaitForTakeCameraVossaAnimEnd()
    {
        // Take_camera was fired 0.35 seconds earlier, so after this wait its one-second clip is at
        // about 0.85.
        yield return Wait.Seconds(0.5f);
        // The clip falls back to idle when it ends, so a changed state counts as finished just as
        // a full normalized time does.
        while (_vossaChar is { CurrentState: "WumblaTakeCamera", NormalizedTime: < 1 })
            yield return null;
        Face(_vossaChar, Facing.Left);
        _vossaChar.Play("walk");
        _vossaChar.Node.Follow(_vossaWayPointsTakePhoto, 1).OnComplete(() =>
        {
            _vossaChar.SetTrigger("Vossa_idle");
            Story.After(0.3f, () =>
            {
                Face(_vossaChar, Facing.Right);
                _vossaChar.Play("peer");
            }).Wait(1).Then(() => Exit.To(Scenes.WumbliWindowView));
        });
    }
}
