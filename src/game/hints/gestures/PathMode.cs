namespace Kwen_Tutorials;

/// <summary>The view that a path is laid out for. The hand stays upright in all of them, since no gesture looks along its path.</summary>
public enum PathMode { Ignore, Full3D, TopDown2D, Sidescroller2D }
