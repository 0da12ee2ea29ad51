namespace Wumble.Sets;

/// <summary>The pictures and the motion that the scenes of the granddad's chapter share.</summary>
internal static class GranddadParts
{
    public const string Figure = "cast/granddad", Props = "props/granddad";

    /// <summary>Up the stairs, where he has no floor to cast a shadow on.</summary>
    public static Clip Climbing => Motions.Climb.Hide("shadow");

    /// <summary>An arm that holds something comes to the front, where its sleeve would cover the beard.</summary>
    public static void KeepBeardOverSleeve(Character granddad, int order = Character.DrawOrder)
    {
        granddad["upper-back"].Order = order;
        granddad["head"].Order = order + 1;
        granddad["arm-back"].Order = granddad["arm-front"].Order = order + 2;
    }
}
