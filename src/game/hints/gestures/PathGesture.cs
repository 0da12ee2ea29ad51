namespace Kwen_Tutorials;

/// <summary>A gesture that takes the finger through world points.</summary>
public abstract class PathGesture : TutorialPrimitiveBase
{
    private readonly Vector2[] wayPoints;
    private PathType type;

    protected PathGesture(IEnumerable<Vector2> points, float duration, PathType type) =>
        (wayPoints, this.duration, this.type) = (FingerUtils.CopyArray(points), duration, type);

    public PathGesture SetPathType(PathType type)
    {
        this.type = type;
        return this;
    }

    /// <summary>Puts the finger on the first point and makes the tween that takes it along the rest.</summary>
    protected PathTween Travel()
    {
        finger.Node.Position = wayPoints[0];
        var seconds = speedBased ? wayPoints.Zip(wayPoints.Skip(1), Vector2.Distance).Sum() / duration : duration;
        return finger.Node.Follow(wayPoints[1..], seconds, smooth: type == PathType.CatmullRom)
            .OnWaypoint(_ => onWaypointChangeCallbacks?.Invoke());
    }
}
