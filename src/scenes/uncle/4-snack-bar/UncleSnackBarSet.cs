/*
 * Builds the snack-bar scene: the painted room, Uncle, the props and the controller that runs
 * them. Build frames the room by the controller's own RoomFrame, finds the parts by their names in
 * the drawing, and gives them idle sways, touch areas and animators. Uncle, Dusts and Webs prepare
 * their pieces and hand them back, and everything meets in the controller's initializer, on the
 * node Story.
 */
namespace Wumble.Sets;

internal static class UncleSnackBarSet
{
    private const string Drawing = "rooms/uncle-snack-bar";

    [SceneSet(nameof(Scenes.RaccoonUncleSnackBar), Drawing, "cast/uncle", Parrot.Drawing)]
    private static void Build()
    {
        var (centre, size) = RaccoonUncleBarController.RoomFrame;
        var room = Room.Build(Drawing, centre, size);
        room["bunting"].Sway(Channel.ScaleY, 0.06f, 2.4f);
        room["gull"].Sway(Channel.Y, 0.07f, 2.6f).Sway(Channel.X, 0.3f, 9);
        // Hidden by its size until KickBucket spreads it to 1.
        room["water"].LocalScale = Vector2.Zero;
        // It leans on the counter here, and is drawn upright for his hand.
        room["mop"].LocalRotation = -14;
        var uncle = Uncle();
        var broom = room["broom"];
        broom.AddTouchArea();
        // Must be on the broom's own node, where the controller looks up the length of broom_move.
        broom.Add(UncleSnackBarMotions.Broom());
        var floor = new Node("floor", null, new(0, -2.2f)) { Order = 80 };

        // Grime is told of 3 + 2 + 3 = 8 chores, and each removed item and each pass of the mop
        // lifts it once, so the drawing must hold three dusts and two cobwebs. Suds hangs on the
        // held mop, so Uncle() has to come before this.
        new Node("Story").Add(new RaccoonUncleBarController
        {
            _raccoonUncle = uncle,
            UncleAnimator = uncle.Node.Add(UncleSnackBarMotions.Uncle()),
            UncleCollider = uncle.Node.Add(new BoxCollider(new(new(-1.1f, 0), new(1.1f, 4.4f)))),
            Grime = room.Add(new Grime(room["room"], room["shine"], RaccoonUncleBarController.Chores)),
            _broomObject = broom.Add(new Broom(room["broom-blur"])),
            _dustsHolder = Dusts(room["dusts"]),
            _webHolder = Webs(room["webs"]),
            _cleanUpEffect = new Node("dust-cloud") { Order = 75 }.Add(new Particles(Effects.Steam with
            {
                PerSecond = 16,
                Life = (0.5f, 0.9f),
                Direction = (10, 170),
                Speed = (0.8f, 1.8f),
                Colors = [new Color(0.8f, 0.76f, 0.85f, 0.8f)],
            })),
            Sparkles = new Node("sparkles") { Order = 80 }
                .Add(new Particles(Effects.Sparkles with { Speed = (1.5f, 3.5f), Size = (0.2f, 0.45f) })),
            _mopObject = room["mop"],
            _bucketObject = room["bucket"].Add(UncleSnackBarMotions.Bucket()),
            Splash = new Node("splash", null, new(0, -2.2f)) { Order = 80 }.Add(new Particles(Effects.Splash with { Burst = 26 })),
            Suds = new Node("suds", uncle[UncleSnackBarMotions.HeldMop], new(0, -1))
                .Add(new Particles(Effects.Bubbles with { PerSecond = 9, Life = (0.7f, 1.3f), Size = (0.15f, 0.35f) })),
            _waterObkect = room["water"],
            Mud = room["mud"],
            _cleanEffectObject = floor.Add(new Particles(Effects.Sparkles with { Burst = 40, Area = new(9, 1), Direction = (50, 130) })),
            _blanketObject = room["cover"].Touchable("blanket").Node.Add(UncleSnackBarMotions.Blanket()),
            _сageObject = room["cage"].AddTouchArea(),
            _parrotObject = Parrot.Create(room["perch"]),
            _feedObject = room["feed"].AddTouchArea(enabled: false).Node.Add(UncleSnackBarMotions.Feed()),
        });
    }

    private static Character Uncle()
    {
        // Stands at the height of the floor's waypoints, -2.35, so that the opening walk from x
        // 6.4 to 2.05 is level.
        var uncle = Character.Create(Who.Uncle, Outfit.Pirate, at: new(6.4f, -2.35f), scale: 0.8f, Facing.Left);
        (uncle.Node.Name, uncle.Node.Order) = ("raccoonUncle", 60);
        // A second mop, apart from the one that leans on the counter; it stays inactive until a
        // clip shows it.
        var mop = Art.Build(Drawing, "mop", uncle.Hand());
        (mop.Name, mop.Order, mop.Active) = (UncleSnackBarMotions.HeldMop, null, false);
        (mop.LocalPosition, mop.LocalScale) = (new(0, -0.48f), new(1.1f));
        return uncle;
    }

    private static Node Dusts(Node holder)
    {
        // Swipes look up the collider of a dust and taps its animator, so none may lack either.
        foreach (var dust in holder.Children)
            dust.AddTouchArea(margin: 0.15f).Node.Sway(Channel.Turn, 4, 1.7f).Add(UncleSnackBarMotions.Dust());
        return holder;
    }

    private static Node Webs(Node holder)
    {
        foreach (var (i, web) in holder.Children.Index())
        {
            // The drawing must number its spiders in the order of the holder's children: web 0
            // holds spider-0.
            var spider = $"spider-{i}";
            web[spider].Sway(Channel.Turn, 12, 2);
            web.AddTouchArea(margin: 0.15f).Node.Add(UncleSnackBarMotions.Web(spider));
        }
        return holder;
    }
}
