/// <summary>Throws its node along a ballistic arc that comes down to its height at the target, and dots the arc.</summary>
public sealed class Movement(Node _target_point, float _firing_angle, Template _point_prefab) : Component
{
    private const int COUNT_OF_WAYPOINTS = 25;
    private const float SecondsBetweenPoints = 0.085f;
    private const float FlightSeconds = 1.9f;

    private Vector2 _startPos;

    /// <summary>Asks for a flight, which begins in the next step.</summary>
    public bool StartMove { get; set; }

    protected override void OnStart() => _startPos = Node.Position;

    protected override void OnStep()
    {
        if (!StartMove)
            return;
        StartMove = false;
        var angle = float.DegreesToRadians(_firing_angle);
        var speed = MathF.Sqrt((_target_point.Position.X - Node.Position.X) * Physics.Gravity.Length() / MathF.Sin(2 * angle));
        if (float.IsFinite(speed))
            Fly(Arc(speed * new Vector2(MathF.Cos(angle), MathF.Sin(angle))));
        else
            Log.Warning($"{Node.Path} cannot reach its target at {_firing_angle} degrees.");
    }

    private Vector2[] Arc(Vector2 velocity) =>
    [
        .. Enumerable.Range(1, COUNT_OF_WAYPOINTS).Select(k => k * SecondsBetweenPoints)
            .Select(t => _startPos + velocity * t - Vector2.UnitY * Physics.Gravity.Length() * t * t / 2),
    ];

    private void Fly(Vector2[] path)
    {
        foreach (var point in path)
            _point_prefab.Create().Position = point;
        Face(path[0]);
        Node.Follow(path, FlightSeconds, smooth: true).OnWaypoint(reached =>
        {
            if (reached + 1 < path.Length)
                Face(path[reached + 1]);
        });
    }

    /// <summary>The thrown thing is drawn with its nose up.</summary>
    private void Face(Vector2 point) => Node.LocalRotation = (point - Node.Position).Angle() - 90;
}
