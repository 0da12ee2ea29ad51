public enum HintKind { Tap, Drag, Swipe }

/// <summary>What the finger asks of the child, in world points. A tap ends where it starts.</summary>
public sealed record FingerHint(HintKind Kind, Vector2 Start, Vector2 End);
