namespace Wumble.Cast;

/// <summary>A leg's part of a pose; the default stands on the floor.</summary>
/// <param name="Swing">Degrees towards the way the character faces.</param>
/// <param name="Lift">How far the leg is drawn up, in an adult's units.</param>
/// <param name="Slide">How far forwards its hip is, in an adult's units.</param>
public readonly record struct Leg(float Swing = 0, float Lift = 0, float Slide = 0);
