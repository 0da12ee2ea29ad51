namespace Wumble.Cast;

internal static class PartNames
{
    /// <summary>The word by which the pictures and the script know a value.</summary>
    public static string Id<T>(this T value) where T : struct, Enum => value.ToString().ToLowerInvariant();
}
