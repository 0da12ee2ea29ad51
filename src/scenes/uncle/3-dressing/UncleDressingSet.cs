/*
 * Builds the dressing scene: the shared room with Uncle in bed, the open cupboard with three
 * hanging outfits, and the wish cloud. Hang makes the clothes and gives the cloud the matching
 * picture, and the controller gets the results. The cloud and cupboard must exist before Hang
 * runs, as it adds to both.
 */
namespace Wumble.Sets;

internal static class UncleDressingSet
{
    private const string Wardrobe = "props/wardrobe";

    [SceneSet(nameof(Scenes.RaccoonUncleCabinetDressing), Cabinet.Drawing, "cast/uncle", Wardrobe, "props/thought")]
    private static void Build()
    {
        var room = Cabinet.Build();
        var uncle = Cabinet.UncleInBed();
        // Uncle, the cupboard and the cloud can all be tapped, and the controller treats them
        // alike.
        uncle.Node.Add(new BoxCollider(new(new(-1.3f, 0), new(1.3f, 4.5f))));
        room["cupboard"].AddTouchArea();
        var cupboard = room["cupboard-open"];
        cupboard.Add(UncleDressingMotions.Doors());
        room["door-left"].Order = room["door-right"].Order = -20;

        var cloud = ThoughtCloud.Create(new(-2.45f, 0.65f), toTheLeft: true, scale: 1.25f);
        cloud.Node.AddTouchArea();
        UncleDressingMotions.AddWishTriggers(cloud.Node.Need<Animator>());

        new Node("Story").Add(new RaccoonUncleCabinetController
        {
            _raccoonUncle = uncle,
            UncleAnimator = uncle.Node.Add(UncleDressingMotions.Uncle()),
            Snores = Cabinet.Snores(),
            Alarm = room["clock"].Add<AlarmClock>(),
            _staticBlanket = room["blanket"],
            _cupboardOpen = cupboard,
            _handleObject = room["handle"],
            _cloudWishRaccoon = cloud,
            _stripedPajamasContainer = Hang("striped", Outfit.StripedPyjamas, 0.92f),
            _spottedPajamasContainer = Hang("spotted", Outfit.SpottedPyjamas, 0),
            _piratesClothesContainer = Hang("pirate", Outfit.Pirate, -0.92f),
            Sparkles = new Node("sparkles", uncle["belly"]) { Order = 300 }.Add(new Particles(Effects.Sparkles with { Burst = 24 })),
            _table = room["table"],
            _barometrObject = room["barometer"],
            _tramped = room["trumpet"],
            _dressingTuttorial = HandHint.Create(),
        });

        // One name links picture and outfit: it is the key in the cloud and the Wish that the
        // controller asks for. The trousers come first and the top second, so the hat flies with
        // the top.
        CupboardOutfit Hang(string name, Outfit worn, float x)
        {
            cloud.With(name, Art.Picture(Wardrobe, $"uncle-{name}-top"));
            return new(name, worn, [Piece("trousers", -1.13f, 0.62f), Piece("top", 0.3f, 0.55f)], Piece("hat", 1.38f, 0.52f));

            Node Piece(string piece, float y, float scale)
            {
                // As children of the open cupboard, the clothes show and hide with it.
                var node = Art.Build(Wardrobe, $"uncle-{name}-{piece}", cupboard);
                (node.LocalPosition, node.LocalScale) = (new(x, y), new(scale));
                return node;
            }
        }
    }
}
