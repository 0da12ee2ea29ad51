namespace Wumble.Engine;

/// <summary>A finger's screen point now, and where it came down.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition);
