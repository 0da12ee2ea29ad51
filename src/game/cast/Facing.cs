/*
 * Names the two ways a figure can look; Right comes first, so it is the default, and Left mirrors
 * the figure.
 */
namespace Wumble.Cast;

public enum Facing { Right, Left }
