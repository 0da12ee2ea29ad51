namespace Wumble.Cast;

/// <summary>The colours of the mother's and the father's slippers, numbered as the story numbers them.</summary>
public enum Slipper { Red, Yellow, Blue, Green, White }
