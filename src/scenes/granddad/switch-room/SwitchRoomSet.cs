/*
 * Builds a variant of the lamp room in which a switch plate replaces the lever. The room's things
 * and the plate get 3D colliders, because this scene picks by a ray, and the components are then
 * wired to the nodes. Those components find one another through static instances rather than
 * through references passed here.
 */
namespace Wumble.Sets;

/// <summary>The lamp room with a light switch in place of the lever. The story does not lead here.</summary>
internal static class SwitchRoomSet
{
    /// <summary>Behind what he is handed, and what is being dragged.</summary>
    private const int GranddadOrder = 10;

    [SceneSet("LighthouseSwitchRoom", LampRoom.Drawing, GranddadParts.Figure)]
    private static void Build()
    {
        var room = new LampRoom();
        // The plate is renamed because the switch recognises a hit on itself by the name
        // "switcher".
        var plate = room.Root["switch"];
        (room.Root["lever-mount"].Active, plate.Active, plate.Name) = (false, true, "switcher");
        var granddad = Character.Create(Who.Granddad, scale: LampRoom.GranddadScale);
        (granddad.Node.Order, granddad.Aim) = (GranddadOrder, plate.Position);
        granddad.Node.Add(Moves());
        GranddadParts.KeepBeardOverSleeve(granddad, GranddadOrder);

        Pickable(plate).Add(new SwitcherLighthouseRoom
        {
            switcherOn = plate["switch-on"],
            switcherOff = plate["switch-off"],
            lightOn = room.Light,
            lightOff = room.Root["lens-dark"],
        });
        // The things must be direct children of this node, since the dragging component on it
        // takes only hits whose parent is its own node.
        var things = room.Root["things"];
        foreach (var thing in room.Things)
            Pickable(thing).SetParent(things);
        things.Add(new DraggableObject { hand = granddad.Hand() });

        SceneOverlay.Add();
        new Node("Story").Add(new LighthouseRoom
        {
            wumbleGrandDad = granddad.Node,
            wumbleGrandDadPoints =
            [
                Room.Point("start", -12.5f, -3.6f), Room.Point("beside", -0.6f, -3.6f),
                Room.Point("at", 1.6f, -3), Room.Point("waiting", 1.5f, -4.3f),
            ],
            neededObject = room.Things[0],
        });
    }

    /// <summary>
    /// The collider covers the drawing's own bounds, or falls back to a default box if there are
    /// none.
    /// </summary>
    private static Node Pickable(Node thing) => thing.Add(new Collider3D(thing.LocalBounds() ?? default)).Node;

    /// <summary>
    /// The states are named after the enum's members, because the story plays them by the member's
    /// name as text. Reaching lasts 1 second, as long as the story waits for a gesture.
    /// </summary>
    private static Animator Moves() => new Animator()
        .State(nameof(GameEnums.CharacterAnimations.idle), Motions.Idle)
        .State(nameof(GameEnums.CharacterAnimations.walk_footOUT), Motions.Walk)
        .State(nameof(GameEnums.CharacterAnimations.sad), Motions.Sad)
        .State(nameof(GameEnums.CharacterAnimations.turnOffSwitcher), Motions.Reach.Lasting(1));
}
