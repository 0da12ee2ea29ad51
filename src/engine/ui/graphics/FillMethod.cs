namespace Wumble.Engine;

/// <summary>How a partly filled image is uncovered: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }
