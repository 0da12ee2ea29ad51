namespace Wumble.Staging;

/// <summary>
/// How far a node is into view while it appears or vanishes, and its scale and alpha at rest, which it gets back at the end.
/// </summary>
internal sealed class Appearance : Component
{
    /// <summary>How far above its place a dropped thing starts.</summary>
    private const float DropHeight = 0.6f;

    private Vector2 restScale;
    private float restAlpha;
    private Vector2 lift;

    /// <summary>From 0, out of view, to 1, at rest.</summary>
    public float Shown { get; private set; } = 1;

    public Tween? Moving { get; set; }

    public static Appearance Of(Node node)
    {
        var appearance = node.Get<Appearance>() ?? node.Add(new Appearance());
        if (appearance.Moving is not { IsDone: false })
            appearance.Settle(node.Active ? 1 : 0);
        return appearance;
    }

    /// <summary>Shows the node so far into view, by one entrance; the other channels stay at rest.</summary>
    public void Show(float shown, Entrance entrance)
    {
        Shown = shown;
        Node.LocalScale = entrance == Entrance.Pop ? restScale * shown : restScale;
        Node.Alpha = entrance == Entrance.Pop ? restAlpha : restAlpha * Math.Clamp(entrance == Entrance.Drop ? 3 * shown : shown, 0, 1);
        // Only the change is added, so that a punch or a shake of the same node still adds up.
        var nextLift = entrance == Entrance.Drop ? new Vector2(0, DropHeight * (1 - shown)) : Vector2.Zero;
        Node.LocalPosition += nextLift - lift;
        lift = nextLift;
    }

    /// <summary>Puts the node back at rest and switches it off.</summary>
    public void Leave()
    {
        Show(1, Entrance.Pop);
        Shown = 0;
        Node.Active = false;
    }

    /// <summary>Takes the node's present scale and alpha as its rest, when nothing is moving it.</summary>
    private void Settle(float shown) => (restScale, restAlpha, Shown) = (Node.LocalScale, Node.Alpha, shown);
}
