/// <summary>Takes the mother into the bath, and out again in her bathrobe.</summary>
public sealed class MomeBathController(Character mother, Skeleton _mome) : Component
{
    private const float HopSeconds = 0.6f, HopHeight = 1.3f;

    /// <summary>Outside the bath she is drawn in front of it and of its curtain.</summary>
    private const int OutsideOrder = 300;

    public required Vector2 _pointToBath { get; init; }

    /// <summary>The spot on the floor from which she hops in, and on which she lands again.</summary>
    public required Vector2 BathSide { get; init; }

    public required Vector2 _pointsToLeav { get; init; }

    /// <summary>The seconds of the way in, hop included.</summary>
    public required float _duration { get; init; }

    /// <summary>The pair that waits beside the bath, and that she lands in.</summary>
    public required Node Slippers { get; init; }

    public required string _bodySlot { get; init; }

    /// <summary>What she wears after the shower.</summary>
    public required string _body { get; init; }

    public void MoveToBath()
    {
        Node.Order = OutsideOrder;
        Walk(BathSide, _duration - HopSeconds).OnComplete(HopIn);
    }

    public void MoveFromBath()
    {
        _mome.SetAttachment(_bodySlot, _body);
        _mome.Play("admire").OnComplete(HopOut);
    }

    protected override void OnStart() => _mome.SetToSetupPose();

    private void HopIn()
    {
        mother.WearSlippers(null);
        Slippers.Active = true;
        Hop(_pointToBath, Character.DrawOrder, overRimAt: 0.7f).OnComplete(() =>
        {
            mother.Facing = Facing.Left;
            Sounds.Effect("put-down");
        });
    }

    private void HopOut() => Hop(BathSide, OutsideOrder, overRimAt: 0.3f).OnComplete(() =>
    {
        Slippers.Active = false;
        mother.InChosenSlippers();
        Walk(_pointsToLeav, _duration);
    });

    private Tween Walk(Vector2 to, float seconds) => mother.WalkTo(to, seconds).WithFootsteps(0.6f);

    private Tween Hop(Vector2 to, int order, float overRimAt)
    {
        _mome.Play("hop");
        _mome.Queue("idle", loop: true);
        Tween.Call(HopSeconds * overRimAt, () => Node.Order = order);
        return Node.JumpTo(to, HopHeight, HopSeconds);
    }
}
