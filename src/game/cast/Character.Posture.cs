namespace Wumble.Cast;

public sealed partial class Character
{
    private const float PostureSeconds = 0.45f;

    /// <summary>So soon after it appears, a character is simply found in its posture, facing its way.</summary>
    private const float ArrivalSeconds = 0.05f;

    private const int GaitLayer = 3;

    private float sitting, lying;
    private Vector2? seat;
    private Tween? walk;

    /// <summary>Some motions set it too. The body gets there in under half a second.</summary>
    public Posture Posture { get; set; }

    /// <summary>The height of a seat on which its soles reach the floor, in world units.</summary>
    public float SeatHeight => rig.SeatHeight * Node.WorldScale.Y;

    /// <summary>
    /// The point of the world, on top of a chair or a mattress, where its bottom goes when it sits or lies, while its node stays
    /// on the floor. It is kept relative to the node. Without one it sits at <see cref="SeatHeight"/> and lies on the floor.
    /// </summary>
    public Vector2? Seat
    {
        get => seat is { } point ? Node.ToWorld(point) : null;
        set => seat = value is { } point ? Node.ToLocal(point) : null;
    }

    private bool IsArriving => age < ArrivalSeconds;

    public Character SitOn(Vector2 point) => RestOn(point, Posture.Sitting);

    /// <summary>Lies on its back with its bottom at the point and its feet the way it faces.</summary>
    public Character LieOn(Vector2 point) => RestOn(point, Posture.Lying);

    public void Face(Vector2 point)
    {
        var ahead = Node.ToLocal(point).X;
        if (Math.Abs(ahead) > 0.01f)
            Facing = ahead < 0 ? Facing.Left : Facing.Right;
    }

    /// <summary>Faces a point of the world and walks there at an even pace. The gait lies over whatever motion is playing.</summary>
    public Tween WalkTo(Vector2 point, float seconds, Clip? gait = null)
    {
        walk?.Kill();
        Face(point);
        var player = ClipPlayer.Of(Node);
        // Neither a motion that rests nor the gait may go on choosing the posture, during the walk or on arrival.
        if (player.On(0)?.Clip.Events.Any(mark => mark.Name is nameof(Posture.Sitting) or nameof(Posture.Lying)) == true)
            Play(Motions.Idle);
        Posture = Posture.Standing;
        player.Play((gait ?? Motions.Walk) with { Events = [] }, GaitLayer, loop: true);
        return walk = Node.MoveTo(point, seconds).Eased(Ease.Linear);
    }

    protected override void OnStep()
    {
        // Asked each frame, because a walk that is killed does not complete.
        if (walk is not { IsDone: true })
            return;
        walk = null;
        ClipPlayer.Of(Node).Stop(GaitLayer);
    }

    private Character RestOn(Vector2 point, Posture posture)
    {
        (Seat, Posture) = (point, posture);
        Show(0);
        return this;
    }

    private void TakePosture(string name)
    {
        if (Enum.TryParse<Posture>(name, out var posture))
            Posture = posture;
    }

    private Resting Rest(float seconds)
    {
        var step = IsArriving ? 1 : seconds / PostureSeconds;
        sitting = Math.Clamp(sitting + (Posture == Posture.Sitting ? step : -step), 0, 1);
        lying = Math.Clamp(lying + (Posture == Posture.Lying ? step : -step), 0, 1);
        return new(Ease.InOutSine.At(sitting), Ease.InOutSine.At(lying), seat * rig.Stage.LocalScale);
    }
}
