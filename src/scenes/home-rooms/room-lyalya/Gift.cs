namespace Wumble.Sets;

/// <summary>Something that the baby is given: the loose thing, which rests on its parent, and its twin on the baby.</summary>
public sealed class Gift(Node thing, Collider collider, Node onBaby)
{
    private readonly Node home = thing.Parent!;

    public Node Thing => thing;

    /// <summary>What is pressed to take it.</summary>
    public Collider Collider => collider;

    public Node OnBaby => onBaby;

    public bool IsGiven { get; private set; }

    public void GoBack()
    {
        thing.SetParent(home);
        thing.MoveLocalTo(Vector2.Zero, 0.5f).OnComplete(() => thing.Order = null);
    }

    /// <summary>Flies it to its place on the baby. It cannot be taken again.</summary>
    public Tween Give(float seconds)
    {
        (IsGiven, collider.Enabled) = (true, false);
        thing.KillTweens();
        thing.SetParent(null);
        // A hand stays raised for as long as anything active is in it.
        home.Active = false;
        thing.Order = Drag.CarriedOrder;
        return thing.MoveTo(onBaby.Position, seconds);
    }

    public void FadeOut(float seconds) => thing.FadeTo(0, seconds).Eased(Ease.InQuad).OnComplete(() => thing.Active = false);

    public void FadeInOnBaby()
    {
        (onBaby.Active, onBaby.Alpha) = (true, 0);
        onBaby.FadeTo(1, 0.5f);
    }
}
