/*
 * Plays a swipe animation on one spot, or carries a finger in a stationary pose from start to end.
 * The constructor that was used settles Type, and CreateTweens branches on it. Either way the
 * tween lasts Length, and the base's duration is not read.
 */
namespace Kwen_Tutorials;

/// <summary>A swipe in place, or from one point to another.</summary>
public sealed class Swipe : SpotGesture
{
    private readonly Vector2 start;
    private readonly Vector2 end;

    /// <summary>
    /// Leaves Type at its default, Position, which is the first member of the enum.
    /// </summary>
    public Swipe(Vector2 position, Directions direction) : base(position, FingerAnimations.Swipe_Up + (int)direction) { }

    public Swipe(Node node, Directions direction) : this(node.Position, direction) { }

    public Swipe(Vector2 start, Vector2 end) : base(start, FingerAnimations.Swipe_Up_Stationary + (int)Dominant(end - start)) =>
        (this.start, this.end, Type) = (start, end, SwipeType.Interval);

    public Swipe(Node start, Node end) : this(start.Position, end.Position) { }

    public enum SwipeType { Position, Interval }

    public SwipeType Type { get; }

    protected override float Length => FingerUtils.SWIPE_ANIM_LEENGTH;

    protected override void CreateTweens()
    {
        if (Type == SwipeType.Position)
        {
            base.CreateTweens();
            return;
        }
        finger.Node.Position = start;
        tween = tParams(finger.Node.MoveTo(end, Length));
    }

    /// <summary>
    /// A tie goes to the horizontal: (3, -4) gives Down, (3, 3) gives Right, and so does no
    /// movement at all.
    /// </summary>
    private static Directions Dominant(Vector2 way) => MathF.Abs(way.Y) > MathF.Abs(way.X)
        ? way.Y >= 0 ? Directions.Up : Directions.Down
        : way.X >= 0 ? Directions.Right : Directions.Left;
}
