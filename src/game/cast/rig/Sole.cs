namespace Wumble.Cast;

/// <summary>The bottom of a foot, which tips with its leg: the heel goes down when the leg swings forwards, the toe when backwards.</summary>
internal static class Sole
{
    // In an adult's units, from under the hip.
    private const float Toe = 0.42f, Heel = 0.22f;

    /// <summary>How far a leg swung so far must be raised for its heel or toe, whichever is lowest, to rest on the floor.</summary>
    public static float Rise(float sin) => Rig.AdultHip * (MathF.Sqrt(1 - sin * sin) - 1) + Math.Max(Heel * sin, -Toe * sin);
}
