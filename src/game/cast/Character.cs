namespace Wumble.Cast;

/// <summary>
/// One of the cast, standing on its node's position. It breathes, blinks and acts its own lines by itself, and makes the
/// motions that its node's clip player plays, whether for <see cref="Play"/>, an animator or a skeleton.
/// </summary>
public sealed partial class Character : Component
{
    public const int DrawOrder = 100;

    private const float BreathSeconds = 3.2f, BlinkSeconds = 0.12f, GestureSeconds = 0.4f;

    private readonly Dials dials;
    private readonly Rig rig;
    private readonly Footwork footwork;
    private float age;

    /// <summary>From 0 to 1, how far it has got into the gestures that go with its words.</summary>
    private float talking;

    private Character(Who who, Node node)
    {
        Who = who;
        dials = new(node);
        var stage = Figure(who, node);
        rig = new(stage);
        footwork = new(rig.InLine);
        clothes = new(stage);
        ClipPlayer.Of(node).EventRaised += TakePosture;
    }

    public Who Who { get; }

    /// <summary>Mirrors the figure and leaves the node's own scale to the scene.</summary>
    public Facing Facing
    {
        get => rig.Stage.LocalScale.X < 0 ? Facing.Left : Facing.Right;
        set => rig.Stage.LocalScale = new(value == Facing.Left ? -1 : 1, 1);
    }

    /// <summary>The point of the world that reaching, asking and pointing motions go to, as far as the arm allows.</summary>
    public Vector2? Aim { get; set; }

    /// <summary>How much it stirs by itself, from 0 to 1: its breath and the swing of its tail. Somebody who stands for a picture stirs little.</summary>
    public float Stirring { get; set; } = 1;

    /// <summary>Eyes to show in place of the motion's.</summary>
    public Eyes? Eyes { get; set; }

    /// <summary>A mouth to show in place of the motion's, while it is not speaking.</summary>
    public Mouth? Mouth { get; set; }

    /// <summary>Scenes give the resting motions names of their own, such as "sit_idle".</summary>
    private bool IsIdle =>
        ClipPlayer.Of(Node).On(0)?.Clip.Name is { } name && (name == "sit" || name.EndsWith("idle", StringComparison.OrdinalIgnoreCase));

    /// <summary>The named point "mouth", "belly", "crown", "seat", "foot-front" or "foot-back", or any other part.</summary>
    public Node this[string part] => rig.Stage[part];

    /// <summary>Puts a character into the scene, idle and on a node of its own.</summary>
    public static Character Create(
        Who who, Outfit? outfit = null, Vector2 at = default, float scale = 1, Facing facing = Facing.Right, Node? parent = null)
    {
        var node = new Node(who.Id(), parent) { Order = DrawOrder };
        var character = node.Add(new Character(who, node) { Facing = facing });
        (node.Position, node.LocalScale) = (at, new(scale));
        character.Wear(outfit ?? Outfit.Day);
        character.Play(Motions.Idle).Time = (int)who * 0.6f;
        character.Show(0);
        return character;
    }

    /// <summary>Makes a motion. One that does not loop is followed by another, or by idling.</summary>
    public Playback Play(Clip motion, Clip? then = null)
    {
        var playback = ClipPlayer.Of(Node).Play(motion);
        return motion.Loops && then is null ? playback : playback.OnComplete(() => Play(then ?? Motions.Idle));
    }

    protected override void OnEnable() => age = 0;

    /// <summary>
    /// The character's own drawing. Where that cannot be read, an unseen figure of another stands in, whose measures the rig
    /// and the scene can go on with: the child meets the scene without this character rather than no scene at all.
    /// </summary>
    private static Node Figure(Who who, Node node)
    {
        if (Art.CanRead(File(who)))
            return Art.Build(File(who), node);
        var standIn = Enum.GetValues<Who>().First(other => other != who && Art.CanRead(File(other)));
        var stage = Art.Build(File(standIn), node);
        foreach (var sprite in stage.AllBelow<Sprite>())
            sprite.Enabled = false;
        return stage;
    }

    private static string File(Who who) => $"cast/{who.Id()}";

    protected override void OnLateStep() => Show(Clock.Delta);

    private void Show(float seconds)
    {
        var resting = Rest(seconds);
        var catchUp = IsArriving ? float.PositiveInfinity : seconds;
        age += seconds;
        // Each has its own rhythm, and none of it draws on the game's chance.
        var time = age * (1 + (int)Who * 0.03f) + (int)Who * 1.3f;
        var breath = Stirring * MathF.Sin(time * MathF.Tau / BreathSeconds);
        var pose = footwork.Walk(dials.Read(), Node.Position, rig.Unit, seconds);
        var eyes = Eyes ?? pose.Eyes;
        var blinks = eyes is Cast.Eyes.Open or Cast.Eyes.Sad && (time % 4.3f < BlinkSeconds || time % 10.9f < BlinkSeconds);
        var spoken = Speech.MouthOf(Who);
        talking = Math.Clamp(talking + (spoken is not null && IsIdle ? seconds : -seconds) / GestureSeconds, 0, 1);
        pose = Gesturing(pose, Ease.InOutSine.At(talking) * (1 - resting.Lying), time);
        pose = pose with
        {
            Squash = pose.Squash + (0.011f + 0.006f * resting.Lying) * breath,
            Tilt = pose.Tilt + (spoken is null ? 0 : 1.2f * MathF.Sin(time * 7)),
            Front = Settle(pose.Front, Side.Front, resting, breath, seconds),
            Back = Settle(pose.Back, Side.Back, resting, breath, seconds),
            Eyes = blinks ? Cast.Eyes.Closed : eyes,
            Mouth = Speaking(spoken, Mouth ?? pose.Mouth),
        };
        rig.Show(pose, resting, Aim, catchUp);
        rig.Trail(pose, resting, time, seconds, Stirring);
    }

    /// <summary>Somebody sad does not smile between the words.</summary>
    private static Mouth Speaking(Mouth? spoken, Mouth mood) =>
        (spoken, mood) is (Cast.Mouth.Smile, Cast.Mouth.Sad) ? mood : spoken ?? mood;

    /// <summary>Somebody who has nothing else to do talks with the body and with the hands that are empty.</summary>
    private Pose Gesturing(Pose pose, float share, float time)
    {
        var (beat, drift) = (MathF.Sin(time * 5.2f), MathF.Sin(time * 2.1f));
        return pose with
        {
            Lean = pose.Lean + share * (1.5f + 2 * drift),
            Tilt = pose.Tilt + share * 3 * MathF.Sin(time * 2.9f),
            Front = Raised(pose.Front, Side.Front, -16 + 10 * drift, -24 + 14 * drift),
            Back = Raised(pose.Back, Side.Back, 36 + 9 * drift, 50 + 16 * beat),
        };

        Arm Raised(Arm arm, Side side, float swing, float bend) =>
            rig.Holds(side) ? arm : arm with { Swing = arm.Swing + share * swing, Bend = arm.Bend + share * bend };
    }
}
