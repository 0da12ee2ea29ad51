namespace Wumble.Sets;

/// <summary>The red coffee machine, with its lamps, its steam and the place for a cup.</summary>
public sealed class CoffeeMachine : Component
{
    private const float BrewSeconds = 3;
    private const int _cupSortingInLayer = 112;

    private static readonly Clip Brewing = new Clip("brewing", 0.3f, Loops: true)
        .Sway(Clip.Self, Channel.ScaleY, 0.012f).Sway("coffee-button", Channel.Turn, 9).Sway("coffee-stream", Channel.ScaleX, 0.3f)
        .Show("coffee-stream").Show("lamp-green").Hide("lamp-red");

    /// <summary>Where a cup stands under the spout.</summary>
    public Vector2 CupPlace { get; } = new(2.92f, 1.78f);

    public Collider Collider => Node.Need<Collider>();

    private Particles Steam => Node["steam"].Need<Particles>();

    /// <summary>Flies a cup under the spout, its new home. Until the coffee is ready, a press on it is a press on the machine.</summary>
    public Tween Receive(Cup cup, Drag drag)
    {
        (cup.Collider.Enabled, cup.Node.Order) = (false, _cupSortingInLayer);
        drag.Forget(cup.Node);
        return cup.Node.MoveTo(CupPlace, 0.5f);
    }

    /// <summary>
    /// Fills the cup. The chain goes on when every effect has been stopped and the cup can be taken; a line being said goes on,
    /// so that the scene may let it end before the next.
    /// </summary>
    public Chain Brew(Cup cup, Cues cues)
    {
        cup.Fill(BrewSeconds);
        ClipPlayer.Of(Node).Play(Brewing);
        Steam.Play();
        return cues.After(BrewSeconds, () =>
        {
            ClipPlayer.Of(Node).Stop();
            Steam.Stop();
            Sounds.ReleaseEffects();
            cup.Collider.Enabled = true;
        });
    }

    protected override void OnWake()
    {
        Node.AddTouchArea();
        new Node("steam", Node, new(1.3f, 0.7f)).Add(new Particles(Effects.Steam with { PerSecond = 8 }));
    }
}
