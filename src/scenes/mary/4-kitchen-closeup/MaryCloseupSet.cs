/*
 * Builds the closeup room and hands its parts to the controller that runs the rolling and cutting.
 * The rolled nori starts inactive, and the rolling clip shows it by its name, "nori_on", near its
 * end, so the two names must agree.
 */
namespace Wumble.Sets;

internal static class MaryCloseupSet
{
    private const string Drawing = "rooms/galley-closeup";

    [SceneSet(nameof(Scenes.RaccoonMaryKitchenCloseup), Drawing)]
    private static void Build()
    {
        var room = Room.Build(Drawing, cameraAt: new(0.1f, 0), cameraSize: 4.2f);
        room["steam"].Sway(Channel.Y, 0.08f, 2.2f);
        // Each slot is a pose for a slice to take on the plate: about a quarter turn, up to six
        // degrees more or less. The controller enlarges the scale by half, so slices land at 0.45
        // × 1.5 = 0.675.
        foreach (var slot in room["slots"].Children)
            (slot.LocalRotation, slot.LocalScale) = (Rand.Range(-96f, -84), new(0.45f));
        // Taller than the roll, so that one stroke across it is long enough for a cut.
        var rolled = new Node("nori_on", room["rolling"]) { Active = false }.Add(new BoxCollider(Rect.Around(default, new(6.2f, 4.6f))));

        new Node("Story").Add(new RaccoonKitchenControllerCloseup
        {
            FlatNori = room["sheet"].Touchable("nori_off"),
            RolledNori = rolled,
            Rolling = room["rolling"].Add(MaryCloseupMotions.Rolling()),
            _handWithSword = room["hand"].Add(MaryCloseupMotions.Hand()).Node,
            _noriPartsContainer = room["pieces"],
            _endPosfinger = room["swipe-end"],
            _platePartsPositionsContainer = room["slots"],
            _handPositionsHolder = room["hand-places"],
            Sparkles = new Node("sparkles", null, room["slot-5"].Position) { Order = 50 }
                .Add(new Particles(Effects.Sparkles with { Burst = 24, Area = new(3, 3) })),
        });
    }
}
