namespace Wumble.Engine;

/// <summary>Hides, from the eye and the finger, whatever of the children lies outside the rectangle.</summary>
public sealed class Mask : UiElement;
