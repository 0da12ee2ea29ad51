namespace Wumble.Sets;

public static class KitchenGrandmotherSet
{
    private const string Drawing = "rooms/grands-kitchen";

    /// <summary>All that is painted of the kitchen, past which no screen may look.</summary>
    public static readonly Rect Painted = new(new(-9.5f, -4), new(9.5f, 4));

    /// <summary>
    /// Where the frame's edges may fall without cutting what hangs or stands along the walls. On the left, between the porthole
    /// over the table and the shelves, or past the sink and the whale's porthole; on the right, between the open fridge door and
    /// the clock with the shelf under it, on either side of the strip of wall between those and the doorway, or past the doorway
    /// at the painted wall's end.
    /// </summary>
    public static readonly float[] WallLefts = [-5.44f, -8.9f], WallRights = [5.1f, 6.55f, 6.74f, 9.5f];

    /// <summary>From the porthole over the table to the fridge with its door open, and as much of the walls as the screen holds whole.</summary>
    public static (Vector2 Centre, float Size) RoomFrame => Room.Between(WallLefts, WallRights, 0, 3.8f, Painted);

    [SceneSet(nameof(Scenes.WumbleGrandsKitchenMom), Drawing, "cast/grandmother")]
    private static void Build()
    {
        var room = Lighthouse.Build(Drawing, cameraSize: 3.8f);
        (Camera.Main.Position, Camera.Main.Size) = RoomFrame;
        room["kettle-steam"].Sway(Channel.Y, 0.05f, 2.2f);
        var grandmother = Character.Create(Who.Grandmother, at: room["grandmother-stand"].Position, scale: 0.9f);
        grandmother.Aim = room["pie"].Position;
        // She leaves behind the table.
        grandmother.Node.Order = 5;

        room["oven-steam"].SetParent(room["oven-door"]);
        room["oven-door"].Add(new Animator().State(new Clip("shut", 0))
            .State(Opening("oven-door", Channel.ScaleY, 1.6f).Show("oven-steam", 0.2f, 1.6f).Fade("oven-steam", (0.6, 1), (1.6, 0))));
        room["fridge-door"].Add(new Animator().State(new Clip("shut", 0))
            .State(Opening("fridge-door", Channel.ScaleX, 0.6f)).State(Closing("fridge-door")).Bool("isOpen", "open", "close"));

        new Node("Story").Add(new BabushkaKitchenController
        {
            _grandmom = grandmother.Node.Add(new Animator().State(Motions.Wave.Times(2).Named("hello"), then: "idle")
                .State(Motions.Idle).State(Motions.Walk)
                .Trigger("there", Motions.Point, then: "idle").Trigger("wrongItem", Motions.ShakeHead, then: "idle")
                .Trigger("rightItem", Motions.Clap, then: "idle").Bool("finished", "walk")),
            _ovenDoor = room["oven-door"].AddTouchArea(),
            _fridgeDoor = room["fridge-door"].AddTouchArea(),
            _draggablePie = room["pie"],
            _pieCollider = room["pie"].AddTouchArea(enabled: false, margin: 0.25f),
            PieSteam = new Node("steam", room["pie"], new(0, 0.3f)).Add(new Particles(Effects.Steam)),
            _vegetables =
                [.. room.Tree().Where(part => part.Name.StartsWith("vegetable_")).Select(part => part.AddTouchArea(enabled: false))],
            _korzina = room["karzina"].AddTouchArea(margin: 0.6f),
            BasketSparkles = new Node("sparkles", room["karzina"]) { Order = 200 }.Add(new Particles(Effects.Sparkles)),
            _pie = room["pie-place"],
            _carrot1 = room["carrot-place-1"],
            _carrot2 = room["carrot-place-2"],
        });
    }

    /// <summary>The shut picture turns edge-on at its hinge, and the open one swings out from there.</summary>
    private static Clip Opening(string door, Channel across, float seconds) => new Clip("open", seconds)
        .Key($"{door}-shut", across, (0, 1), (0.22, 0.05, Ease.InQuad)).Show($"{door}-shut", until: 0.22f)
        .Key($"{door}-open", across, (0.22, 0.05), (0.6, 1, Ease.OutBack)).Show($"{door}-open", from: 0.22f);

    /// <summary>It lets the last carrot out first.</summary>
    private static Clip Closing(string door) => new Clip("close", 0.9f)
        .ScaleX($"{door}-open", (0.3, 1), (0.55, 0.05, Ease.InQuad)).Show($"{door}-open", until: 0.55f)
        .ScaleX($"{door}-shut", (0.55, 0.05), (0.9, 1, Ease.OutBounce)).Show($"{door}-shut", from: 0.55f);
}
