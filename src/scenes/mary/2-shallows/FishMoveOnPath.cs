/*
 * Flies one fish along a thrown arc that is worked out once and can be replayed. LaunchFish must
 * come first, because it fills the path that MoveFishOnPath follows. Pass then turns the fish at
 * its waypoints until it has sunk low enough, and returns it to FishFeedPool.
 */
using Wumble.Sets;

namespace Zorvik.Objects;

/// <summary>A fish of the closing show, which leaps along an arc that was worked out beforehand.</summary>
public sealed class FishMoveOnPath : Component
{
    private const int COUNT_OF_WAYPOINTS = 23;
    /// <summary>
    /// Spacing of the samples in the throw's own time: 23 of them cover 1.955 seconds, which the
    /// follow stretches to 2.8.
    /// </summary>
    private const float SecondsPerWaypoint = 0.085f;
    private const float FlightSeconds = 2.8f;

    private readonly Node _splash = WaterSplash.Create();
    private Vector2[] _path = [];
    private Vector2 _startPos, _target_pos;
    private float _firing_angle, _minHeightToSplash;

    public bool isActive { get; set; }

    /// <summary>Prepares the arc of a throw at so many degrees that spans the way from the start to the target's x.</summary>
    public void LaunchFish(Vector2 start_pos, Vector2 target_pos, float angel)
    {
        (_startPos, _target_pos, _firing_angle) = (start_pos, target_pos, angel);
        _minHeightToSplash = Rand.Range(-3.25f, -2.25f);
        CalculatePath();
    }

    public void MoveFishOnPath()
    {
        Node.Position = _startPos;
        SetRotation(0);
        _splash.SplashAt(_startPos, volume: 0.15f);
        Node.Follow(_path, FlightSeconds, smooth: true).OnWaypoint(Pass);
    }

    private void CalculatePath()
    {
        var angle = float.DegreesToRadians(_firing_angle);
        // The range formula solved for speed: at 45 degrees the sine is 1, so a span of 2 needs
        // the root of twice gravity. The target must lie to the right and the angle strictly
        // between 0 and 90.
        var speed = MathF.Sqrt((_target_pos.X - _startPos.X) * Physics.Gravity.Length() / MathF.Sin(2 * angle));
        var velocity = speed * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var times = Enumerable.Range(1, COUNT_OF_WAYPOINTS).Select(step => step * SecondsPerWaypoint);
        _path = [.. times.Select(time => _startPos + velocity * time + Physics.Gravity * time * time / 2)];
    }

    private void Pass(int index)
    {
        // The second test keeps index + 1 within the path, so the last waypoint ends the flight at
        // any height.
        if (Node.Position.Y > _minHeightToSplash && index + 1 < _path.Length)
        {
            SetRotation(index + 1);
            return;
        }
        Node.KillTweens();
        FishFeedPool.Instance.BackFishToPool(this);
        _splash.SplashAt(Node.Position, volume: 0.15f);
    }

    private void SetRotation(int index) => Node.LocalRotation = Heading.Along(_path[index] - Node.Position);
}
