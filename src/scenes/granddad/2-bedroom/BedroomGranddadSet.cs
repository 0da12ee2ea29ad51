namespace Wumble.Sets;

internal static class BedroomGranddadSet
{
    private const string Drawing = "rooms/grands-bedroom";

    private static readonly Rect Painted = new(new(-11.3f, -4.8f), new(11.3f, 4.8f));

    /// <summary>
    /// Where the screen's left edge may fall, from the middle outwards: between the picture and the lantern, either side of the
    /// gap between the lantern and the doorway, and beyond the doorway and its rope.
    /// </summary>
    private static readonly float[] Lefts = [-5.92f, -6.9f, -7.9f, -10.7f, -11.3f];

    /// <summary>Where its right edge may fall: past the bed's headboard, past the bedside table, and beyond the books.</summary>
    private static readonly float[] Rights = [6.36f, 8.3f, 11.05f, 11.3f];

    /// <summary>The bed and the window it is shut from, with neither side of the screen across a fixture.</summary>
    public static (Vector2 Centre, float Size) Frame => Room.Between(Lefts, Rights, 0, 4.6f, Painted);

    [SceneSet(nameof(Scenes.WumbleGrandsBedroomFather), Drawing, GranddadParts.Props, GranddadParts.Figure)]
    private static void Build()
    {
        var room = Lighthouse.Build(Drawing, cameraSize: Frame.Size, cameraAt: Frame.Centre);
        var granddad = Character.Create(Who.Granddad, Outfit.Night, room["bedside"].Position, 1.05f, Facing.Left)
            .LieOn(room["mattress"].Position);
        var animator = granddad.Node.Add(BedroomGranddadMotions.Granddad());
        var quilt = room["blanket-sleeper"].Add(BedroomGranddadMotions.Quilt());
        var snores = new Node("snores", null, room["nose"].Position + Vector2.UnitY) { Order = 350 }.Add(new Particles(Effects.Snores));
        snores.Play();
        animator.Entered += state =>
        {
            snores.Stop();
            if (state == "wakeup")
                quilt.Play("slide");
        };

        var window = room["window"];
        window.Name = "windowDed";
        var hatch = room["hatch"].Position;
        new Node("Story").Add(new WumbleGrandsBedroomFatherController
        {
            _grandDadAnimator = animator,
            Window = window.Add(new BoxCollider(new(new(-1.7f), new(3, 1.7f)))),
            _windowAnimator = window.Add(BedroomGranddadMotions.Window()),
            _smellShort = PieSmell.Drifting(hatch, window.Position, 2.4f, draught: new(0.7f, -0.7f)),
            _smellLong = PieSmell.Drifting(hatch, room["nose"].Position, 3, draught: new(0.5f, -1.3f)),
            _blanket = room["blanket-empty"],
            _blanketDad = quilt.Node,
        });
    }
}
