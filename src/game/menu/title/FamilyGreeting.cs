using System.Collections;
using Wumble.Cast;

namespace Game;

/// <summary>
/// How the family under the logo behaves. When the title appears, and again after a touch, each of them waves once, in turn;
/// then they stand for the picture, breathing and blinking, and every few seconds one of them, in turn, does a small thing.
/// Standing still matters: on a computer without a graphics card every moving Wumble is drawn again, frame after frame.
/// </summary>
internal sealed class FamilyGreeting(IReadOnlyList<Character> family, Node logo)
{
    /// <summary>A light breath and a tail that hardly swings, enough to see from close by.</summary>
    public const float Stirring = 0.3f;

    private const float FirstWave = 0.4f, NextWave = 0.45f, Pause = 9;

    private static readonly Pose Stand = new() { Lean = 1, Tilt = 3, Turn = 0.3f };

    /// <summary>A friendly lean, held. It is an idle motion, so that the family stands in it between the things they do.</summary>
    public static readonly Clip Standing = Motion.Loop("stand-idle", 6).At(0, Stand);

    /// <summary>A wave now and then; otherwise the head or the face moves, and the figure stands as it is.</summary>
    private static readonly Clip[] SmallThings =
    [
        Motions.Wave,
        Gesture("nod", 1.2f, 0.15f, 0.95f, 2, Stand with { Tilt = -6, Chin = 1 }, Stand with { Tilt = 12, Chin = -1.4f, Eyes = Eyes.Happy }),
        Gesture("smile", 1.6f, 0.2f, 1.4f, 1, Stand, Stand with { Eyes = Eyes.Happy, Mouth = Mouth.Open }),
        Gesture("hop", 0.8f, 0.1f, 0.6f, 1, Stand with { Squash = 0.05f }, Stand with { Hop = 0.25f, Eyes = Eyes.Happy, Mouth = Mouth.Open }),
    ];

    /// <summary>The letters lift a little and settle with the family's greeting.</summary>
    private static readonly Clip Hello = new Clip("hello", 2.4f)
        .Y(Clip.Self, (0, 0), (0.6, 0.05, Ease.OutQuad), (1.4, -0.01, Ease.InOutSine), (2.4, 0, Ease.InOutSine))
        .Turn(Clip.Self, (0, 0), (0.6, 1.5, Ease.OutQuad), (1.5, -0.8, Ease.InOutSine), (2.4, 0, Ease.InOutSine));

    private int next;

    /// <summary>Between a greeting's start and its last wave; a touch meanwhile does not start it again.</summary>
    public bool IsGreeting { get; private set; }

    /// <summary>Does something only with a member who stands at rest, so a cheer that was tapped plays out.</summary>
    public static void Do(Character member, Clip motion)
    {
        if (ClipPlayer.Of(member.Node).On(0)?.Clip == Standing)
            member.Play(motion, then: Standing);
    }

    /// <summary>Everybody stands again at once, as the title goes out of sight: it may come back in the middle of a wave.</summary>
    public void Rest()
    {
        foreach (var member in family)
            member.Play(Standing);
    }

    /// <summary>From the stance to one pose and the other so many times, and back to the stance.</summary>
    private static Clip Gesture(string name, float seconds, float from, float until, int times, Pose one, Pose other) =>
        Motion.Once(name, seconds).At(0, Stand).Between(from, until, times, one, other).At(seconds, Stand);

    public IEnumerator Greet()
    {
        IsGreeting = true;
        yield return Wait.Seconds(FirstWave);
        ClipPlayer.Of(logo).Play(Hello, blend: 0);
        foreach (var member in family)
        {
            Do(member, Motions.Wave);
            yield return Wait.Seconds(NextWave);
        }
        yield return Wait.Seconds(Motions.Wave.Length - NextWave);
        IsGreeting = false;
        while (true)
        {
            yield return Wait.Seconds(Pause);
            Do(family[next % family.Count], SmallThings[next % SmallThings.Length]);
            next++;
        }
    }
}
