using Wumble.Sets;

namespace Zorvik.Objects;

/// <summary>A fish or a starfish that leaps in a slow arc and can be caught. Its children are its picture and its colliders.</summary>
public sealed class FishMoveRand : Component
{
    private const float GRAVITY = 2;
    private const float WaterLevel = -2.35f;

    private Node _splash = null!;
    private float _speed, _vertical_velocity;
    private float _startScaleX;

    /// <summary>Out of the water.</summary>
    public bool isActive { get; set; }

    /// <summary>Flying by itself, and not on the hook.</summary>
    public bool isMoved { get; set; }

    /// <summary>The wide circle around it, which forgives a tap that comes a little late.</summary>
    public CircleCollider FirstCollider => _colliders.Need<CircleCollider>();

    private Node _colliders => Node.Children[1];

    private Vector2 Velocity => new(_speed, _vertical_velocity);

    public void LaunchFish(float verticalVelocity, float xSpeed, float xStart, float yStart)
    {
        isActive = isMoved = true;
        (_speed, _vertical_velocity, Node.Position) = (xSpeed, verticalVelocity, new(xStart, yStart));
        Node.LocalScale = Node.LocalScale with { X = MathF.CopySign(_startScaleX, xSpeed) };
        SetRotation();
    }

    public void ColliderOff() => _colliders.Active = false;

    public void Flinch() => Node.Children[0].PunchScale(new(0.25f), 0.3f).InRealTime();

    protected override void OnWake()
    {
        (_splash, _startScaleX) = (WaterSplash.Create(), Node.LocalScale.X);
        if (!AgeMode.Drags)
            FirstCollider.Radius *= 1.5f;
    }

    protected override void OnStep()
    {
        if (!isActive || !isMoved)
            return;
        _vertical_velocity -= GRAVITY * Clock.Delta;
        SetRotation();
        Node.Position += Velocity * Clock.Delta;
        if (Node.Position.Y >= WaterLevel)
            return;
        isActive = false;
        _splash.SplashAt(Node.Position, volume: 0.5f);
        FishPoolControll.Instance.BackFishToPool(this);
    }

    private void SetRotation() => Node.LocalRotation = Heading.Along(Velocity);
}
