namespace Wumble.Engine;

/// <summary>
/// What decides the pixels of something drawn, besides its place, its clip and its tint. Two equal looks draw the same
/// pixels, so a thing whose look, place, clip and tint are as in the last frame need not be drawn again.
/// </summary>
public readonly record struct Look(object? Content, long Version = 0, Vector4 Settings = default)
{
    private static long changes;

    /// <summary>A look equal to no other: for what changes in every frame, or cannot tell whether it did.</summary>
    public static Look Changing => new(null, --changes);
}
