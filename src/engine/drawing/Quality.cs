namespace Wumble.Engine;

/// <summary>The graphics quality: lower levels keep the art in smaller images.</summary>
public static class Quality
{
    public static IReadOnlyList<string> Names { get; } = ["Low", "Medium", "High"];

    /// <summary>An index of <see cref="Names"/>; any other number becomes the nearest one.</summary>
    public static int Level { get; set => field = Math.Clamp(value, 0, Names.Count - 1); } = Names.Count - 1;

    internal static float Sharpness => 0.5f + 0.25f * Level;
}
