/*
 * Assembles the breakfast scene: the kitchen, the camera, the laid table, the mother and two
 * seated children, all handed to the controller. Both children are given the same dishes array,
 * but only so that their clouds can picture any food; the controller deals out who eats what. Seat
 * mirrors one layout about the table's middle, with side as the sign.
 */
namespace Wumble.Sets;

internal static class KitchenKidsSet
{
    private const float TableX = -2.78f, FloorY = -4.45f, SeatY = -3.2f, FrameBottom = -5.37f;

    [SceneSet(nameof(Scenes.WumbleKitchenKidsEating), Kitchen.Drawing, Dish.Drawing, "cast/mother", "cast/jim", "cast/vossa")]
    private static void Build()
    {
        var room = Kitchen.Build();
        // Used only when BreakfastFrame finds no clean frame. Adding the size to the bottom edge
        // keeps that edge at -5.37 for either size.
        var size = CameraHandler.Is_CameraAspect_4x3() ? 4.2f : 3.72f;
        (Camera.Main.Position, Camera.Main.Size) = BreakfastFrame.For((new(TableX, FrameBottom + size), size));
        // The breakfast drawing brings its own table, so the room's is hidden.
        room["table"].Active = false;
        room["sunbeam"].Order = 50;

        var table = Art.Build(Dish.Drawing);
        // The drawing's own noodle stays hidden; Seat gives each child a separate copy, which the
        // spaghetti clip shows.
        table[KitchenKidsMotions.Noodle].Active = false;
        // Enum.GetValues sorts by value, so each dish's index equals its enum value, which the
        // casts below rely on.
        Dish[] dishes = [.. Enum.GetValues<KitchenFood>().Select(food => new Dish(table, food))];
        table["baozi-steam"].Sway(Channel.Y, 0.04f, 1.7f);
        table["soup-steam"].Sway(Channel.Y, 0.04f, 2.1f);

        var mother = Character.Create(Who.Mother, at: new(TableX, -3.45f)).InChosenClothes();
        mother.Node.Order = 90;
        new Node("Story").Add(new WumbleKitchenKidsEatingController
        {
            _jim = Seat(Who.Jim, room["chair-left"], side: -1, dishes),
            _wumbli = Seat(Who.Vossa, room["chair-right"], side: 1, dishes),
            _wumbleMom = mother.Node.Add(KitchenKidsMotions.Mother()),
            _cake = dishes[(int)KitchenFood.FOOD_CAKE],
            _baozi = dishes[(int)KitchenFood.FOOD_BAOZI],
            _spaghetti = dishes[(int)KitchenFood.FOOD_SPAGHETTI],
            _soup = dishes[(int)KitchenFood.FOOD_SOUP],
        });
    }

    /// <summary>A child with a chair and a cloud at the left end of the table (-1) or the right (1).</summary>
    private static HungryChild Seat(Who who, Node chair, int side, Dish[] dishes)
    {
        // The children sit at x -6.23 and 0.67, and come from and leave to -12.78 and 7.22.
        var x = TableX + side * 3.45f;
        (chair.Position, chair.Order) = (new(x + side * 0.15f, SeatY - 0.12f), 60);
        var outPlace = new Vector2(TableX + side * 10, FloorY);
        var figure = Character.Create(who, at: outPlace, scale: 1.08f, facing: side < 0 ? Facing.Right : Facing.Left);
        figure.Seat = outPlace with { Y = SeatY };
        var noodle = Art.Build(Dish.Drawing, KitchenKidsMotions.Noodle, figure["mouth"]);
        (noodle.LocalPosition, noodle.Active) = (Vector2.Zero, false);

        var cloud = ThoughtCloud.Create(new(x, -0.45f), toTheLeft: side > 0, scale: 0.95f);
        cloud.Node["wish"].LocalScale *= 1.2f;
        // The keys must match those that MakeWish shows, such as "food_cake".
        foreach (var dish in dishes)
            cloud.With(dish.Food.ToString().ToLowerInvariant(), dish.Picture);
        return new()
        {
            Figure = figure,
            Animator = figure.Node.Add(KitchenKidsMotions.Child()),
            Cloud = cloud,
            Hearts = new Node("hearts", null, new(x + side * 0.3f, -0.4f)) { Order = 170 }.Add(new Particles(Effects.Hearts)),
            OutPlace = outPlace,
            ChairPlace = new(x, FloorY),
        };
    }
}
