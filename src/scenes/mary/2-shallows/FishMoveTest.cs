namespace Zorvik.Objects;

/// <summary>A shadow under the water that swims to and fro, each time at another depth and pace.</summary>
public sealed class FishMoveTest : Component
{
    private const float LeftEnd = -9.35f;
    private const float _speedMin = 0.9f, _speedMax = 1.4f;
    private const float _minPosY = -1.85f, _maxPosY = -0.95f;

    private Vector2 _startPos, _end_pos;
    private float _speed;

    public enum States
    {
        NONE,
        MOVE_TO_POS,
        STOP,
    }

    /// <summary>It is <see cref="States.NONE"/> on the first way across, and rests while it is <see cref="States.STOP"/>.</summary>
    public States _curr_state { get; set; }

    private static float NewSpeed => Rand.Range(_speedMin, _speedMax);

    protected override void OnStart() => (_startPos, _end_pos, _speed) = (Node.Position, Node.Position with { X = LeftEnd }, NewSpeed);

    protected override void OnStep()
    {
        if (_curr_state != States.STOP)
            Node.Position = Node.Position.Towards(_end_pos, _speed * Clock.Delta);
        if (Vector2.DistanceSquared(Node.Position, _end_pos) >= 1e-10f)
            return;
        _speed = NewSpeed;
        Node.Position = Node.Position with { Y = Rand.Range(_minPosY, _maxPosY) };
        Node.LocalScale *= new Vector2(-1, 1);
        (_startPos, _end_pos, _curr_state) = (Node.Position, _startPos, States.MOVE_TO_POS);
    }
}
