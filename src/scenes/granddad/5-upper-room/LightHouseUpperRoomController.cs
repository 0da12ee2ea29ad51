using System.Collections;
using Kwen.Audio;
using Wumble.Sets;

/// <summary>On the granddad's way up, the child clears the cobwebs from two windows.</summary>
public sealed class LightHouseUpperRoomController : SceneController
{
    private static readonly Vector2 _window1 = new(0, 0), _window2 = new(17.8f, 0);
    private static readonly Vector2 _dadPosStart = new(-12.97f, -3.505f), TopOfTheStairs = new(32.54f, 1.31f);

    /// <summary>Beside the window, measured from the camera, which he walks with.</summary>
    private static readonly Vector2 _cameraCenterPos = new(-4.45f, -3.505f);

    private static readonly Vector2 FootOfTheStairs = _window2 + new Vector2(4.5f, -3.8f);

    /// <summary>
    /// Where the screen that follows him to the stairs may stop on its left, from the middle outwards: between the ship model
    /// and the second window's lantern, between the post and the ship model's clock, and between the bookshelf and the post.
    /// </summary>
    private static readonly float[] StairsViewLefts = [14.55f, 9.9f, 7, 6];

    /// <summary>Where it may stop on its right: past the life ring, with the top of the flight running on out of view.</summary>
    private static readonly float[] StairsViewRights = [29.4f, 30, UpperRoomSet.Painted.Max.X];

    private bool _isCleaningAvailable, _wasPlayedHelper;
    private float nextDusting;

    /// <summary>The granddad.</summary>
    public required Skeleton _dedSkelta { get; init; }

    public required DedAttachment _dedAttach { get; init; }
    public required WindowCobweb _web1 { get; init; }
    public required WindowCobweb _web2 { get; init; }

    /// <summary>The cobweb that answers now, if any.</summary>
    public WindowCobweb? WebInReach => _isCleaningAvailable && WebInView is { Collider.Enabled: true } web ? web : null;

    private WindowCobweb? WebInView => Camera.Main.Position == _window1 ? _web1 : Camera.Main.Position == _window2 ? _web2 : null;

    /// <summary>The sparkle of a cleared window.</summary>
    private SoundSource _bleskSource { get; } = SceneSound.Create("sparkle", volume: 0.35f);

    protected override void OnWake()
    {
        Camera.Main.Position = _window1;
        _dedSkelta.Node.Position = _dadPosStart;
        _dedSkelta.Play("Walk", loop: true);
        _dedSkelta.Node.MoveLocalTo(_cameraCenterPos, 2).Eased(Ease.Linear).OnComplete(() =>
        {
            StopAndSayAyaya();
            _isCleaningAvailable = true;
        });
    }

    protected override void Begin() => _dedAttach.SetAttachmentDed();

    protected override void Step() => _dedAttach.SetAttachmentDed();

    // The quickest tap is lifted before it is ever held.
    protected override void Press(Collider hit) => Hold();

    protected override void Hold()
    {
        if (WebInReach is not { } web || !Finger.IsOn(web.Collider))
            return;
        Hints.Hide();
        if (AgeMode.Drags && !web.Rub(Finger.Movement.Length()))
        {
            DustAlong();
            return;
        }
        Hush();
        _wasPlayedHelper = true;
        web.Clear(fadeSeconds: AgeMode.Drags ? 0.5f : 0);
        PlayBlesk();
        Run(web == _web1 ? HahaAndGoSecond() : HahaAndWalkOut());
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
        if (_wasPlayedHelper)
            ShowHint();
        else
            Speech.Say("wm-192").Begin(AgeMode.Drags ? "wm-194" : "wm-193").Then(ShowHint);
    }

    private void DustAlong()
    {
        if (Finger.Movement == default || Clock.Now < nextDusting)
            return;
        nextDusting = Clock.Now + 0.7f;
        Gesture("dedDust");
    }

    private void PlayBlesk()
    {
        if (AudioControllerBase.IsEnabledSounds())
            _bleskSource.Play();
    }

    private IEnumerator HahaAndGoSecond()
    {
        Rejoice();
        yield return Wait.Seconds(3);
        _dedSkelta.Play("Walk", loop: true);
        Camera.Main.Node.MoveTo(_window2, 4).Eased(Ease.Linear).OnComplete(StopAndSayAyaya);
    }

    private IEnumerator HahaAndWalkOut()
    {
        AdsManager.HideSmallBanner();
        Rejoice();
        yield return Wait.Seconds(3);
        _dedSkelta.Play("Walk", loop: true);
        // The screen follows him to the stairs, so that he climbs the whole flight in view; he walks with the camera.
        var (stairsView, size) = StairsView;
        Camera.Main.ZoomTo(size, 2.5f).Eased(Ease.Linear);
        Camera.Main.Node.MoveTo(stairsView, 2.5f).Eased(Ease.Linear);
        _dedSkelta.Node.MoveLocalTo(FootOfTheStairs - stairsView, 2.5f).Eased(Ease.Linear).OnComplete(GetUpStairs);
    }

    /// <summary>The frame he climbs the stairs in, whose edges pass between the room's fixtures.</summary>
    public static (Vector2 Centre, float Size) StairsView =>
        Room.Between(StairsViewLefts, StairsViewRights, 0, UpperRoomSet.CameraSize, UpperRoomSet.Painted);

    private void GetUpStairs()
    {
        Story.Say("wm-196").Then(() => Exit.To(Scenes.WumbleGrandsLighthouseRoom));
        _dedSkelta.Play("dedaUpStairsAnim", loop: true);
        _dedSkelta.TimeScale = 2;
        _dedSkelta.Node.MoveTo(TopOfTheStairs, 2.6f);
    }

    private void Rejoice()
    {
        Sounds.Say("wm-195");
        Gesture("dedHaha");
    }

    private void Gesture(string animation)
    {
        _dedSkelta.Play(animation);
        _dedSkelta.Queue("Idle", loop: true);
    }
}
