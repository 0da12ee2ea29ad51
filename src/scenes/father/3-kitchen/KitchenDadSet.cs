/*
 * Lays out the father's breakfast: Build makes the kitchen, the two characters and the props, and
 * hands them to a WumbleKitchenDadController on the "Story" node, which runs the scene from there.
 * The chosen cup and the piece of pie each have a copy on the table and another in the father's
 * hand; the controller shows one or the other instead of moving a single object between them. Node
 * names such as "held-piece", "pie-whole" and "pie-cut" are used by the clips in KitchenDadMotions
 * and must match them.
 */
namespace Wumble.Sets;

internal static class KitchenDadSet
{
    private const float CupScale = 0.8f;

    private static readonly Vector2 CupPlace = new(-2.85f, -2.58f), PiePlace = new(-3.75f, -2.4f);

    [SceneSet(nameof(Scenes.WumbleKitchenDad), Kitchen.Drawing, FathersThings.Drawing, "cast/father", "cast/mother")]
    private static void Build()
    {
        var room = Kitchen.Build();
        (Camera.Main.Position, Camera.Main.Size) = WumbleKitchenDadController.RoomFrame;
        room["journal"].Active = room["vase"].Active = false;
        // He is still in the doorway here, so his seat is written as the doorway plus the step
        // from chair to seat; the walk to LeftChair makes up the rest. His aim is midway between
        // cup and pie, (-3.3, -2.49), so that one reach serves for both.
        var father = Character.Create(Who.Father, at: Kitchen.Doorway);
        (father.Seat, father.Aim) = (Kitchen.Doorway + Kitchen.LeftSeat - Kitchen.LeftChair, (CupPlace + PiePlace) / 2);
        var mother = Character.Create(Who.Mother, at: Kitchen.RightChair, facing: Facing.Left).SitOn(Kitchen.RightSeat).InChosenClothes();
        var table = new Node("breakfast") { Order = 160 };
        // The plate lies 0.24 below the pie's place, so the piece rests on it rather than over its
        // middle.
        table.Prop("plate", FathersThings.Picture("plate"), PiePlace - new Vector2(0, 0.24f), 0.85f);
        // One picture serves the carried piece, its ghost, the served piece and the held one, so
        // the swaps between them don't show.
        var piece = FathersThings.Picture("pie-piece");
        AddCrumbsAndHearts(father);

        new Node("Story").Add(new WumbleKitchenDadController
        {
            _dadWumble = father,
            _papaAnim = father.Node.Add(KitchenDadMotions.Father()),
            DadCollider = father.Node.Add(new BoxCollider(new(new(-1.4f, 0.3f), new(2.9f, 5.2f)))),
            _momWumble = mother.Node.Add(KitchenDadMotions.Mother()),
            _chairTransform = Kitchen.LeftChair,
            _colliderBlocker = Kitchen.ShelfBlocker(),
            _coffeeMachine = room["coffee-machine"].Add<CoffeeMachine>(),
            _allCups = Kitchen.Cups(room, WumbleKitchenDadController.HisCup, somebodyElses: CupType.Cherry),
            _cupDadTableTransform = ChosenCup(table, CupPlace),
            _cupDadHandTransform = ChosenCup(father.Hand(), new(-0.1f, 0.12f)),
            OvenDoor = room["oven"].Touchable("duhowkaDoor"),
            _plitaDorFade = OvenGlow(room),
            _pirog = Pie(room, piece),
            _fadePie = Ghost.Of(piece, PiePlace),
            _pieDadTableTransform = table.Prop("served-piece", piece, PiePlace, shown: false),
            _pieDadHandTransform = father.Hand().Prop("held-piece", piece, new(0, 0.2f), shown: false),
        });
    }

    /// <summary>
    /// Hidden until OfferOven switches it on. Both axes sway by the same amount and period, so it
    /// swells evenly.
    /// </summary>
    private static Node OvenGlow(Node room)
    {
        var glow = room.Prop("door-glow", FathersThings.Picture("door-glow"), new(5.51f, -1.68f), shown: false);
        glow.Order = 30;
        return glow.Sway(Channel.ScaleX, 0.05f, 0.9f).Sway(Channel.ScaleY, 0.05f, 0.9f);
    }

    /// <summary>
    /// The cup is hidden by its alpha and not switched off, so its ChangeCupSprite can hear
    /// OnTakeCup and change the picture well before the controller raises the alpha to 1.
    /// </summary>
    private static Node ChosenCup(Node parent, Vector2 at)
    {
        // ChangeCupSprite picks by index, so this order must agree with its switch.
        Picture[] pictures = [.. new[] { CupType.Standart, CupType.Fox, CupType.Purple, CupType.Eliphane }.Select(Cup.PictureOf)];
        var cup = parent.Prop("chosen-cup", pictures[0], at, CupScale);
        cup.Alpha = 0;
        return cup.Add(new ChangeCupSprite(pictures, cup.Need<Sprite>())).Node;
    }

    /// <summary>
    /// Replaces the painted pie with a node of separate parts, at the same position and sibling
    /// index so that it keeps its place in the drawing. The order of the children is a contract:
    /// the controller takes the piece as child 0, the whole pie as 1 and the cut one as 2, so
    /// anything new goes after them. The collider stays off until OpenOven.
    /// </summary>
    private static Collider Pie(Node room, Picture piece)
    {
        var painted = room["pie"];
        var pie = new Node("pirog", painted.Parent, painted.LocalPosition) { SiblingIndex = painted.SiblingIndex };
        painted.Active = false;
        // Transparent but active, so that it can be picked up and faded in.
        pie.Prop("PirogPartKursor", piece, new(0, 0.4f)).Alpha = 0;
        pie.Prop("pie-whole", FathersThings.Picture("pie-whole"));
        pie.Prop("pie-cut", FathersThings.Picture("pie-cut"), shown: false);
        var smell = new Node("smell", pie, new(0, 0.8f)) { Order = 30 }.Add(new Particles(Effects.Steam with { Area = new(0.9f, 0) }));
        pie.Parent!.Add(KitchenDadMotions.Oven()).Entered += _ => smell.Play();
        return pie.Add(new BoxCollider(new(new(-1.2f, -0.7f), new(1.2f, 1.4f))) { Enabled = false });
    }

    private static void AddCrumbsAndHearts(Character father)
    {
        Color[] crustAndCherry = [Color.Hex(0xF0AE5A), Color.Hex(0xD6486F)];
        // Hung on the mouth, and the hearts on the crown, so that both follow his head as the clip
        // tilts it.
        var crumbs = new Node("crumbs", father["mouth"]) { Order = 300 }.Add(new Particles(
            Effects.Splash with { Pictures = [Art.Picture("ui/hints", "dot")], Size = (0.08f, 0.16f), Colors = crustAndCherry }));
        var hearts = new Node("hearts", father["crown"]) { Order = 300 }.Add(new Particles(Effects.Hearts));
        ClipPlayer.Of(father.Node).EventRaised += name =>
        {
            // Other event names must be stopped here, since the choice below would answer any of
            // them with hearts.
            if (name is KitchenDadMotions.Bite or KitchenDadMotions.Bliss)
                (name == KitchenDadMotions.Bite ? crumbs : hearts).Play();
        };
    }
}
