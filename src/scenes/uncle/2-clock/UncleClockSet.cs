/*
 * Builds the close view of the clock and wires the drawing's parts into the controller that runs
 * the repair. The map and the triangled gear start with touch off, and the controller switches
 * them on in that order.
 */
namespace Wumble.Sets;

internal static class UncleClockSet
{
    private const string Drawing = "rooms/uncle-clock";

    [SceneSet(nameof(Scenes.RacconDadWatchesCloseup), Drawing)]
    private static void Build()
    {
        var bench = Room.Build(Drawing, cameraSize: 4.4f);
        bench["tea-steam"].Sway(Channel.Y, 0.08f, 2.4f).Sway(Channel.Turn, 5, 3.1f);
        new Node("Story").Add(new RaccoonUncleClockFix
        {
            SixSided = Loose("six", "SixSided", teeth: 15),
            Cubed = Loose("cube", "Cubed", teeth: 13),
            _triangledObject = Loose("tri", "Triangled", teeth: 12, enabled: false),
            _gearPart_01 = bench["place-six"],
            _gearPart_02 = bench["place-tri"],
            _gearPart_03 = bench["place-cube"],
            _mapObject = bench["map"].AddTouchArea(enabled: false),
            Alarm = bench["clock"].Add<AlarmClock>(),
            Works = bench["driver"].Add<Clockwork>(),
            Sparkles = new Node("sparkles") { Order = 20 }.Add(new Particles(Effects.Sparkles)),
            Confetti = new Node("confetti", null, new(-0.45f, 2.5f)) { Order = 20 }.Add(new Particles(Effects.Confetti)),
            _raccoonCabinetUncleTuttorial = HandHint.Create(),
        });

        // The teeth set the speed in Clockwork: with the driver's 9 teeth, the 15-tooth gear makes
        // one turn while the driver makes 15 / 9, about 1.67.
        Gear Loose(string part, string name, int teeth, bool enabled = true) =>
            bench[$"gear-{part}"].Touchable(name, enabled).Node.Add(new Gear(teeth));
    }
}
