using Wumble.Sets;

namespace Zorvik.Objects;

/// <summary>A fish or a starfish that leaps in a slow arc and can be caught. Its children are its picture and its colliders.</summary>
public sealed class FishMoveRand : Component
{
    private const float GRAVITY = 2;
    private const float WaterLevel = -2.35f;

    private Node splash = null!;
    private Vector2 velocity;

    /// <summary>Out of the water.</summary>
    public bool isActive { get; set; }

    /// <summary>Flying by itself, and not on the hook.</summary>
    public bool isMoved { get; set; }

    /// <summary>The wide circle around it, which forgives a tap that comes a little late.</summary>
    public CircleCollider FirstCollider => Colliders.Need<CircleCollider>();

    private Node Colliders => Node.Children[1];

    public void LaunchFish(float verticalVelocity, float xSpeed, float xStart, float yStart)
    {
        isActive = isMoved = true;
        (velocity, Node.Position) = (new(xSpeed, verticalVelocity), new(xStart, yStart));
        Node.LocalScale = Node.LocalScale with { X = MathF.CopySign(Node.LocalScale.X, xSpeed) };
        SetRotation();
    }

    public void ColliderOff() => Colliders.Active = false;

    public void Flinch() => Node.Children[0].PunchScale(new(0.25f), 0.3f).InRealTime();

    /// <summary>Leaves the pool for good and travels with the carrier.</summary>
    public void CatchOn(Node carrier)
    {
        Node.SetParent(carrier);
        isMoved = false;
        FishPoolControll.Instance.RemoveFromPool(this);
        ColliderOff();
    }

    protected override void OnWake()
    {
        splash = WaterSplash.Create();
        if (!AgeMode.Drags)
            FirstCollider.Radius *= 1.5f;
    }

    protected override void OnStep()
    {
        if (!isActive || !isMoved)
            return;
        velocity.Y -= GRAVITY * Clock.Delta;
        SetRotation();
        Node.Position += velocity * Clock.Delta;
        if (Node.Position.Y >= WaterLevel)
            return;
        isActive = false;
        splash.SplashAt(Node.Position, volume: 0.5f);
        FishPoolControll.Instance.BackFishToPool(this);
    }

    private void SetRotation() => Node.LocalRotation = Heading.Along(velocity);
}
