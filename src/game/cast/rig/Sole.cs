namespace Wumble.Cast;

/// <summary>The bottom of a foot, which tips with its leg: the heel goes down when the leg swings forwards, the toe when backwards.</summary>
/// <param name="Toe">How far the toe is ahead of the hip.</param>
/// <param name="Heel">How far the heel is behind the hip.</param>
/// <param name="Hip">How far the hip is above the floor.</param>
internal readonly record struct Sole(float Toe, float Heel, float Hip)
{
    /// <summary>An adult's, in an adult's units.</summary>
    public static readonly Sole Adult = new(0.42f, 0.22f, Rig.AdultHip);

    /// <summary>How far a leg swung so far must be raised for its heel or toe, whichever is lowest, to rest on the floor.</summary>
    public float Rise(float sin) => Hip * (MathF.Sqrt(1 - sin * sin) - 1) + Math.Max(Heel * sin, -Toe * sin);
}
