/*
 * Builds the parrot and keeps its face moving apart from its body. Create adds an animator whose
 * triggers switch the whole-body clips, from perching to calling, pecking and dancing. Blinking
 * starts on a layer of its own at waking, and OnStep starts or stops the beak on another, by
 * whether the sound named by Line is playing.
 */
using Kwen.Audio;

namespace Wumble.Sets;

/// <summary>Uncle's parrot. Whatever its animator plays, it blinks, and moves its beak while it speaks its line.</summary>
public sealed class Parrot : Component
{
    public const string Drawing = "props/parrot";
    public const string Line = "wm-264";

    private const int BlinkLayer = 1, BeakLayer = 2;

    /// <summary>
    /// The eyes are shut from 2.96 s to the end at 3.1 s, a blink of 0.14 s, and the loop opens
    /// them again.
    /// </summary>
    private static readonly Clip Blinking = new Clip("blink", 3.1f, Loops: true).Hide("eyes-open", 2.96f).Show("eyes-shut", 2.96f);
    private static readonly Clip Talking = new Clip("talk", 0.24f, Loops: true).Turn("jaw", (0, 0), (0.12, 34), (0.24, 0));

    private static readonly Clip Perching = new Clip("idle", 2.4f, Loops: true)
        .Sway("head", Channel.Turn, 7).Sway("body", Channel.ScaleY, 0.025f, 2)
        .Sway("tail", Channel.Turn, 7, 2).Sway("crest", Channel.Turn, 8, 2);

    /// <summary>Two squawks and a whistle, in time with its sound.</summary>
    private static readonly Clip Calling = Flapping(new Clip("voice", 3.2f, Loops: true), until: 1)
        .Turn("jaw", (0, 0), (0.15, 42), (0.36, 4), (0.55, 42), (0.8, 0), (1.25, 0), (1.4, 20), (1.85, 20), (2, 0))
        .Turn("head", (0, 0), (0.15, -16), (0.36, 2), (0.55, -16), (0.9, 0), (1.5, -12), (2, 0), (2.5, 10), (3.2, 0))
        .Sway("body", Channel.Y, 0.03f, 6).Sway("tail", Channel.Turn, 10, 4).Sway("crest", Channel.Turn, 12, 4);

    private static readonly Clip Pecking = new Clip("eating", 0.4f, Loops: true)
        .Turn("body", (0, 18), (0.14, 38), (0.4, 18)).Turn("head", (0, -6), (0.14, 12), (0.4, -6))
        .Turn("jaw", (0, 32), (0.14, 0), (0.4, 32)).Sway("tail", Channel.Turn, 10);

    private static readonly Clip Dancing = Flapping(new Clip("joy", 1, Loops: true), until: 1)
        .Y("body", (0, 0), (0.25, 0.12), (0.5, 0), (0.75, 0.12), (1, 0))
        .Sway("body", Channel.Turn, 8).Sway("head", Channel.Turn, 12, phase: 0.2f).Turn("jaw", (0, 22));

    private bool isTalking;

    public static Animator Create(Node perch) => Art.Build(Drawing, "parrot", perch).Add<Parrot>().Node.Add(new Animator()
        .State(Perching)
        .Trigger("Parrot_voice", Calling)
        .Trigger("Parrot_eating", Pecking)
        .Trigger("Parrot_joy", Dancing));

    protected override void OnWake() => ClipPlayer.Of(Node).Play(Blinking, BlinkLayer);

    protected override void OnStep()
    {
        // Equal means nothing has changed, so the beak clip is started once when the line begins
        // and stopped once when it ends.
        if (isTalking == AudioControllerBase.IsSoundPlaying(Line))
            return;
        isTalking = !isTalking;
        if (isTalking)
            ClipPlayer.Of(Node).Play(Talking, BeakLayer);
        else
            ClipPlayer.Of(Node).Stop(BeakLayer);
    }

    private static Clip Flapping(Clip clip, float until)
    {
        // With 7 keys and until 1, the keys fall a sixth of a second apart and odd ones take the
        // full angle: 0, 75, 0, 75, 0, 75, 0, three beats. Keys must stay odd, or the wing would
        // end raised.
        const int Keys = 7;
        return clip.Turn("wing", Beats(75)).Turn("far-wing", Beats(-70));

        Keyframe[] Beats(float degrees) =>
            [.. Enumerable.Range(0, Keys).Select(i => new Keyframe(until * i / (Keys - 1), i % 2 * degrees))];
    }
}
