namespace Wumble.Cast;

/// <summary>How the body rests. It lasts from one motion to the next, so that any gesture can be made in any posture.</summary>
public enum Posture { Standing, Sitting, Lying }
