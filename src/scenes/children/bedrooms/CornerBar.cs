namespace Wumble.Sets;

/// <summary>The effort bar of a child's room, which hangs its curtains in the middle of the top of even a 4:3 screen.</summary>
internal static class CornerBar
{
    /// <summary>A bar short enough to fit between the curtains and the right edge, with its star in the corner.</summary>
    public static EffortBar Create() => EffortBar.Create(x: 440, length: 260);
}
