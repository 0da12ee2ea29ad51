namespace Wumble.Staging;

/// <summary>A cloud over a character with a picture of what they wish for. Its node stands at the tip of its tail.</summary>
public sealed class ThoughtCloud : Component
{
    private const string Drawing = "props/thought";

    private static readonly Vector2 Room = new(1.4f, 1.05f);

    private static readonly Clip Hidden = new Clip("hidden", 0).Scale("thought", (0, 0));
    private static readonly Clip Showing = new Clip("show", 0.45f).Scale("thought", (0, 0), (0.45, 1, Ease.OutBack));
    private static readonly Clip Hiding = new Clip("hide", 0.3f).Scale("thought", (0, 1), (0.3, 0, Ease.InBack));
    private static readonly Clip Floating = new Clip("float", 2.4f, Loops: true)
        .Sway("thought", Channel.Turn, 2).Sway("wish", Channel.Y, 0.04f, 2);

    private Animator Animator => Node.Need<Animator>();

    public bool IsShown => Animator.CurrentState is "show" or "float";

    /// <summary>The name of the picture in it.</summary>
    public string? Wish { get; private set; }

    /// <summary>A hidden cloud that rises to the right of its tip, or to the left.</summary>
    public static ThoughtCloud Create(Vector2 tip, bool toTheLeft = false, float scale = 1)
    {
        var node = new Node("cloud", null, tip) { LocalScale = new(toTheLeft ? -scale : scale, scale), Order = 950 };
        Art.Build(Drawing, "thought", node)["wish"].LocalScale = new(toTheLeft ? -1 : 1, 1);
        node.Add(new Animator().State(Hidden).State(Showing, then: "float").State(Floating).State(Hiding));
        return node.Add<ThoughtCloud>();
    }

    /// <summary>Adds a picture that it can show, fitted into the cloud.</summary>
    public ThoughtCloud With(string name, Picture picture)
    {
        var scale = Math.Min(Room.X / picture.Bounds.Size.X, Room.Y / picture.Bounds.Size.Y);
        Node["wish"].Prop(name, picture, -picture.Bounds.Centre * scale, scale, shown: false);
        return this;
    }

    /// <summary>Changes the picture, whether the cloud is seen or not.</summary>
    public void Choose(string wish)
    {
        Wish = wish;
        var chosen = Node["wish"][wish];
        foreach (var picture in Node["wish"].Children)
            picture.Active = picture == chosen;
    }

    public void Show(string? wish = null)
    {
        if (wish is not null)
            Choose(wish);
        Animator.Play("show", 0);
    }

    public void Hide()
    {
        if (IsShown)
            Animator.Play("hide");
    }
}
