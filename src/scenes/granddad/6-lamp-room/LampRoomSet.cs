/*
 * Puts the lamp room scene together and hands its parts to the controller that runs the story. The
 * room is built first, because the lever, the things on the table and the lookout are looked up in
 * its tree. The lever and the things start with their touch disabled, and the controller enables
 * them when their stage comes.
 */
namespace Wumble.Sets;

internal static class LampRoomSet
{
    [SceneSet(nameof(Scenes.WumbleGrandsLighthouseRoom), LampRoom.Drawing, GranddadParts.Figure)]
    private static void Build()
    {
        var room = new LampRoom();
        var lever = room.Root["lever"];
        var granddad = Character.Create(Who.Granddad, scale: LampRoom.GranddadScale);
        // Hung on his hand, they follow his paw; they stay hidden until the pair on the table is
        // given to him.
        var binoculars = Art.Build(LampRoom.Drawing, "binoculars-held", granddad.Hand());
        (binoculars.LocalPosition, binoculars.Active) = (new(-0.3f, 0.42f), false);

        new Node("Story").Add(new WumbleGrandsLighthouseRoomController
        {
            Room = room,
            _grandDad = granddad,
            _richagDad = Art.Build(LampRoom.Drawing, "pull-marks", granddad["hand-back"]),
            Animator = granddad.Node.Add(LampRoomMotions.Granddad()),
            DropArea = granddad.Node.Add(new BoxCollider(new(new(-1.4f, 0), new(1.25f, 4.6f)))),
            _richagWorld = lever.Touchable("richagOn", enabled: false),
            LeverGrip = lever["lever-grip"],
            LeverAnimator = lever.Add(LampRoomMotions.Lever()),
            _machine = room.Root.Add(LampRoomMotions.Machine()),
            Things = [.. room.Things.Select(thing => thing.Touchable($"draggable_{thing.Name}", enabled: false))],
            _binocle = binoculars,
            Family = new(room.Root["lookout"]),
        });
    }
}
