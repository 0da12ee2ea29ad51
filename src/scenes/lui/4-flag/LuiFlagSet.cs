/*
 * Builds the scene in which taps raise Lui's flag. Build lays out the deck, Lui and two flags: a
 * narrow one at the foot of the mast, which takes the taps, and a hidden one at the top, already
 * at full width. All of it goes to RaccoonLuiFinalSceneController, which runs the play and swaps
 * the flags at the end.
 */
namespace Wumble.Sets;

internal static class LuiFlagSet
{
    /// <summary>The flag's width before its five lifts have unfurled it, and after.</summary>
    private const float Furled = 0.72f, Unfurled = Furled + 5 * RaccoonLuiFinalSceneController.WideningPerLift;

    private static readonly Clip Pull = Motion.Once("pull", 1)
        .At(0.15f, new() { Squash = -0.07f, Chin = 0.8f, Tilt = -8, Front = new(135, 0, 0.6f), Back = new(125, 0, 0.6f) })
        .At(0.6f, new() { Crouch = 0.8f, Lean = -10, Eyes = Eyes.Happy, Mouth = Mouth.Open, Front = Arm.Aimed(70), Back = Arm.Aimed(60) });

    private static readonly Pose Holding = new() { Turn = 0.8f, Chin = 0.7f, Tilt = -6, Back = Arm.Aimed(60) };

    private static readonly Clip Ready = Motion.Loop("ready", 2.4f).Between(0, 2.4f, 1, Holding, Holding with { Chin = 1, Lean = -4 });

    [SceneSet(nameof(Scenes.RaccoonLuiFinalScene), Deck.Drawing, WavingFlag.Drawing, "cast/lui")]
    private static void Build()
    {
        var (cameraAt, cameraSize) = RaccoonLuiFinalSceneController.OpeningFrame;
        var deck = Deck.Build(cameraAt, cameraSize);
        deck["table-cloth"].Active = false;
        // The last tap counts wherever it lands.
        deck.AddTouchArea();
        var lui = Character.Create(Who.Lui, at: new(3.95f, -3.55f), scale: Deck.LuiScale, facing: Facing.Left);
        lui.Aim = deck["halyard"].Position + new Vector2(0, -0.8f);
        // Each of five hauls adds 0.08 to the raised flag, which so ends at 0.72 + 0.4 = 1.12, the
        // width given here, and the two match at the swap.
        var flying = Flag("flying-flag", deck["flag-top"], Unfurled);
        // The middle of the cloth, which lies left of the mast because the node sits on the flag's
        // right edge.
        var top = flying.WorldBounds().Centre;
        flying.Active = false;
        var confetti = Effects.Confetti with { Area = new(6, 0), Size = (0.1f, 0.2f), PerSecond = 16, Duration = 2 };

        new Node("Story").Add(new RaccoonLuiFinalSceneController
        {
            _flagTransform = Flag("flag", deck["flag-foot"], Furled).AddTouchArea(margin: 0.3f),
            FlyingFlag = flying,
            Lui = lui.Node.Add(new Animator().State(Ready).State(Pull, then: "ready").State(Motions.Cheer.Named("cheer"), "ready")),
            Confetti = new Node("confetti", null, top + new Vector2(0, -2.1f)) { Order = 5 }.Add(new Particles(confetti)),
            _startPos = Camera.Main.Position,
            _endPos = top,
        });
    }

    /// <summary>
    /// Scaling from the edge on the mast widens the flag to the left only, and its height stays.
    /// </summary>
    private static Node Flag(string name, Node place, float width) =>
        new Node(name, null, place.Position) { LocalScale = new(width, 1) }.Add<WavingFlag>().Node;
}
