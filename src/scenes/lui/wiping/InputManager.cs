/// <summary>Hands the first touch to the receiver under it, and its later phases to every receiver that has the focus.</summary>
public sealed class InputManager : Component
{
    /// <summary>How deep a press looks for tagged things.</summary>
    public const float RayLength = 500;

    private readonly List<InputBase> focused = [];
    private Vector2 touchPosition, prevTouchPosition, deltaPosition;
    private bool lockTouchListener;

    public static InputManager Instance { get; private set; } = null!;

    /// <summary>The layers of the receivers' colliders.</summary>
    public int touchInputMask { get; init; } = Physics.AllLayers;

    /// <summary>
    /// Cleaning calls this from its start, so that focus, lock and positions begin anew.
    /// </summary>
    public void Init()
    {
        Release();
        touchPosition = prevTouchPosition = deltaPosition = Vector2.Zero;
    }

    public void Release()
    {
        ClearFocus();
        lockTouchListener = false;
    }

    public void LockListener(bool locked) => lockTouchListener = locked;

    public bool IsListenerLocked() => lockTouchListener;

    public Vector2 GetTouchPosition() => touchPosition;

    public Vector2 GetDeltaPosition() => deltaPosition;

    public bool HasFocusedObjects() => focused.Count > 0;

    public void SetFocus(InputBase receiver) => focused.Add(receiver);

    public void RemoveFocus(InputBase receiver) => focused.Remove(receiver);

    public void ClearFocus() => focused.Clear();

    /// <summary>
    /// Cleaning runs this before the mask's own Process, so that Wipe reads this frame's point.
    /// While locked, position and delta keep their last values; with no touch the position stays
    /// and the delta becomes zero.
    /// </summary>
    public void Process()
    {
        // Comes before the lock check, so an exit answers even while the listener is locked.
        if (Pointer.Pressed && Physics3D.UnderPointer(RayLength) is { Node.Tag: "exit" })
            SceneHost.Load("mainmenu");
        if (lockTouchListener)
            return;
        prevTouchPosition = touchPosition;
        if (Pointer.Touches.Count > 0)
            Dispatch(Pointer.Touches[0].Phase, Camera.Main.ScreenToWorld(Pointer.Touches[0].Position));
        deltaPosition = touchPosition - prevTouchPosition;
    }

    protected override void OnWake() => Instance = this;

    private void Dispatch(TouchPhase phase, Vector2 point)
    {
        // Runs from the end and clamps the index to a shortened list: with three focused and i =
        // 2, a ClearFocus during the call gives Math.Min(2, 0) - 1 = -1, and the loop ends.
        if (phase != TouchPhase.Began)
        {
            // A receiver may take the focus from itself or from others while it is called.
            for (var i = focused.Count - 1; i >= 0; i = Math.Min(i, focused.Count) - 1)
                Call(focused[i], phase, point, asFocused: true);
        }
        if (Physics.At(point, touchInputMask)?.Node.Get<InputBase>() is { } under)
            Call(under, phase, point, asFocused: false);
        // Set after the receivers have run, so GetTouchPosition still gives them the previous
        // point.
        touchPosition = point;
        // Otherwise a new touch would report the jump from the last one as its delta.
        if (phase == TouchPhase.Began)
            prevTouchPosition = point;
    }

    /// <summary>
    /// The receiver's flag must match the pass, or a focused one under the finger would be called
    /// again. Phases not named here count as moves.
    /// </summary>
    private static bool Call(InputBase receiver, TouchPhase phase, Vector2 point, bool asFocused) =>
        receiver.IsFocused() == asFocused && phase switch
        {
            TouchPhase.Began => receiver.OnTouchDown(point),
            TouchPhase.Ended => receiver.OnTouchUp(point),
            TouchPhase.Canceled => receiver.OnTouchExit(point),
            _ => receiver.OnTouchMove(point),
        };
}
