using System.Collections;

/// <summary>A piece of food that jumps out of its basket and keeps bouncing. While it is enabled, it never comes to rest.</summary>
public sealed class ChangeDirectionCollider(Body body, Collider box) : Component
{
    /// <summary>The force of a bump, and of the push that keeps it moving.</summary>
    private const int _constantVelocity = 300;

    private const float JumpForce = 300;
    private const int FlyingOrder = 30;
    private const float TopSpin = 140;

    /// <summary>Every bump adds speed, so without a limit the food would soon outrun any finger.</summary>
    private readonly float topSpeed = AgeMode.Drags ? 3.2f : 2;

    /// <summary>Where it hovers, while the hint's finger is on it.</summary>
    public Vector2? HeldAt { get; set; }

    /// <summary>Of the food that is in the air.</summary>
    public static ChangeDirectionCollider? NearestTo(Vector2 point) =>
        SceneHost.Running<ChangeDirectionCollider>().MinBy(food => Vector2.Distance(food.Node.Position, point));

    /// <summary>Answers the older child's tap, which is not enough to cut it.</summary>
    public void Poke()
    {
        body.Spin = TopSpin;
        Sounds.Effect("boing", 0.4f);
    }

    internal IEnumerator jumpOut()
    {
        yield return Wait.Seconds(0.3f);
        Node.SetParent(null);
        (Node.Order, body.Enabled) = (FlyingOrder, true);
        body.AddForce(JumpForce * (Node.ToWorld(Vector2.UnitY) - Node.Position));
        yield return Wait.Seconds(0.2f);
        box.IsTrigger = false;
    }

    protected override void OnWake()
    {
        Enabled = false;
        body.Hit += _ => body.AddForce(body.HitNormal * _constantVelocity);
    }

    protected override void OnStep()
    {
        if (Clock.Delta == 0)
            return;
        if (HeldAt is { } place)
            (Node.Position, body.Velocity) = (place, Vector2.Zero);
        else if (body.Velocity.LengthSquared() < 2)
            body.AddForce(new(Rand.Range(-1f, 1), Rand.Range(-1f, 1) * _constantVelocity));
        body.Velocity = Vector2.Zero.Towards(body.Velocity, topSpeed);
        body.Spin = Math.Clamp(body.Spin, -TopSpin, TopSpin);
        // A crowd can squeeze one through a wall.
        if (!CuttingFrame.Reach.Contains(Node.Position))
            Node.Position = CuttingFrame.Reach.Clamp(Node.Position);
    }
}
