/*
 * Builds the father's bedroom as a tree of named nodes, in three variants. The Build methods start
 * a scene by adding its controller to a "Story" node, while the template methods assemble the
 * room. Whole and First go through Asleep, which puts him to bed in what Bedroom makes; Latter
 * calls Bedroom directly and places him itself. Whole and Latter then call AddGettingUp for the
 * weights and slippers. Later steps find nodes by the names that earlier ones gave them, so the
 * names and the order of calls must agree.
 */
using Plenk.Controllers;
using Plenk.Objects;
using static Plenk.Controllers.DadBedroomLevel;
using Second = Plenk.Controllers.WumbleBadroomDadControllerSecond;

namespace Wumble.Sets;

/// <summary>The bedroom for each of its three scenes, and the father in it.</summary>
internal static class BedroomDadSet
{
    public const string Drawing = ParentsBedroom.Drawing;

    /// <summary>
    /// Applied in Asleep both to his size and to the way down to his soles, so that the two shrink
    /// together.
    /// </summary>
    private const float InBedScale = 0.88f;
    private const string Father = "cast/father", Thought = "props/thought";

    /// <summary>His walks are those of his hips, and this is the way down to the floor.</summary>
    private static readonly Vector2 ToSoles = new(0, -0.7f);

    /// <summary>
    /// Given to him as his Seat in Asleep, so a room built through Bedroom alone does not set it.
    /// </summary>
    private static readonly Vector2 BedEdge = new(-1.5f, -2.15f);

    /// <summary>From his hips, two for each colour: no two of a pair lie side by side.</summary>
    private static readonly Vector2[] SlipperPlaces =
    [
        new(-3.1f, -0.5f), new(-4.4f, -0.42f), new(-5.65f, -0.5f), new(-6.85f, -0.45f),
        new(-5.1f, -1.3f), new(-6.45f, -1.28f), new(-2.4f, -1.3f), new(-3.75f, -1.28f),
    ];

    [SceneSet(nameof(Scenes.WumbleBadroomDad), Drawing, FathersThings.Drawing, MotherClothes.Wardrobe, Father, Thought)]
    private static void BuildWhole()
    {
        SkipButtonControl.Create(Scenes.WumbleBathroomDad);
        new Node("Story").Add<WumbleBadroomDadController>();
    }

    /// <summary>
    /// Thought is not among the drawings here, since First builds no thought cloud; the other two
    /// templates do, through AddSlippers.
    /// </summary>
    [SceneSet(nameof(Scenes.WumbleBadroomDadPart1), Drawing, FathersThings.Drawing, MotherClothes.Wardrobe, Father)]
    private static void BuildFirst() => new Node("Story").Add<WumbleBadroomDadControllerFirst>();

    [SceneSet(nameof(Scenes.WumbleBadroomDadPart2), Drawing, FathersThings.Drawing, MotherClothes.Wardrobe, Father, Thought)]
    private static void BuildSecond() => new Node("Story").Add<Second>();

    [Template(Templates + "bgBedroom")]
    private static Node Whole()
    {
        var (centre, size) = AsleepFrame(y: -0.85f, size: 4.5f);
        var room = Asleep(centre, size);
        // The place is passed in and not read from his node, because he is still on his pillow at
        // this point.
        AddGettingUp(room, Middle, slippersBelow: 0.3f);
        return room;
    }

    [Template(Templates + "bgBedroomFirst")]
    private static Node First()
    {
        var (centre, size) = AsleepFrame(y: -0.1f, size: 3.6f);
        var room = Asleep(centre, size);
        // The ghost stands at the clock's place on the table and takes the scale of its picture,
        // so the two match. The "old_clock" node looked up below exists because Asleep has already
        // run ClocksSet.AddTo.
        var ghost = Ghost.Of(Art.Picture(Drawing, "old-clock"), Clocks._oldClockPos.Table);
        ghost.LocalScale = new(ClocksSet.OldClockScale);
        room["old_clock"].Add(new ShowFadeByDrag(ghost) { Enabled = false });
        return room;
    }

    [Template(Templates + "bgBedroomSecond")]
    private static Node Latter()
    {
        var (centre, size) = Second.SlippersFrame();
        var room = Bedroom(centre, size);
        room["wumble_dad"].Position = Second._dadPosition;
        // He is out of bed from the start in this room, so the blanket lies open and nothing from
        // Asleep, such as the snores or the slippers for throwing, is added.
        room["Bed"].Need<Blanket>().LieOpen();
        AddGettingUp(room, Second._dadPosition, slippersBelow: 0);
        return room;
    }

    private static Node Bedroom(Vector2 cameraAt, float cameraSize)
    {
        var room = Room.Build(Drawing, cameraAt, cameraSize);
        room["cuckoo-pendulum"].Sway(Channel.Turn, 9, 1.6f);
        new Node("Bed", room).Add(new Blanket(room));
        ClocksSet.AddTo(room);

        // He hangs under a node of his own, which the other methods look up as "wumble_dad" to
        // move or scale him together with his props.
        var father = Character.Create(Who.Father, Outfit.Night, ToSoles, parent: new Node("wumble_dad", room));
        father["crown"].AddDizzyStars(new(0, 0.1f), 1.5f);
        father.Hand().Prop("held-slipper", FathersThings.Picture(Slipper.Red), new(0, 0.3f), 1.4f, shown: false).LocalRotation = 80;
        father.Node.Prop("lobbed-slipper", FathersThings.Picture(Slipper.Red), scale: 1.2f, shown: false).Order = 300;
        father.Node.Add(BedroomDadMotions.Father());
        return room;
    }

    private static Node Asleep(Vector2 cameraAt, float cameraSize)
    {
        var room = Bedroom(cameraAt, cameraSize);
        // Taking away the scaled way to his soles lifts him above the pillow: 0.7 * 0.88 = 0.616
        // higher than its position.
        var dad = room["wumble_dad"];
        (dad.Position, dad.LocalScale) = (room["father-pillow"].Position - ToSoles * InBedScale, new(InBedScale));
        // The mouth is read after he has been moved and scaled; any earlier, the snores would be
        // left where he was before.
        new Node("snores", room, dad["mouth"].Position + new Vector2(0.7f, 0.4f)) { Order = 300 }.Add(new Particles(Effects.Snores));
        dad.GetBelow<Character>()!.Seat = BedEdge;
        ThrowingSet.AddTo(room);
        return room;
    }

    private static void AddGettingUp(Node room, Vector2 place, float slippersBelow)
    {
        var dad = room["wumble_dad"];
        var father = dad.GetBelow<Character>()!;
        foreach (var (colour, hand, rest) in WorkoutMotions.Weights)
        {
            var picture = FathersThings.Picture($"weight-{colour}");
            // The place is that of his hips and rest counts from between his feet, so ToSoles
            // joins the two: red's (1.6, 0.2) comes to (1.6, -0.5) from the place.
            var weight = room.Prop($"weight_{colour}", picture, place + ToSoles + rest);
            weight.Order = Character.DrawOrder + 1;
            weight.Prop("shadow", FathersThings.Picture("floor-shadow"), new(0, -0.33f), 1.2f).Order = 2;
            // The held and loose pictures start hidden, and the clips in WorkoutMotions show them
            // by these names.
            father.Hand(hand).Prop($"held-{colour}", picture, shown: false).Prop("fist", FathersThings.Picture("fist"));
            father.Node.Prop($"loose-{colour}", picture, rest, shown: false);
        }
        // This collider starts disabled and "legs_collider" below starts inactive, so both must be
        // switched on before they take part.
        new Node("papaPigam", dad) { Tag = DadTags.Body, Layer = Touchables.Layer }
            .Add(new BoxCollider(new(new(-1.6f, -0.8f), new(1.7f, 3.6f))) { Enabled = false });
        new Node("sweat", dad, new(0.1f, 2.9f)) { Order = 300 }
            .Add(new Particles(Effects.Splash with { Burst = 6, Area = new(1.6f, 0.2f), Direction = (20, 160), Size = (0.2f, 0.32f) }));
        new Node("sparkles", dad, ToSoles) { Order = 300 }.Add(new Particles(Effects.Sparkles));
        new Node("legs_collider", dad, new(0, -0.2f)) { Active = false }.Add(new CircleCollider(0.9f)).Node.Add<DropeZone>();
        AddSlippers(room, place, slippersBelow);
    }

    private static void AddSlippers(Node room, Vector2 place, float below)
    {
        var floor = new Node("Slippers", room, place - new Vector2(0, below)) { Order = Character.DrawOrder + 26 };
        var cloud = ThoughtCloud.Create(place + new Vector2(-1.6f, 2.35f), toTheLeft: true, scale: 1.25f);
        var all = new Node("all", cloud.Node["wish"]);
        foreach (var (index, (name, colour)) in DadCloudControll.Colours.Index())
        {
            var picture = FathersThings.Picture(colour);
            cloud.With(name, picture);
            // Fills two columns row by row, with whole-number division giving the row: index 3
            // lands at (0.38, -0.24).
            all.Prop(name + "_small", picture, new(index % 2 * 0.76f - 0.38f, 0.26f - index / 2 * 0.5f), 0.62f);
            // Each colour takes two places, Count apart: with four colours, index 1 uses places 1
            // and 5. SlipperPlaces has eight entries, so a fifth colour would run past its end.
            foreach (var which in new[] { index, index + DadCloudControll.Colours.Count })
            {
                var slipper = new Node(name, floor, SlipperPlaces[which]);
                var drawn = slipper.Prop("picture", picture, scale: 1.2f);
                // Gives a scattered but repeatable tilt between -8 and 8 degrees: place 3 gets 15
                // - 8 = 7, and place 4 gets 20 % 17 - 8 = -5.
                drawn.LocalRotation = which * 5 % 17 - 8;
                new Node("_collider", slipper) { Tag = DadTags.Slipper, Layer = Touchables.Layer }
                    .AddTouchArea(enabled: false, around: drawn);
            }
        }
        cloud.Node.Name = "Cloud";
        cloud.Node.SetParent(room);
        cloud.Node.Add(new DadCloudControll(cloud));
    }
}
