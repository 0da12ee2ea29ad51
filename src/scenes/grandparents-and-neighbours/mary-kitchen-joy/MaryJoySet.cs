namespace Wumble.Sets;

internal static class MaryJoySet
{
    [SceneSet(nameof(Scenes.RaccoonMaryKitchenJoy), Galley.Drawing, Galley.Food, "cast/mary")]
    private static void Build()
    {
        var room = Galley.Build(cameraAt: new(0, -0.2f), cameraSize: 4.2f);
        room["board"].Active = room["plate-left"].Active = room["plate-right"].Active = false;
        room["feast"].Active = true;

        var mary = Galley.Cook();
        Art.Build(Galley.Food, "maki", mary.Hand()).LocalScale = new(0.7f);
        mary.Play(Motions.Cheer, then: Motions.Dance);
        new Node("confetti", null, new(0, -1)) { Order = 50 }
            .Add(new Particles(Effects.Confetti with { PerSecond = 14, Area = new(9, 0) }) { PlayOnEnable = true });
        new Node("Story").Add<RacconMaryKitchenJoyController>();
    }
}
