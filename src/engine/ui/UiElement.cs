namespace Wumble.Engine;

/// <summary>A component that works on its node's rectangle.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect => field ??= Node.Get<UiRect>() ?? Node.Add<UiRect>().Follow();

    /// <summary>Puts the rectangles it looks after in their places; called every frame, parents first.</summary>
    protected internal virtual void Arrange() { }
}
