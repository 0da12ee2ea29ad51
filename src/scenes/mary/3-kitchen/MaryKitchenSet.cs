using static GameEnums;

namespace Wumble.Sets;

internal static class MaryKitchenSet
{
    private const string Food = "props/food";

    /// <summary>The side of the box by which a piece of food bounces.</summary>
    private const float FoodBox = 1;

    /// <summary>Where the food lies in the left basket, and how it leans, which is the way it will jump.</summary>
    private static readonly (Vector2 Place, float Lean)[] Heap =
        [(new(-0.45f, 2), -15), (new(0.5f, 2), -55), (new(-0.85f, 1.35f), 0), (new(0, 1.3f), -35), (new(0.85f, 1.35f), -75)];

    /// <summary>Mary's face under her hat, round which the food bounces, so that it never hides her eyes as she speaks.</summary>
    private static readonly (Vector2 Centre, float Radius) Face = (new(0.5f, 1.3f), 1.9f);

    [SceneSet(nameof(Scenes.RaccoonMaryKitchen), Galley.Drawing, Food, "cast/mary")]
    private static void Build()
    {
        var room = Galley.Build();
        var mary = Galley.Cook();
        Art.Build(Food, "knife", mary.Hand()).LocalScale = new(0.7f);

        // One item for each part of the dish, named after it: the food can neither run out nor be left over.
        var parts = room["nori"].Children.Select(part => part.Name).Chunk(Heap.Length).ToList();
        FillBasket(room, "left", parts[0], 1);
        FillBasket(room, "right", parts[1], -1);
        AddWalls();

        new Node("Story").Add(new EateryKitchenManager
        {
            _maryAnimator = mary.Node.Add(MaryKitchenMotions.Mary()),
            _noriContainer = room["nori"],
        });
        var knife = new Node("cutting") { Order = 100 };
        var juice = Effects.Splash with { Pictures = [Art.Picture("ui/hints", "dot")], Direction = (0, 360), Size = (0.1f, 0.26f) };
        knife.Add(new Cleavo2DDemoManager(new Node("trail", knife).Add<Trail>(), new Node("juice", knife).Add(new Particles(juice))));
    }

    private static void FillBasket(Node room, string side, string[] foods, int inwards)
    {
        var basket = room[$"basket-{side}"];
        foreach (var (name, (place, lean)) in foods.Zip(Heap))
            AddFood(new Node(name, basket, place * new Vector2(inwards, 1)) { LocalRotation = lean * inwards, Order = 25 });
        basket.AddTouchArea();
        basket.Add(MaryKitchenMotions.Basket($"body-{side}"));
        basket.Add<OnClickBasket>();

        var cloud = Effects.Sparkles with { Pictures = Effects.Steam.Pictures, Area = new(2.4f, 1), Speed = (1, 3), Size = (1, 1.7f) };
        var puffs = new Node("puffs", null, basket.Position + new Vector2(0, 0.4f)) { Order = 28 }.Add(new Particles(cloud));
        ClipPlayer.Of(basket).EventRaised += _ =>
        {
            puffs.Play();
            Sounds.Effect("knopka");
        };
    }

    private static void AddFood(Node food)
    {
        var kind = Enum.GetValues<EateryKitchenFood>().First(each => food.Name.StartsWith(each.ToString(), StringComparison.Ordinal));
        food.Add(new Sprite(Art.Picture(Food, kind.ToString())));
        food.Add(new Sliceable { Inside = InsideOf(kind) });
        var box = food.Add(new BoxCollider(Rect.Around(default, new(FoodBox))) { IsTrigger = true });
        var body = food.Add(new Body { Enabled = false, Mass = 1.5f, GravityScale = 0.04f, Bounce = 0.5f, Friction = 0.1f });
        food.Add(new ChangeDirectionCollider(body, box));
    }

    private static Color InsideOf(EateryKitchenFood kind) => Color.Hex(kind switch
    {
        EateryKitchenFood.fish => 0xFF8F6B,
        EateryKitchenFood.onion => 0xEBD5FA,
        EateryKitchenFood.lettuce => 0xDDF7B0,
        EateryKitchenFood.tomato => 0xFF9A7C,
        _ => 0xFFD98A,
    });

    /// <summary>
    /// A food's box, half of its size from its middle, meets the sides where its middle is to stop. Round the pause button's
    /// corner a turned box could slip further, so that wall is the whole of where its middle never goes.
    /// </summary>
    private static void AddWalls()
    {
        var walls = new Node("walls") { Order = -100 };
        var inside = Grown(CuttingFrame.Reach, FoodBox / 2);
        foreach (var way in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
            walls.Add(new BoxCollider(Rect.Around(inside.Centre + way * inside.Size, inside.Size)));
        walls.Add(new BoxCollider(CuttingFrame.UnderPause));
        walls.Add(new CircleCollider(Face.Radius, Face.Centre));
        walls.Add(new Body { IsFixed = true });
    }

    private static Rect Grown(Rect rect, float by) => new(rect.Min - new Vector2(by), rect.Max + new Vector2(by));
}
