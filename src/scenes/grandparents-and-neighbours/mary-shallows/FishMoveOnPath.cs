using Wumble.Sets;

namespace Zorvik.Objects;

/// <summary>A fish of the closing show, which leaps along an arc that was worked out beforehand.</summary>
public sealed class FishMoveOnPath : Component
{
    private const int COUNT_OF_WAYPOINTS = 23;
    private const float SecondsPerWaypoint = 0.085f;
    private const float FlightSeconds = 2.8f;

    private readonly Node splash = WaterSplash.Create();
    private Vector2[] path = [];
    private Vector2 start;
    private float splashHeight;

    public bool isActive { get; set; }

    /// <summary>Prepares the arc of a throw at so many degrees that spans the way from the start to the target's x.</summary>
    public void LaunchFish(Vector2 start_pos, Vector2 target_pos, float angel)
    {
        (start, splashHeight) = (start_pos, Rand.Range(-3.25f, -2.25f));
        var angle = float.DegreesToRadians(angel);
        var speed = MathF.Sqrt((target_pos.X - start.X) * Physics.Gravity.Length() / MathF.Sin(2 * angle));
        var velocity = speed * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var times = Enumerable.Range(1, COUNT_OF_WAYPOINTS).Select(step => step * SecondsPerWaypoint);
        path = [.. times.Select(time => start + velocity * time + Physics.Gravity * time * time / 2)];
    }

    public void MoveFishOnPath()
    {
        Node.Position = start;
        SetRotation(0);
        splash.SplashAt(start, volume: 0.15f);
        Node.Follow(path, FlightSeconds, smooth: true).OnWaypoint(Pass);
    }

    private void Pass(int waypoint)
    {
        if (Node.Position.Y > splashHeight && waypoint + 1 < path.Length)
        {
            SetRotation(waypoint + 1);
            return;
        }
        Node.KillTweens();
        FishFeedPool.Instance.BackFishToPool(this);
        splash.SplashAt(Node.Position, volume: 0.15f);
    }

    private void SetRotation(int waypoint) => Node.LocalRotation = Heading.Along(path[waypoint] - Node.Position);
}
