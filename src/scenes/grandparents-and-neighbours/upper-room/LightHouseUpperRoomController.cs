/*
 * Leads the granddad past two windows, with the camera's position telling which cobweb is in play.
 * OnWake walks him to the first; StopAndSayAyaya and Instruct then speak and hint. Press and Hold
 * share one path that rubs or clears the web, and Release brings the hint back if it still hangs.
 * A cleared first web starts the glide to the second window, which comes back to StopAndSayAyaya;
 * a cleared second one starts the walk up the stairs and out.
 */
using System.Collections;
using Kwen.Audio;
using Wumble.Sets;

/// <summary>On the granddad's way up, the child clears the cobwebs from two windows.</summary>
public sealed class LightHouseUpperRoomController : SceneController
{
    private static readonly Vector2 Window1 = new(0, 0), Window2 = new(17.8f, 0);
    private static readonly Vector2 StartPosition = new(-12.97f, -3.505f), TopOfTheStairs = new(32.54f, 1.31f);

    /// <summary>From the camera, which he walks with.</summary>
    private static readonly Vector2 BesideTheWindow = new(-4.45f, -3.505f), FootOfTheStairs = new(4.5f, -3.8f);

    /// <summary>
    /// The first flag goes up once and stays up; after that the view and the web's collider decide
    /// what answers. The second goes up with the first cleared web, so Instruct gives only the hint
    /// at the second window.
    /// </summary>
    private bool isCleaningAvailable, wasPlayedHelper;
    private float nextDusting;

    public required Skeleton GrandDad { get; init; }
    public required DedAttachment Attachment { get; init; }
    public required WindowCobweb Web1 { get; init; }
    public required WindowCobweb Web2 { get; init; }

    /// <summary>The cobweb that answers now, if any.</summary>
    public WindowCobweb? WebInReach => isCleaningAvailable && WebInView is { Collider.Enabled: true } web ? web : null;

    /// <summary>
    /// Compares exactly, so it relies on the camera resting on one of the two points. During the
    /// glide between them it matches neither, and touches do nothing.
    /// </summary>
    private WindowCobweb? WebInView => Camera.Main.Position == Window1 ? Web1 : Camera.Main.Position == Window2 ? Web2 : null;

    private SoundSource SparkleSound { get; } = SceneSound.Create("sparkle", volume: 0.35f);

    protected override void OnWake()
    {
        Camera.Main.Position = Window1;
        GrandDad.Node.Position = StartPosition;
        GrandDad.Play("Walk", loop: true);
        GrandDad.Node.MoveLocalTo(BesideTheWindow, 2).Eased(Ease.Linear).OnComplete(() =>
        {
            StopAndSayAyaya();
            // Cleaning is allowed as soon as he stands still, without waiting for the words to
            // end.
            isCleaningAvailable = true;
        });
    }

    protected override void Begin() => Attachment.SetAttachmentDed();

    protected override void Step() => Attachment.SetAttachmentDed();

    // The quickest tap is lifted before it is ever held.
    protected override void Press(Collider hit) => Hold();

    protected override void Hold()
    {
        if (WebInReach is not { } web || !Finger.IsOn(web.Collider))
            return;
        Hints.Hide();
        // In drag mode each step hands the finger's travel to the web, which tells when it has
        // been rubbed enough; until then he only dusts along. In tap mode the web is never asked,
        // and the first touch clears it.
        if (AgeMode.Drags && !web.Rub(Finger.Movement.Length()))
        {
            DustAlong();
            return;
        }
        Hush();
        wasPlayedHelper = true;
        web.Clear(fadeSeconds: AgeMode.Drags ? 0.5f : 0);
        PlayBlesk();
        Run(web == Web1 ? HahaAndGoSecond() : HahaAndWalkOut());
    }

    // A try that leaves the web hanging brings the hint back.
    protected override void Release()
    {
        if (WebInReach is not null)
            ShowHint();
    }

    private static void ShowHint()
    {
        var window = Camera.Main.Position + new Vector2(0.075f, 1.24f);
        if (AgeMode.Drags)
            Hints.Swipe(window - Vector2.UnitX, window + Vector2.UnitX, 4, 1);
        else
            Hints.Tap(window, 4);
    }

    private void StopAndSayAyaya()
    {
        Speech.Say("gw-1").Then(Instruct);
        Gesture("dedAyay");
    }

    private void Instruct()
    {
        // The second window needs no words, but a child who does nothing must not be left there.
        if (wasPlayedHelper)
            ShowHint();
        else
            Speech.Say("wm-192").Begin(AgeMode.Drags ? "wm-194" : "wm-193").Then(ShowHint);
    }

    private void DustAlong()
    {
        // A resting finger starts no gesture, and a moving one starts at most one every 0.7
        // seconds, so the clip is not restarted at every step.
        if (Finger.Movement == default || Clock.Now < nextDusting)
            return;
        nextDusting = Clock.Now + 0.7f;
        Gesture("dedDust");
    }

    private void PlayBlesk()
    {
        if (AudioControllerBase.IsEnabledSounds())
            SparkleSound.Play();
    }

    private IEnumerator HahaAndGoSecond()
    {
        Rejoice();
        yield return Wait.Seconds(3);
        GrandDad.Play("Walk", loop: true);
        Camera.Main.Node.MoveTo(Window2, 4).Eased(Ease.Linear).OnComplete(StopAndSayAyaya);
    }

    private IEnumerator HahaAndWalkOut()
    {
        AdsManager.HideSmallBanner();
        Rejoice();
        yield return Wait.Seconds(3);
        GrandDad.Play("Walk", loop: true);
        GrandDad.Node.MoveLocalTo(FootOfTheStairs, 2.5f).Eased(Ease.Linear).OnComplete(GetUpStairs);
    }

    private void GetUpStairs()
    {
        // The scene ends with the spoken line, not with the 2.6 second climb that starts beside
        // it.
        Story.Say("wm-196").Then(() => Exit.To(Scenes.WumbleGrandsLighthouseRoom));
        GrandDad.Play("dedaUpStairsAnim", loop: true);
        GrandDad.TimeScale = 2;
        // This target is in world space, unlike the foot of the stairs, which is measured from the
        // camera: 17.8 + 4.5 puts him at 22.3 before he climbs to 32.54.
        GrandDad.Node.MoveTo(TopOfTheStairs, 2.6f);
    }

    private void Rejoice()
    {
        Sounds.Say("wm-195");
        Gesture("dedHaha");
    }

    private void Gesture(string animation)
    {
        GrandDad.Play(animation);
        // Queued behind the gesture, so he falls back to idling without anyone waiting for the
        // clip.
        GrandDad.Queue("Idle", loop: true);
    }
}
