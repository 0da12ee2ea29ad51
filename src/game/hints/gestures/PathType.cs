namespace Kwen_Tutorials;

/// <summary>How a path gets from point to point.</summary>
public enum PathType
{
    Linear,

    /// <summary>A smooth curve through every point.</summary>
    CatmullRom,

    /// <summary>After the first point, each leg is three: two that bend it, then its end.</summary>
    CubicBezier,
}
