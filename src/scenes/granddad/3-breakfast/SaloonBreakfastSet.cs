/*
 * Builds the saloon for the breakfast scene and hands its pieces to the controller that runs the
 * story. The cup and the pie exist twice, once in the room and once in his paws, and the
 * controller swaps which pair shows. Everything starts as it must be before he sits: paws empty
 * and television deaf to touch.
 */
namespace Wumble.Sets;

internal static class SaloonBreakfastSet
{
    [SceneSet(nameof(Scenes.WumbleGrandsSaloonGranddadEating), Lighthouse.Saloon, GranddadParts.Figure)]
    private static void Build()
    {
        var room = Lighthouse.BuildSaloon();
        var granddad = Character.Create(Who.Granddad, Outfit.Night, room["granddad-chair"].Position, 0.85f, Facing.Left);
        granddad.Seat = room["chair-seat"].Position;

        GranddadParts.KeepBeardOverSleeve(granddad);
        room["tv-fish"].Sway(Channel.X, 0.22f, 2.6f).Sway(Channel.Turn, 9, 0.9f);
        room["tv-bubbles"].Sway(Channel.Y, 0.07f, 1.3f);
        // As a child of the pie, the steam goes with it when the controller hides the pie.
        room["pie-steam"].Sway(Channel.ScaleY, 0.2f, 1.4f).SetParent(room["pie"]);
        (room["pie-crumbs"].Active, room["pie-crumbs"].Order) = (true, 205);

        new Node("Story").Add(new WumbleGrandsSaloonGranddadEatingController
        {
            _cupAnimator = Held(granddad, "cup-held", Side.Front, new(-0.05f, 0.05f)),
            _cupHelper = Held(granddad, "pie", Side.Back, new(0, 0.02f)),
            _grandDad = granddad.Node.Add(SaloonBreakfastMotions.Granddad()),
            Television = room["telek"].AddTouchArea(enabled: false),
            _telekBlinder = room["tv-dark"],
            _cupWorld = room["cup"],
            _pieWorld = room["pie"],
            LadderFoot = room["ladder-foot"],
            Hatch = room["ladder-top"],
        });
    }

    /// <summary>
    /// Puts a second copy of a saloon part in his paw, hidden until the television is switched on.
    /// </summary>
    private static Node Held(Character granddad, string part, Side side, Vector2 offset)
    {
        var thing = Art.Build(Lighthouse.Saloon, part);
        granddad.Hold(thing, offset, side);
        thing.Active = false;
        return thing;
    }
}
