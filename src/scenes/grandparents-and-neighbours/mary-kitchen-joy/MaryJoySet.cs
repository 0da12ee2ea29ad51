/*
 * Builds the closing scene in the Galley room: the board and both plates are switched off for the
 * feast, the cook cheers and then dances, confetti plays, and a story node carries the controller.
 */
namespace Wumble.Sets;

internal static class MaryJoySet
{
    [SceneSet(nameof(Scenes.RaccoonMaryKitchenJoy), Galley.Drawing, "cast/mary")]
    private static void Build()
    {
        var room = Galley.Build(cameraAt: new(0, -0.2f), cameraSize: 4.2f);
        room["board"].Active = room["plate-left"].Active = room["plate-right"].Active = false;
        room["feast"].Active = true;

        Galley.Cook().Play(Motions.Cheer, then: Motions.Dance);
        new Node("confetti", null, new(0, -1)) { Order = 5 }
            .Add(new Particles(Effects.Confetti with { PerSecond = 14, Area = new(11, 0) }) { PlayOnEnable = true });
        new Node("Story").Add<RacconMaryKitchenJoyController>();
    }
}
