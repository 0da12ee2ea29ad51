/// <summary>Receives touches from the <see cref="InputManager"/>, at world points. True answers that a touch was handled.</summary>
public class InputBase : Component
{
    public bool focus { get; set; }

    public virtual bool OnTouchDown(Vector2 point) => false;

    public virtual bool OnTouchUp(Vector2 point) => false;

    public virtual bool OnTouchMove(Vector2 point) => false;

    public virtual bool OnTouchExit(Vector2 point) => false;

    public bool IsFocused() => focus;
}
