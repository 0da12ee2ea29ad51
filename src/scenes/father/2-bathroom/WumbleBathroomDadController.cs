using AppCore;

namespace Game;

/// <summary>The father has dozed off in the shower. The child opens the curtain and wakes him with the cold tap.</summary>
[Level(Scenes.WumbleBathroomDad)]
public sealed class WumbleBathroomDadController : ALevel
{
    public const string Background = "Game/Prefabs/WumbleBathroomDad/bgBathroom";
    public const string ColdTap = "smesitelCold", HotTap = "smesitelHot";

    private readonly Node bathroom = Resources.Create(Background);
    private readonly Cues _speechTween = new();
    private bool _craneOpen;

    /// <summary>The second of the opening lines, which the curtain takes back.</summary>
    public static Cues openBlindTween { get; private set; } = new();

    public WumbleBathroomDadState _sceneState { get; private set; }

    private Node _waterCold => bathroom[ColdTap];
    private Node _waterHot => bathroom[HotTap];
    private Node _wumbleDad => bathroom["Wumble_papaShower"];

    public override void ChangeSceneState(int state)
    {
        Reset();
        _sceneState = (WumbleBathroomDadState)state;
    }

    public override void Awake()
    {
        Reset();
        SetActionableParts("smesitel", "");
        SceneHost.Active.OnEnd(Hints.Hide);
    }

    public override void Start()
    {
        Screen.SleepTimeout = Screen.NeverSleep;
        openBlindTween = new();
        openBlindTween.OnGameTime().Say("wm-68").Begin("wm-69");
    }

    public override void Update() { }

    public override void OnTouchDown() => TakeObject(withSortOrder: false, TurnTap);

    public override void OnTouch() { }

    public override void OnTouchUp() { }

    private void TurnTap()
    {
        if (_craneOpen)
            return;
        _craneOpen = takenObject == _waterCold;
        _wumbleDad.Need<Animator>().SetBool("papaAwaken", true);
        bathroom["waterVentil"].Need<Animator>().SetInteger("wrongOpen", takenObject == _waterHot ? 1 : 2);
        if (_craneOpen)
            _speechTween.After(7, () => Exit.To(Scenes.WumbleKitchenDad));
        // A tap never leaves its place, so the next press may follow at once.
        ReleaseObject(ResetCanDrag, ResetCanDrag);
    }
}
