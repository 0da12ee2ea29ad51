/*
 * Takes the scene from the curtains to the exit, beginning at AskForCurtains. Press in the class's
 * other part sends curtain hits to DrawCurtain and the window hit to OpenWindow, each while State
 * allows it. CheckMoveCurtain joins the two steps: it counts the drawn curtains and then enables
 * the window. OpenWindow ends in a coroutine that waits for the camera clip, after which Vossa
 * walks to the window and the next scene is opened.
 */
using System.Collections;
using static Game.Enumerators.WumbleBadroomVossaState;

public sealed partial class WumbleBadroomVossaController
{
    private static readonly Vector2[] VossaWayToWindow = [new(0.32f, -2.34f), new(-0.43f, -1.9f), new(-1.05f, -1.4f)];

    private int curtainsOpened;

    public required Node CameraOnStool { get; init; }
    public required Node CameraInHand { get; init; }

    private void AskForCurtains()
    {
        Vossa.SetTrigger("Wumble_joy");
        State = STATE_MOVE_CURTAIN;
        Window.ArmCurtains();
        Speech.After(0.7f, () => Vossa.SetTrigger("Talk")).Say("wm-120")
            .Then(() => Window.HintAtLeftCurtain(2.5f)).Say("wm-121").Then(() => Vossa.SetTrigger("Vossa_idle"));
    }

    private void DrawCurtain(Collider curtain)
    {
        Speech.Cancel();
        Story.After(Window.Draw(curtain), CheckMoveCurtain);
    }

    private void CheckMoveCurtain()
    {
        // Counted when the time given by Window.Draw is over, not at the press: the first curtain
        // makes it 1 and returns, the second makes it 2 and goes on.
        if (++curtainsOpened < 2)
            return;
        HushVoices();
        Vossa.SetTrigger("Talk");
        Window.Window.Enabled = true;
        State = SATATE_MOVE_OPEN_WINDOW;
        Speech.Say("wm-122").Then(() =>
        {
            Vossa.SetTrigger("Vossa_idle");
            Hints.Tap(new(-0.159f, 1.194f), 2.5f);
        });
    }

    private void OpenWindow()
    {
        HushVoices();
        Window.Open();
        Vossa.SetTrigger("Talk");
        Story.Say("wm-123").Then(() => Vossa.SetTrigger("Take_camera")).Wait(0.35f).Then(() =>
        {
            (CameraOnStool.Active, CameraInHand.Active) = (false, true);
            Sounds.Effect("pick-up");
            Run(WaitForTakeCameraVossaAnimEnd());
        });
    }

    private IEnumerator WaitForTakeCameraVossaAnimEnd()
    {
        // Leaves the animator time to enter the clip; tested at once, the loop could still find
        // the old state and end too early.
        yield return Wait.Seconds(0.5f);
        while (Vossa is { CurrentState: "WumblaTakeCamera", NormalizedTime: < 1 })
            yield return null;
        Face(Vossa, Facing.Left);
        Vossa.Play("walk");
        Vossa.Node.Follow(VossaWayToWindow, 1).OnComplete(() =>
        {
            Vossa.SetTrigger("Vossa_idle");
            Story.After(0.3f, () =>
            {
                Face(Vossa, Facing.Right);
                Vossa.Play("peer");
            }).Wait(1).Then(() => Exit.To(Scenes.WumbliWindowView));
        });
    }
}
