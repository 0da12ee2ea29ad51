/*
 * Assembles Lui's bedroom and hands its parts to RaccoonBedroomLuiController. Build makes the
 * cabin first, because Lui's bed, the touch areas, the emitters and the treasure are looked up by
 * name among its nodes. BuildTreasure then fills the chest with coins and adds the two crabs.
 */
namespace Wumble.Sets;

internal static class LuiBedroomSet
{
    private const string Drawing = "rooms/lui-cabin";

    /// <summary>
    /// Matched by index with the children of "coin-homes": a ninth home would run past the end of
    /// this array and throw while the coins are built.
    /// </summary>
    private static readonly Vector2[] FallenCoins =
    [
        new(-2.2f, -1.85f), new(-2.15f, -2.9f), new(-1.45f, -2.35f), new(-0.95f, -3),
        new(-0.55f, -2.1f), new(-0.05f, -2.75f), new(0.35f, -1.9f), new(0.8f, -2.95f),
    ];

    /// <summary>
    /// Crab.Drawing serves the coins as well as the crabs, since BuildTreasure takes its "coin" art
    /// from there.
    /// </summary>
    [SceneSet(nameof(Scenes.RaccoonLuiBedroom), Drawing, Crab.Drawing, "cast/lui")]
    private static void Build()
    {
        var room = BuildCabin();
        var lui = Character.Create(Who.Lui, Outfit.Night, at: new(-0.9f, -1.35f)).LieOn(room["mattress"].Position);
        // The snores play from the start, while the notes and sparkles are built silent and the
        // gramophone's touch area disabled.
        new Node("Story").Add(new RaccoonBedroomLuiController
        {
            Lui = lui.Node.Add(LuiBedroomMotions.Lui()),
            Snores = Emitter(Effects.Snores, new(-1.6f, 1.1f), playing: true),
            Window = room["window"].AddTouchArea(),
            WindowAnimator = room.Add(LuiBedroomMotions.Window()),
            Bedding = room["bedding"].Add(LuiBedroomMotions.Bedding()),
            Blanket = room["blanket"],
            BlanketHeap = room["blanket-heap"],
            Treasure = BuildTreasure(room),
            Gramophone = room["gramophone"].AddTouchArea(enabled: false, margin: 0.2f),
            GramophoneAnimator = room["gramophone"].Add(LuiBedroomMotions.Gramophone()),
            GramophoneFingerPlace = room["gramophone-finger"],
            Notes = Emitter(Effects.Notes with { Direction = (0, 50) }, room["gramophone-mouth"].Position),
            Sparkles = Emitter(Effects.Sparkles, new(1.31f, 0), order: 90),
        });
    }

    private static Node BuildCabin()
    {
        var room = Room.Build(Drawing, cameraAt: new(-0.3f, -0.3f), cameraSize: 3.55f);
        room.Order = -50;
        // Both stay active but fully transparent, so raising Alpha is enough to bring the sunlight
        // in.
        room["sunbeam"].Alpha = room["sun-patch"].Alpha = 0;
        room["lantern"].Sway(Channel.Turn, 7, 3.4f);
        room["bunting"].Sway(Channel.ScaleY, 0.06f, 2.3f);
        room["view-life-boat"].Sway(Channel.Turn, 6, 3);
        room["view-life-cloud"].Sway(Channel.X, 0.1f, 12);
        return room;
    }

    private static Treasure BuildTreasure(Node room)
    {
        var hoard = room["chest-coins"];
        hoard.Active = false;
        // Select is lazy: the coins come into being when ToDictionary runs below, and enumerating
        // this a second time would build a second set. Home 0 becomes "coin_1", paired with its
        // place in the chest and its fallen place (-2.2, -1.85).
        var coins = room["coin-homes"].Children.Select((home, i) =>
        {
            var coin = Art.Build(Crab.Drawing, "coin", hoard);
            (coin.Name, coin.Position, coin.LocalScale) = ($"coin_{i + 1}", home.Position, new(Treasure.SizeInChest));
            // Declared as Collider so that the dictionary is keyed by that type; each touch area
            // starts disabled.
            Collider touchArea = coin.Add(new CircleCollider(0.5f) { Enabled = false });
            return KeyValuePair.Create(touchArea, (home.Position, FallenCoins[i]));
        });
        return new Node("treasure").Add(new Treasure
        {
            Chest = room["chest"].Add(LuiBedroomMotions.Chest()),
            Hoard = hoard,
            Coins = coins.ToDictionary(),
            Crabs =
            [
                Crab.Create(stop: new(2.9f, -2.2f), hideout: new(8, -1.28f), mirrored: true),
                Crab.Create(stop: new(2.3f, -2.8f), hideout: new(2.45f, -5.85f), mirrored: false),
            ],
            Glint = Emitter(Effects.Sparkles with { Burst = 5, Speed = (1.5f, 3) }, hoard.Position + Vector2.UnitY),
        });
    }

    /// <summary>
    /// Particles wait unless playing is passed as true. The default order of 300 is well above the
    /// 90 given to the sparkles.
    /// </summary>
    private static Particles Emitter(ParticleStyle style, Vector2 at, bool playing = false, int order = 300) =>
        new Node("particles", null, at) { Order = order }.Add(new Particles(style) { PlayOnEnable = playing });
}
