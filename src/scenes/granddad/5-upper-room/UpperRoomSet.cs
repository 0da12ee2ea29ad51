namespace Wumble.Sets;

internal static class UpperRoomSet
{
    private const string Drawing = "rooms/grands-upper-room";
    private const string HandSlot = "hand_R", Duster = "duster";

    /// <summary>All that is painted of the room, from below the first window to the top of the stairs.</summary>
    public static readonly Rect Painted = new(new(-13, -5.6f), new(30.8f, 5.6f));

    /// <summary>How far from the camera's middle his paw reaches as he waves, beside the window, with a little air beyond it.</summary>
    public const float GranddadReach = 7.4f;

    /// <summary>A narrow screen steps back from the windows, so that the waving granddad is never cut by its left edge.</summary>
    public static float CameraSize => Room.Holding(-GranddadReach, GranddadReach, 0, 5, Painted).Size;

    [SceneSet(nameof(Scenes.WumbleGrandsUpperLighthouseRoom), Drawing, GranddadParts.Props, GranddadParts.Figure)]
    private static void Build()
    {
        var room = Lighthouse.Build(Drawing, CameraSize);
        // The camera carries him from one window to the next.
        var granddad = Character.Create(Who.Granddad, scale: 1.2f, parent: Camera.Main.Node);
        GranddadParts.KeepBeardOverSleeve(granddad);
        var duster = Art.Build(GranddadParts.Props, Duster, granddad.Hand());
        var skeleton = granddad.Node.Add(Moves().Slot(HandSlot, held => duster.Alpha = held == Duster ? 1 : 0));

        new Node("Story").Add(new LightHouseUpperRoomController
        {
            _dedSkelta = skeleton,
            _dedAttach = granddad.Node.Add(new DedAttachment(skeleton, HandSlot, Duster)),
            _web1 = Cobweb(room, 1),
            _web2 = Cobweb(room, 2),
        });
    }

    private static WindowCobweb Cobweb(Node room, int number)
    {
        var web = room[$"web-{number}"];
        var area = new Node($"bg_{number}", null, web.Position);
        area.AddTouchArea(around: web);
        new Node("sparkles", area) { Order = 350 }.Add(new Particles(Effects.Sparkles with { Burst = 26, Area = new(2.4f) }));
        var spider = room[$"spider-{number}"];
        ClipPlayer.Of(spider).Play(new Clip("bob", 1.8f, Loops: true).Sway(Clip.Self, Channel.ScaleY, 0.05f));
        return area.Add(new WindowCobweb(web, spider, room[$"light-{number}"]));
    }

    private static Skeleton Moves() => new Skeleton()
        .Animation("Walk", Motions.Walk.Lasting(0.56f))
        .Animation("Idle", Motions.Idle)
        .Animation("dedAyay", Motions.Surprised.Lasting(1.1f).Then(Motions.ShakeHead))
        .Animation("dedDust", Motion.Once("dust", 0.7f).Between(0.12f, 0.58f, 2,
            new() { Lean = 7, Turn = 1, Chin = 0.8f, Back = new(84, 34, 0.5f) { Tip = 12 } },
            new() { Lean = 10, Turn = 1, Chin = 0.8f, Back = new(76, 14, 0.5f) { Tip = -26 } }))
        .Animation("dedHaha", Motions.Cheer.Then(Motions.Laugh.Lasting(1.2f)))
        .Animation("dedaUpStairsAnim", GranddadParts.Climbing);
}
