namespace Wumble.Engine;

/// <summary>The way in which a control's value grows.</summary>
public enum Direction { LeftToRight, RightToLeft, BottomToTop, TopToBottom }
