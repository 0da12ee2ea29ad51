/*
 * Keeps the measured lengths of the finger's animations and offers helpers for playing clips,
 * ending tweens and copying or shuffling collections. FingerManager calls Init once from its
 * static constructor, and gestures such as DoubleTap read the lengths afterwards.
 * SetSkeltaAnimation is the way by which Finger starts its clips.
 */
namespace Kwen_Tutorials;

/// <summary>The lengths of the finger's animations in seconds, and the kit's small helpers.</summary>
public static class FingerUtils
{
    /// <summary>Seconds that stand for "without end".</summary>
    public const float INFINITY = 1000;

    public static float SWIPE_ANIM_LEENGTH { get; private set; }

    public static float TAP_ANIM_LENGTH { get; private set; }

    public static float TAP_DOWN_ANIM_LENGTH { get; private set; }

    public static float SHAKE_ANIM_LENGTH { get; private set; }

    public static float ZOOM_ANIM_LENGTH { get; private set; }

    public static float DOUBLE_TAP_ANIM_LENGTH { get; private set; }

    public static float TWIST_ANIM_LENGTH { get; private set; }

    public static float POINT_ANIM_LENGTH { get; private set; }

    public static float WIPE_ANIM_LENGTH { get; private set; }

    public static void Init(Skeleton? skeleton)
    {
        // One clip is measured for a whole family, which holds only while its members are equally
        // long: every swipe is built with 1.3 seconds, both zooms with 1 and both twists with 1.4.
        // A direction with its own timing would need its own length.
        SWIPE_ANIM_LEENGTH = GetAnimLength(skeleton, "Swipe_Up");
        TAP_ANIM_LENGTH = GetAnimLength(skeleton, "Tap");
        TAP_DOWN_ANIM_LENGTH = GetAnimLength(skeleton, "Tap_Down");
        SHAKE_ANIM_LENGTH = GetAnimLength(skeleton, "Shake");
        ZOOM_ANIM_LENGTH = GetAnimLength(skeleton, "Zoom_In");
        DOUBLE_TAP_ANIM_LENGTH = GetAnimLength(skeleton, "Double_Tap");
        TWIST_ANIM_LENGTH = GetAnimLength(skeleton, "Twist_ClockWise");
        POINT_ANIM_LENGTH = GetAnimLength(skeleton, "Point_Up");
        WIPE_ANIM_LENGTH = GetAnimLength(skeleton, "Wipe");
    }

    /// <summary>
    /// Without a skeleton it logs an error and gives 0, so the caller goes on with a length of
    /// zero.
    /// </summary>
    public static float GetAnimLength(Skeleton? skeleton, string name)
    {
        if (skeleton is null)
            Log.Error("Finger Manager Is Not Initialised. Call  \"FingerManager.Init()\" in the main thread once");
        return skeleton?.Length(name) ?? 0;
    }

    /// <summary>Plays one clip, and then another if there is one; the last of them loops. The delay is random and in real time.</summary>
    public static void SetSkeltaAnimation(
        Skeleton? skeleton, string? clip1, string? clip2, bool delay = false, float delayFrom = 0, float delayTo = 0, bool loop = false)
    {
        if (skeleton is null)
        {
            Log.Info("SetAnimation: Anim is null");
        }
        else if (delay)
        {
            // The inner call leaves out the delay, so it goes straight to playing instead of
            // waiting again.
            Tween.Call(Rand.Range(delayFrom, delayTo), () => SetSkeltaAnimation(skeleton, clip1, clip2, loop: loop)).InRealTime();
        }
        else if (!string.IsNullOrEmpty(clip1))
        {
            // The first clip loops only when nothing follows it. Tap_Down with Tap_Down_Idle and
            // loop set presses once and then holds. An empty first clip plays nothing, even if a
            // second is given.
            skeleton.Play(clip1, loop && string.IsNullOrEmpty(clip2));
            if (!string.IsNullOrEmpty(clip2))
                skeleton.Queue(clip2, loop);
        }
    }

    public static Playback SetAnimationAtRandomFrame(Skeleton skeleton, int trackIndex, string animationName, bool loop)
    {
        // Starting at a random time keeps several skeletons with the same clip from moving in
        // step.
        var playback = skeleton.Play(animationName, loop, trackIndex);
        playback.Time = Rand.Range(0, playback.Clip.Length);
        return playback;
    }

    /// <summary>
    /// The tween is passed by value, so the caller's own field still refers to it afterwards. The
    /// overload is chosen by the declared type: a sequence held as a Tween is killed here without
    /// being completed.
    /// </summary>
    public static void KillAndClear(Tween? tween) => tween?.Kill();

    /// <summary>Unlike any other tween, a sequence is completed first, so its completion callbacks run.</summary>
    public static void KillAndClear(Sequence? sequence) => sequence?.Complete();

    public static List<T> Copy<T>(List<T> list) => CopyList(list);

    /// <summary>
    /// The array is new but its elements are shared. FingerTutorial relies on this to keep its
    /// chain unaffected when the caller's array changes.
    /// </summary>
    public static T[] Copy<T>(T[] array) => CopyArray(array);

    public static List<T> CopyList<T>(IEnumerable<T> items) => [.. items];

    public static T[] CopyArray<T>(IEnumerable<T> items) => [.. items];

    /// <summary>A shuffled copy.</summary>
    public static List<T> Shuffle<T>(List<T> list) => [.. list.OrderBy(_ => Rand.Value)];

    /// <summary>
    /// The copy as a list selects the other overload; passing the array itself would call this
    /// method again without end.
    /// </summary>
    public static T[] Shuffle<T>(T[] array) => [.. Shuffle(CopyList(array))];
}
