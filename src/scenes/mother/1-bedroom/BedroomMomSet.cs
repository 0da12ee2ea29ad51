/*
 * Assembles the mother's bedroom in two stages. Build sets up the drawn room with the father, his
 * snores and the skip button; the template methods answer the paths that the level object's fields
 * pass to Resources.Create. The table, the bed and the mother's group take their parts out of the
 * built room through Bedroom, so Build has to come first. WumbleBadroomMomController finds its
 * parts by the node names given here, so a name must change on both sides.
 */
using Plenk.Controllers;
using Plenk.Objects;

namespace Wumble.Sets;

/// <summary>The room with the sleeping father, and the templates from which the level object adds the rest.</summary>
internal static class BedroomMomSet
{
    private const string Drawing = ParentsBedroom.Drawing, Templates = WumbleBadroomMomController.Templates;
    private const float FigureScale = 0.88f;

    private static readonly Vector2 LeftFoot = new(-3.7f, -2.75f), RightFoot = new(-3.1f, -2.7f);

    /// <summary>The left slippers in the order of the colour table, then the right ones: no two of a pair lie side by side.</summary>
    private static readonly Vector2[] SlipperPlaces =
    [
        new(0.95f, -3.05f), new(3.2f, -3.88f), new(5.55f, -3.1f), new(0.7f, -3.85f), new(3.25f, -2.98f),
        new(4.45f, -3.9f), new(2.1f, -3), new(1.95f, -3.9f), new(4.4f, -3.02f), new(5.7f, -3.88f),
    ];

    /// <summary>
    /// Searched afresh at each use; First throws unless Build has already given a root node this
    /// name.
    /// </summary>
    private static Node Bedroom => SceneHost.Active.Roots.First(root => root.Name == nameof(Bedroom));

    [SceneSet(nameof(Scenes.WumbleBadroomMom), Drawing, MotherClothes.Wardrobe, "cast/mother", "cast/father", "props/thought")]
    private static void Build()
    {
        var room = Room.Build(Drawing);
        room.Name = nameof(Bedroom);
        // This scene's close view has the skip button where the clock would hang.
        if (!CameraHandler.Is_CameraAspect_4x3())
            (room["cuckoo"].Position, room["cuckoo"].LocalScale) = (new(5.5f, 0.92f), new(0.76f));
        room["cuckoo-pendulum"].Sway(Channel.Turn, 9, 1.6f);
        var father = Character.Create(Who.Father, Outfit.Night, room["father-pillow"].Position, FigureScale);
        father.Play(BedroomMomMotions.FatherAsleep);
        var snores = new Node("snores", null, father["mouth"].Position + new Vector2(0.7f, 0.4f)) { Order = 300 };
        snores.Add(new Particles(Effects.Snores)).Play();
        SkipButtonControl.Create(Scenes.WumbleBathroomMom);
        new Node("Story").Add(new MainEntryPoint());
    }

    [Template(Templates + "table")]
    private static Node Table()
    {
        var table = Bedroom["table"];
        var clock = Bedroom["alarm-clock"];
        clock.SetParent(table);
        // Touchable gives the clock the name by which the level object finds it, and the press
        // area that ClockPush needs when it wakes, so it comes before Add<ClockPush>.
        clock.Touchable("clockElektrBase");
        clock.Add(BedroomMomMotions.AlarmClock());
        clock["alarm-waves"].Sway(Channel.Turn, 7, 0.2f);
        clock.Add<ClockPush>();
        return table;
    }

    [Template(Templates + "bad")]
    private static Node Bed()
    {
        Bedroom["board"].SetParent(Bedroom["bed"]);
        return Bedroom["bed"];
    }

    /// <summary>
    /// PlayFootsteps walks this figure from x -14 to 2.55 at 4.5 units a second, so the footsteps
    /// last 16.55 / 4.5, about 3.7 seconds.
    /// </summary>
    [Template(Templates + "wumble_mom")]
    private static Node StandingFigure()
    {
        // From here its walk, and so the sound of footsteps, lasts until the mother has left the room.
        var figure = Room.Point("wumble_mom", -14, -4.15f);
        foreach (var (leg, side, place) in new[] { ("Noga_1", "L", LeftFoot), ("Noga_2", "R", RightFoot) })
        {
            // Position is in scene coordinates, whereas the figure stands at x -14: as a local
            // offset, the left foot would end up at x -17.7, far from the outline.
            var foot = new Node(leg, figure) { Position = place };
            _ = new Node($"target_pos_{side.ToLowerInvariant()}", foot);
            _ = new Node($"slipper_container_{side}", foot);
        }
        // The level object reads the lengths of "wake_up", "wrong_slipper" and "go_dawn" from this
        // animator to time what the visible mother plays, so these clips must keep step with hers.
        figure.Add(BedroomMomMotions.Timings());
        return figure;
    }

    [Template(Templates + "wumble_mome")]
    private static Node MotherInBed()
    {
        var group = new Node("wumble_mome");
        var mother = Character.Create(Who.Mother, at: Bedroom["mother-pillow"].Position, scale: FigureScale, parent: group);
        mother.Node.Name = "Mom";
        (mother.Seat, mother.Aim) = (Bedroom["mother-seat"].Position, Bedroom["alarm-button"].Position + new Vector2(0.1f, 0.15f));
        var skeleton = mother.Node.Add(BedroomMomMotions.Mother().WithClothesOf(mother));
        skeleton.Play("sleep", loop: true);
        mother.Node.Add(new MomSlippersSlots(skeleton, MotherClothes.LeftFootSlot, MotherClothes.RightFootSlot));
        mother.Node.Add(new SetDefaultMomeDress(skeleton, MotherClothes.DressSlot, MotherClothes.Nightie));

        Adopt(Bedroom["blanket-mother"], "odeyalkoMamaPartClose");
        // Active but fully transparent, because WakeUp only fades it in, while the closed blanket
        // fades out over the same 0.1 seconds.
        var thrownBack = Adopt(Bedroom["blanket-mother-open"], "odeyalkoMamaPartOpen");
        (thrownBack.Active, thrownBack.Alpha) = (true, 0);
        Adopt(Ghost.Of(SlipperColor.COLOR_WHITE.Picture(), LeftFoot), "FadeSlipper_L");
        Adopt(Ghost.Of(SlipperColor.COLOR_WHITE.Picture(), RightFoot), "FadeSlipper_R");
        var cloud = ThoughtCloud.Create(new(-5.1f, 0.62f), scale: 0.8f);
        foreach (var (_, color) in SlipperColors._selectableSlippers)
            cloud.With(color.Word(), color.Picture());
        Adopt(cloud.Node, "Cloud");

        var feet = (LeftFoot + RightFoot) / 2;
        new Node("sparkles", group, feet) { Order = 300 }.Add(new Particles(Effects.Sparkles));
        new Node("drop-zone", group, feet).Add(new BoxCollider(new(new(-0.9f, -0.7f), new(0.3f, 1.6f)))).Node.Add<DropeZone>();
        return group;

        Node Adopt(Node part, string name)
        {
            part.SetParent(group);
            part.Name = name;
            return part;
        }
    }

    [Template(Templates + "slippers")]
    private static Node Slippers()
    {
        var pool = new Node("slippers") { Order = 50 };
        var handler = pool.Add(new SlippersHandler { leftPos = LeftFoot, rightPos = RightFoot });
        foreach (var (index, place) in SlipperPlaces.Index())
        {
            // The remainder deals the colours out twice: with five colours, places 1 and 6 are
            // both red. An eleventh place would add a third blue slipper, while the story counts
            // on two.
            var color = SlipperColors._selectableSlippers[index % SlipperColors._selectableSlippers.Count].Color;
            var slipper = new Node($"slipper_{color.Word()}", pool, place);
            // Must stay a direct child of the slipper: TargetHasBeenReached compares the parent of
            // what entered the drop zone with the dragged node.
            var touchArea = new Node("_collider", slipper) { Layer = Touchables.Layer };
            // Kicked off anyhow: each lies at its own angle, and some point the other way.
            var picture = new Node("picture", slipper) { LocalRotation = index * 5 % 13 - 6 };
            // The angle formula gives ten different values from -6 to 6, such as -6, -1, 4 and -4
            // for the first four; slippers 1, 4 and 7 are mirrored.
            picture.LocalScale = new(index % 3 == 1 ? -1 : 1, 1);
            var sprite = picture.Add(new Sprite(color.Picture()));
            slipper.Add(new SlippersMomController(handler, color, sprite, touchArea.AddTouchArea(around: picture)));
        }
        return pool;
    }
}
