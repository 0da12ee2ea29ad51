namespace Wumble.Sets;

/// <summary>Something that the baby is given. Until then it rests on its parent.</summary>
public sealed class Gift(Node thing, Collider collider)
{
    private readonly Node home = thing.Parent!;

    public Node Thing => thing;

    /// <summary>What is pressed to take it.</summary>
    public Collider Collider => collider;

    public bool IsGiven { get; private set; }

    public void GoBack()
    {
        thing.SetParent(home);
        thing.MoveLocalTo(Vector2.Zero, 0.5f).OnComplete(() => thing.Order = null);
    }

    /// <summary>Flies it to its place on the baby. It cannot be taken again.</summary>
    public Tween Give(Node onBaby, float seconds)
    {
        (IsGiven, collider.Enabled) = (true, false);
        thing.KillTweens();
        thing.SetParent(null);
        // A hand stays raised for as long as anything active is in it.
        home.Active = false;
        thing.Order = Drag.CarriedOrder;
        return thing.MoveTo(onBaby.Position, seconds);
    }

    public void FadeOut(float seconds) => thing.Vanish(Entrance.Fade, seconds);
}
