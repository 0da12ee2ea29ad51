namespace Wumble.Sets;

internal static class BedroomGranddadSet
{
    private const string Drawing = "rooms/grands-bedroom";

    [SceneSet(nameof(Scenes.WumbleGrandsBedroomFather), Drawing, GranddadParts.Props, GranddadParts.Figure)]
    private static void Build()
    {
        var room = Lighthouse.Build(Drawing, cameraSize: 4.6f, cameraAt: new(0.3f, 0));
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
