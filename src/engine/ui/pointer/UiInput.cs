namespace Wumble.Engine;

/// <summary>A switch for the pointer events of every canvas: there are none while it is disabled.</summary>
public sealed class UiInput : Component
{
    public static UiInput? Current { get; private set; }

    protected internal override void OnWake() => Current ??= this;

    protected internal override void OnDestroy()
    {
        if (Current == this)
            Current = null;
    }
}
