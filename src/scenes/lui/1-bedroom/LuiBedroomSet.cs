/*
 * Assembles the bedroom scene: the cabin, Lui asleep on the mattress, the treasure with its crabs,
 * and the controller that runs the story. Build makes the room first, because the other pieces are
 * looked up in it by name or placed from its nodes. Much starts hidden, disabled or silent here,
 * and the controller and Treasure switch it on as the story reaches it.
 */
namespace Wumble.Sets;

internal static class LuiBedroomSet
{
    private const string Drawing = "rooms/lui-cabin";

    /// <summary>
    /// Treasure.Spill pairs these with the coins in order and stops at the shorter list, so a coin
    /// without a place here would stay in the chest.
    /// </summary>
    private static readonly Vector2[] FallenCoins =
    [
        new(-2.2f, -1.85f), new(-2.15f, -2.9f), new(-1.45f, -2.35f), new(-0.95f, -3),
        new(-0.55f, -2.1f), new(-0.05f, -2.75f), new(0.35f, -1.9f), new(0.8f, -2.95f),
    ];

    /// <summary>Where each crab stops for its coin.</summary>
    private static readonly Vector2[] _crabTargetPos = [new(2.9f, -2.2f), new(2.3f, -2.8f)];

    /// <summary>Where each crab hides, before and after.</summary>
    private static readonly Vector2[] _leaveTarget = [new(6.95f, -1.28f), new(2.45f, -5.85f)];

    [SceneSet(nameof(Scenes.RaccoonLuiBedroom), Drawing, Crab.Drawing, "cast/lui")]
    private static void Build()
    {
        var room = BuildCabin();
        var lui = Character.Create(Who.Lui, Outfit.Night, at: new(-0.9f, -1.35f)).LieOn(room["mattress"].Position);
        // The gramophone's touch area starts disabled until the chest has closed. The tilt
        // sparkles stand at x 1.31, where Lui's walk to the centre ends, so move both together.
        new Node("Story").Add(new RaccoonBedroomLuiController
        {
            _raccoonLui = lui.Node.Add(LuiBedroomMotions.Lui()),
            Snores = Emitter(Effects.Snores, new(-1.6f, 1.1f), playing: true),
            _window = room["window"].AddTouchArea(),
            WindowAnimator = room.Add(LuiBedroomMotions.Window()),
            Bedding = room["bedding"].Add(LuiBedroomMotions.Bedding()),
            _blanket = room["blanket"],
            _staticBlanketObject = room["blanket-heap"],
            Treasure = BuildTreasure(room),
            _gramophone = room["gramophone"].AddTouchArea(enabled: false, margin: 0.2f),
            GramophoneAnimator = room["gramophone"].Add(LuiBedroomMotions.Gramophone()),
            _gramofonFingerPos = room["gramophone-finger"],
            Notes = Emitter(Effects.Notes with { Direction = (0, 50) }, room["gramophone-mouth"].Position),
            _particle = Emitter(Effects.Sparkles, new(1.31f, 0), order: 90),
        });
    }

    private static Node BuildCabin()
    {
        var room = Room.Build(Drawing, cameraAt: new(-0.3f, -0.3f), cameraSize: 3.55f);
        room.Order = -50;
        // The window's "open" clip fades both in from 0, so they must start there.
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
        // The coins stay unseen until Treasure.Spill activates their parent.
        hoard.Active = false;
        // This query is lazy: the coins are built when the initializer below spreads it into a
        // list. Going through it a second time would build a second set.
        var coins = room["coin-homes"].Children.Select((home, i) =>
        {
            var coin = Art.Build(Crab.Drawing, "coin", hoard);
            (coin.Name, coin.Position, coin.LocalScale) = ($"coin_{i + 1}", home.Position, new(Treasure.SizeInChest));
            // The collider stays off in the chest; Spill turns it on and PutBack turns it off
            // again.
            return coin.Add(new CircleCollider(0.5f) { Enabled = false });
        });
        return new Node("treasure").Add(new Treasure
        {
            _chestObject = room["chest"].Add(LuiBedroomMotions.Chest()),
            _chestCoinHolder = hoard,
            _coinContainer = [.. coins],
            _coinOldPosObject = room["coin-homes"],
            FloorPlaces = FallenCoins,
            _crabs =
            [
                Crab.Create(_crabTargetPos[0], _leaveTarget[0], mirrored: true),
                Crab.Create(_crabTargetPos[1], _leaveTarget[1], mirrored: false),
            ],
            Glint = Emitter(Effects.Sparkles with { Burst = 5, Speed = (1.5f, 3) }, hoard.Position + Vector2.UnitY),
        });
    }

    /// <summary>
    /// Unless told to play at once, as the snores are, an emitter waits for a call to Play.
    /// </summary>
    private static Particles Emitter(ParticleStyle style, Vector2 at, bool playing = false, int order = 300) =>
        new Node("particles", null, at) { Order = order }.Add(new Particles(style) { PlayOnEnable = playing });
}
