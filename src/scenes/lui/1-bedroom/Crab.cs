namespace Wumble.Sets;

/// <summary>A cheeky crab that scuttles in for a coin, waves it about, and scuttles off.</summary>
public sealed class Crab(Vector2 stop, Vector2 hideout) : Component
{
    public const string Drawing = "props/lui-treasure";

    private const float Size = 0.9f;

    private static readonly Clip Teasing = new Clip("tease", 1.2f, Loops: true)
        .Sway("crabTelo", Channel.Turn, 5).Sway("crabTelo", Channel.Y, 0.02f, 2)
        .Sway("crabKlehnyaRight", Channel.Turn, 9).Sway("crabKlehnyaLeft", Channel.Turn, 18, 3);

    private static readonly Clip Scuttling = new Clip("scuttle", 0.4f, Loops: true)
        .Sway("crab-legs-a", Channel.Turn, 16, 2).Sway("crab-legs-b", Channel.Turn, -16, 2).Sway("crabTelo", Channel.Y, 0.03f, 2)
        .Sway("crabKlehnyaRight", Channel.Turn, 14).Sway("crabKlehnyaLeft", Channel.Turn, 14);

    public Node Claw => Node.Find("crabTelo/crabKlehnyaRight/coinPlaceHolder");

    /// <summary>A crab that waits out of sight in its hideout. It stands beside its node, so a mirrored pair keeps apart.</summary>
    public static Crab Create(Vector2 stop, Vector2 hideout, bool mirrored)
    {
        var node = Art.Build(Drawing, "crab");
        (node.Position, node.LocalScale, node.Order) = (hideout, new(mirrored ? -Size : Size, Size), 45);
        return node.Add(new Crab(stop, hideout));
    }

    public Tween Come() => Walk(stop, 1.5f).OnComplete(() => ClipPlayer.Of(Node).Play(Teasing));

    public Tween Leave() => Walk(hideout, 1.2f).OnComplete(() => Node.Active = false);

    private Tween Walk(Vector2 to, float seconds)
    {
        ClipPlayer.Of(Node).Play(Scuttling);
        return Node.MoveTo(to, seconds).Eased(Ease.Linear);
    }
}
