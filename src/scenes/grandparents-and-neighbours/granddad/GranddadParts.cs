namespace Wumble.Sets;

/// <summary>The pictures and the motion that the scenes of the granddad's chapter share.</summary>
internal static class GranddadParts
{
    public const string Figure = "cast/granddad", Props = "props/granddad";

    /// <summary>Up a ladder or the stairs, where he has no floor to cast a shadow on.</summary>
    public static Clip Climbing => Motions.Climb.Fade("shadow", (0, 0));
}
