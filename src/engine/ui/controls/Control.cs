namespace Wumble.Engine;

/// <summary>Something to press. It squashes under the finger and springs back, in real time, so also while the game is paused.</summary>
public abstract class Control : UiElement, IPointerDown, IPointerUp
{
    private const float Stiffness = 700;
    private const float Damping = 22;

    private static readonly Vector2 PressedScale = new(0.93f, 0.84f);

    private float depth;
    private float speed;

    /// <summary>While false it is dimmed, takes presses and does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable and enabled, with no group above it locked.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Interactable: false })
                    return false;
            }
            return Interactable && Enabled;
        }
    }

    /// <summary>The graphic that shows the control.</summary>
    public Graphic? TargetGraphic { get => field ?? Node.Get<Graphic>(); set; }

    public bool IsPressed { get; private set; }

    internal static Color Dimmed => new(0.85f, 0.82f, 0.9f, 0.55f);

    /// <summary>The rectangle that gives way.</summary>
    protected virtual UiRect? Squashed => Rect;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        IsPressed = IsInteractable;
        // Even a tap of one frame is seen.
        if (IsPressed)
            depth = MathF.Max(depth, 0.7f);
    }

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected internal override void OnLateStep()
    {
        if (!IsPressed && depth == 0)
            return;
        speed += (((IsPressed ? 1 : 0) - depth) * Stiffness - speed * Damping) * Clock.RealDelta;
        depth += speed * Clock.RealDelta;
        if (!IsPressed && MathF.Abs(depth) + MathF.Abs(speed) < 0.01f)
            depth = speed = 0;
        Squashed?.Squash = Vector2.One + (PressedScale - Vector2.One) * depth;
    }

    protected internal override void OnDisable()
    {
        (IsPressed, depth, speed) = (false, 0, 0);
        Squashed?.Squash = Vector2.One;
    }
}
