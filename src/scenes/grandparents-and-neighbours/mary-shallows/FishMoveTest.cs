namespace Zorvik.Objects;

/// <summary>A shadow under the water that swims to and fro, each time at another depth and pace.</summary>
public sealed class FishMoveTest : Component
{
    private const float LeftEnd = -9.35f;

    private Vector2 start, end;
    private float speed;

    public enum States
    {
        NONE,
        MOVE_TO_POS,
        STOP,
    }

    /// <summary>It is <see cref="States.NONE"/> on the first way across, and rests while it is <see cref="States.STOP"/>.</summary>
    public States State { get; set; }

    private static float NewSpeed => Rand.Range(0.9f, 1.4f);

    protected override void OnStart() => (start, end, speed) = (Node.Position, Node.Position with { X = LeftEnd }, NewSpeed);

    protected override void OnStep()
    {
        if (State != States.STOP)
            Node.Position = Node.Position.Towards(end, speed * Clock.Delta);
        if (Vector2.DistanceSquared(Node.Position, end) >= 1e-10f)
            return;
        speed = NewSpeed;
        Node.Position = Node.Position with { Y = Rand.Range(-1.85f, -0.95f) };
        Node.LocalScale *= new Vector2(-1, 1);
        (start, end, State) = (Node.Position, start, States.MOVE_TO_POS);
    }
}
