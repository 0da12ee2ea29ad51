namespace Wumble.Staging;

/// <summary>
/// What every scene's controller shares: its pending calls, the pointer poll and the drag.
/// Nothing of it runs during the pause or once the scene is on its way out.
/// </summary>
public abstract class SceneController : Component
{
    private bool pointerIsDown;

    /// <summary>What goes on whatever the child does.</summary>
    protected Cues Story { get; } = new();

    /// <summary>The narration that the child's action cuts short.</summary>
    protected Cues Speech { get; } = new();

    protected Drag Drag { get; } = new();

    /// <summary>The layers that a press looks at.</summary>
    protected virtual int TouchLayers => Physics.AllLayers;

    /// <summary>The opening of the story.</summary>
    protected abstract void Begin();

    /// <summary>Each frame, before the pointer is read.</summary>
    protected virtual void Step() { }

    /// <summary>The pointer has come down on a collider.</summary>
    protected virtual void Press(Collider hit) { }

    /// <summary>The pointer has come down where there is no collider.</summary>
    protected virtual void PressNothing() { }

    /// <summary>Each frame after the press while the pointer stays down, wherever it is.</summary>
    protected virtual void Hold() { }

    /// <summary>The pointer has let go of what <see cref="Drag"/> had taken.</summary>
    protected virtual void Drop(Node item) { }

    /// <summary>The pointer has been lifted, after any drop.</summary>
    protected virtual void Release() { }

    /// <summary>The child has acted: cancels the narration, hides the hint and stops every voice and effect.</summary>
    protected void Hush()
    {
        Speech.Cancel();
        Hints.Hide();
        Sounds.ReleaseAll();
    }

    /// <summary>As <see cref="Hush"/>, but effects and their loops go on.</summary>
    protected void HushVoices()
    {
        Speech.Cancel();
        Hints.Hide();
        Sounds.ReleaseVoices();
    }

    protected sealed override void OnStart()
    {
        Screen.SleepTimeout = Screen.NeverSleep;
        Node.Scene.OnEnd(Hints.Hide);
        Begin();
    }

    protected sealed override void OnStep()
    {
        if (PauseManager.IsPaused() || Exit.IsUnderWay)
            return;
        Step();
        // A pause may have hidden the release, or the release and the next press.
        if (pointerIsDown && (Pointer.Pressed || !Pointer.Held))
            Lift();
        if (Pointer.Pressed && !Ui.TookPress)
        {
            pointerIsDown = true;
            if (Physics.At(Finger.Point, TouchLayers) is { } hit)
                Press(hit);
            else
                PressNothing();
        }
        else if (pointerIsDown)
        {
            Drag.Follow();
            Hold();
        }
    }

    private void Lift()
    {
        pointerIsDown = false;
        if (Drag.LetGo() is { } item)
            Drop(item);
        Release();
    }
}
