namespace Kwen_Tutorials;

/// <summary>Straight lines from point to point, or a smooth curve through them.</summary>
public enum PathType { Linear, CatmullRom }
