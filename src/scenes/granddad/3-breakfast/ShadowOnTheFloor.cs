/// <summary>
/// Keeps the shadow of somebody climbing on the floor he stepped up from, smaller and fainter the higher he gets, until it
/// is gone once his feet are <see cref="GoneAt"/> above it.
/// </summary>
public sealed class ShadowOnTheFloor(Node shadow, float floor) : Component
{
    public const float GoneAt = 1.2f;

    /// <summary>How small the shadow has become as it fades out.</summary>
    private const float Smallest = 0.45f;

    protected override void OnLateStep()
    {
        var height = Node.Position.Y - floor;
        if (height <= 0)
            return;
        // The figure sets its shadow afresh each frame, just before this, as if its feet were on the floor.
        var left = 1 - Math.Min(height / GoneAt, 1);
        shadow.Position = shadow.Position with { Y = floor };
        shadow.LocalScale *= Smallest + (1 - Smallest) * left;
        shadow.Alpha *= left;
    }
}
