using Zorvik.Managers;
using Zorvik.Objects;

namespace Wumble.Sets;

internal static class ShallowsSet
{
    private const string Drawing = "rooms/shallows";
    private const string Props = WaterSplash.Drawing;
    private const int LeapingOrder = 50;

    /// <summary>How far the shallows are painted either way.</summary>
    private static readonly Rect Painted = new(new(-10.4f, -5), new(9.8f, 3.6f));

    /// <summary>
    /// Where an edge of the view may fall, from the middle outwards. On the left: at the far end of Mary's reach; before the
    /// rocks at the cliff's foot; past the gull on the rocks. On the right: at the tip of her tail; before the foam round the
    /// net's posts; past it.
    /// </summary>
    private static readonly float[] Lefts = [-5.3f, -6.55f, -8.5f], Rights = [5.8f, 6, 9.2f];

    /// <summary>
    /// From a fish or the star leaping at the far end of Mary's reach to the tip of her tail, on the narrowest screen too, with
    /// nothing cut at the screen's edges: the net beyond her is whole or left out, and so is the gull on the rocks.
    /// </summary>
    public static (Vector2 Centre, float Size) Frame => Room.Between(Lefts, Rights, -0.83f, 3.9f, Painted);

    private static readonly string[] Colours = ["coral", "gold", "berry", "violet", "green"];

    [SceneSet(nameof(Scenes.RaccoonMaryShallow), Drawing, Props, "cast/mary")]
    private static void Build()
    {
        var (cameraAt, cameraSize) = Frame;
        var room = Room.Build(Drawing, cameraAt, cameraSize);
        Enliven(room);
        var (crab, jellyfish) = AddSeaLife();

        var mary = Character.Create(Who.Mary, at: new(3.6f, -3.66f), scale: 0.95f, facing: Facing.Left);
        mary["shadow"].Active = false;
        var rod = Art.Build(Props, "rod", mary.Hand());
        var hook = new Node("tackle", null, new(1.5f, -1.4f)) { Order = 150 };
        Art.Build(Props, "hook", hook);
        hook.Add(new Particles(Effects.Sparkles));
        new Node("Story").Add(new ShallowManager
        {
            _racoonMary = mary.Node.Add(ShallowsMotions.Mary()),
            _hook = hook,
            _whipObject = rod["whip"].Sway(Channel.Turn, 9, 1.6f),
            _rope = new Node("rope", rod["rod-tip"]) { Order = 5 }.Add(new Line(default, default) { Color = Color.Hex(0x6B4432) }).Node,
            _catchedContainer = new Node("catch", null, new(1.95f, -3.3f)) { Order = 150 },
            _forCatchedItem = new Node("carrier", hook),
            _crab = crab,
            _jellyfish = jellyfish,
        });

        var pool = new Node("pool") { Order = LeapingOrder };
        foreach (var colour in Colours.Concat(Colours.Take(3)))
            AddCatchable(pool, "Fish", item => Fish(colour, item));
        AddCatchable(pool, "Star", item => Art.Build(Props, "star", item));
        pool.Add<FishPoolControll>();
        new Node("shoal") { Order = LeapingOrder }.Add(new FishFeedPool([.. Colours.Select(ShowFish)]));
    }

    private static void Enliven(Node room)
    {
        Seascape.Enliven(room);
        room["waves-1"].Sway(Channel.X, 0.25f, 5);
        room["waves-2"].Sway(Channel.X, 0.3f, 7);
        room["wading"].Sway(Channel.X, 0.05f, 2.5f);
        for (var i = 1; i <= 3; i++)
            room[$"reeds-{i}"].Sway(Channel.Turn, 3, 4);
    }

    private static (Node Crab, Node Jellyfish) AddSeaLife()
    {
        var crab = Art.Build(Props, "crab");
        (crab.Position, crab.LocalScale, crab.Order) = (new(-3.4f, -4.5f), new(0.85f), 170);
        crab["crab-legs"].Sway(Channel.Turn, 9, 0.45f);
        crab["crab-claws"].Sway(Channel.Turn, 8, 1.5f);

        var jellyfish = Art.Build(Props, "jellyfish");
        jellyfish.Position = new(-4.4f, -2.9f);
        jellyfish["jelly-bell"].Sway(Channel.ScaleY, 0.12f, 1.8f).Sway(Channel.Y, 0.08f, 1.8f);

        var swimmer = Art.Build(Props, "swimmer");
        swimmer.Position = new(10, -1.5f);
        swimmer.Add<FishMoveTest>();
        return (crab, jellyfish);
    }

    private static void AddCatchable(Node pool, string tag, Action<Node> draw)
    {
        var item = new Node(tag, pool) { Tag = tag, Active = false };
        draw(item);
        var colliders = new Node("colliders", item);
        colliders.Add(new CircleCollider(0.95f));
        colliders.Add(new CircleCollider(0.7f));
        item.Add<FishMoveRand>();
    }

    private static Template ShowFish(string colour) => new(() =>
    {
        var fish = Fish(colour, null);
        fish.LocalScale = new(Rand.Range(0.5f, 0.8f));
        return fish.Add<FishMoveOnPath>().Node;
    });

    private static Node Fish(string colour, Node? parent)
    {
        var fish = Art.Build(Props, $"fish-{colour}", parent);
        fish[$"tail-{colour}"].Sway(Channel.Turn, 18, 0.35f);
        return fish;
    }
}
