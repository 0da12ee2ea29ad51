namespace Wumble.Cast;

/// <summary>Which arm or leg: the front one is nearer the viewer, the back one is on the side that the character faces.</summary>
public enum Side { Front, Back }
