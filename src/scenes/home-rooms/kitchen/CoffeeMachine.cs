namespace Wumble.Sets;

/// <summary>The red coffee machine, with its lamps, its steam and the place for a cup.</summary>
public sealed class CoffeeMachine : Component
{
    public const float BrewSeconds = 3;

    private static readonly Clip Brewing = new Clip("brewing", 0.3f, Loops: true)
        .Sway(Clip.Self, Channel.ScaleY, 0.012f).Sway("coffee-button", Channel.Turn, 9).Sway("coffee-stream", Channel.ScaleX, 0.3f)
        .Show("coffee-stream").Show("lamp-green").Hide("lamp-red");

    /// <summary>Where a cup stands under the spout.</summary>
    public Vector2 CupPlace { get; } = new(2.92f, 1.78f);

    public Collider Collider => Node.Need<Collider>();

    private Particles Steam => Node["steam"].Need<Particles>();

    public void Start(Cup cup)
    {
        cup.Fill(BrewSeconds);
        ClipPlayer.Of(Node).Play(Brewing);
        Steam.Play();
    }

    public void Stop()
    {
        ClipPlayer.Of(Node).Stop();
        Steam.Stop();
    }

    protected override void OnWake()
    {
        Node.AddTouchArea();
        new Node("steam", Node, new(1.3f, 0.7f)).Add(new Particles(Effects.Steam with { PerSecond = 8 }));
    }
}
