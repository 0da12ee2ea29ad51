/*
 * Builds the last kitchen scene from the same galley, with Mary cheering and then dancing among
 * hearts, while its controller speaks the thanks and leaves for the menu.
 */
namespace Wumble.Sets;

internal static class MaryJoySet
{
    [SceneSet(nameof(Scenes.RaccoonMaryKitchenJoy), Galley.Drawing, "cast/mary")]
    private static void Build()
    {
        var room = Galley.Build();
        // The galley's drawing holds both settings, so the cooking things are hidden before the
        // feast is shown.
        room["board"].Active = room["plate-left"].Active = room["plate-right"].Active = false;
        room["feast"].Active = true;

        Galley.Cook().Play(Motions.Cheer, then: Motions.Dance);
        var hearts = Effects.Hearts with { Burst = 8, PerSecond = 5, Area = new(10, 2), Speed = (1, 2) };
        new Node("hearts", null, new(0, -1)) { Order = 5 }
            .Add(new Particles(hearts) { PlayOnEnable = true });
        new Node("Story").Add<RacconMaryKitchenJoyController>();
    }
}
