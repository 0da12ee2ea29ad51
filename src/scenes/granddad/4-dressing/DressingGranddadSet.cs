namespace Wumble.Sets;

internal static class DressingGranddadSet
{
    private const string Drawing = "rooms/grands-dressing-room";

    private static readonly Rect Painted = new(new(-14, -5), new(9.6f, 5));

    /// <summary>
    /// Where the screen's left edge may fall, from the middle outwards: between the belts and the boxes, between the boxes and
    /// the flowers under the porthole, and beyond the laundry basket.
    /// </summary>
    private static readonly float[] Lefts = [-8.8f, -10.74f, -13.5f];

    /// <summary>
    /// Where its right edge may fall: past the picture, before the life ring, past it, and at the wall; the stairs run on out of
    /// view.
    /// </summary>
    private static readonly float[] Rights = [4.3f, 5.2f, 8.6f, 9.6f];

    /// <summary>The wardrobe, the belts and the granddad beside them, with neither side of the screen across a fixture.</summary>
    private static (Vector2 Centre, float Size) Frame => Room.Between(Lefts, Rights, 0, 4.8f, Painted);

    [SceneSet(nameof(Scenes.WumbleGrandsDressingRoom), Drawing, MotherClothes.Wardrobe, GranddadParts.Figure)]
    private static void Build()
    {
        var room = Lighthouse.Build(Drawing, cameraSize: Frame.Size, cameraAt: Frame.Centre);
        var granddad = Character.Create(Who.Granddad, Outfit.Underclothes, room["granddad-stand"].Position, 1.15f, Facing.Left);

        Collider Lay(string name, string picture, float scale)
        {
            var thing = Art.Build(MotherClothes.Wardrobe, picture, room[$"{picture.Replace("granddad-", "")}-place"]);
            (thing.LocalScale, thing.Order) = (new(scale), 10);
            return thing.Touchable(name);
        }

        Collider Belt(string colour) => Lay($"belt_{colour}", $"belt-{colour}", 0.8f);

        new Node("Story").Add(new WumbleGrandsDressingRoomController
        {
            _grandDad = granddad,
            Animator = granddad.Node.Add(Moves()),
            DropArea = granddad.Node.Add(new BoxCollider(new(new(-1.5f, -0.3f), new(1.5f, 4.8f)))),
            _hatOnDad = new(Lay("closes_shapka", "granddad-hat", 0.85f), Outfit.Hat, granddad["hat_head"], new(-2.41f, 1.34f)),
            _suitOnDad = new(Lay("closes_pingak", "granddad-jacket", 0.74f), Outfit.Jacket, granddad["jacket_body"], new(-2.62f, 0.16f)),
            _pantsOnDad =
                new(Lay("closes_shtani", "granddad-trousers", 0.76f), Outfit.Trousers, granddad["trousers_body"], new(-2.71f, -1.64f)),
            _bootLOnDad = new(Lay("closes_tapok", "granddad-boots", 1.1f), Outfit.Boots, granddad["boots_leg-front"], new(-6.81f, -2.25f)),
            _beltOnDad = new(Belt("black"), Outfit.Belt, granddad["belt_body"], new(-7.53f, 1.1f)),
            OtherBelts = [Belt("red"), Belt("green"), Belt("yellow")],
            Sparkles = new Node("sparkles") { Order = 350 }.Add(new Particles(Effects.Sparkles)),
            _stairsUpPosition = room["stairs-foot"],
            StairsTop = room["stairs-top"],
        });
    }

    private static Animator Moves() => new Animator()
        .State(Motions.Idle)
        .Trigger("admire", Motions.LookDown.Lasting(1.3f), then: "idle")
        .Trigger("joy", Motions.Cheer, then: "idle")
        .Trigger("no", Motions.ShakeHead, then: "idle")
        .State(Motions.Walk)
        .Bool("isWalking", whenOn: "walk", whenOff: "idle")
        .Trigger("upstairs", GranddadParts.Climbing);
}
