/*
 * Runs the map: what a tap does, the hint finger, and the countdown that starts the next chapter
 * unaided. OnStep passes presses to TapMap, which finds the location and compares the progress it
 * needs with gameState; open ones go to LoadLevel, as does AutoPlay when its wait is over.
 * LoadLevel lets one start through for each controller, since _isLoadingLevel is never set back.
 * Chapters is indexed by the number of the GameState, so its rows must follow the enum's order.
 */
using System.Collections;
using Game.Data;
using Kwen;
using Kwen_Tutorials;

namespace Game;

public sealed partial class MainMenuSceneController
{
    private const float _loadLevelDelay = 3;
    private const float WindowZoom = 1.4f;

    private static readonly Wait AutoPlayDelay = Wait.Seconds(30);
    private static readonly Wait HintInterval = Wait.Seconds(10);

    /// <summary>For each chapter, the window that the finger points at and the scene that auto-play starts.</summary>
    private static readonly (string Window, Scenes Scene)[] Chapters =
    [
        ("mom", Scenes.WumbleBadroomMom),
        ("dad", Scenes.WumbleBadroomDad),
        ("jim", Scenes.WumbleJimBedroom),
        ("lyalya", Scenes.WumbleLylyaRoom),
        ("dining", Scenes.WumbleGrandsKitchenMom),
        ("dressing", Scenes.WumbleGrandsSaloonPie),
    ];

    /// <summary>Once any location has been started, auto-play is off for the rest of the run.</summary>
    private static bool _wasLevelTryedToLoad;

    private FingerTutorial? _finger;
    private Routine? _autoPlayScene;
    private Routine? _fingerPlay;
    private bool _isLoadingLevel;

    public static Scenes GetSceneByGameState(GameState state)
    {
        // STATE_FREE_FINISHED has no scene and would end in the error below, so AutoPlay tests for
        // it before it asks.
        if (IsChapter(state))
            return Chapters[(int)state].Scene;
        Log.Error("Uncorrect game state for getting scene, returning badroom mom by default.");
        return Scenes.WumbleBadroomMom;
    }

    /// <summary>Looks at the children before it looks inside them, to any depth whatever <paramref name="maxDepth"/> is.</summary>
    public static T? GetComponentInAllChildren<T>(Node origin, int maxDepth) where T : Component =>
        origin.Children.Select(child => child.Get<T>())
            .Concat(origin.Children.Select(child => GetComponentInAllChildren<T>(child, maxDepth)))
            .FirstOrDefault(found => found is not null);

    public Node GetWindowByGameState(GameState state)
    {
        if (!IsChapter(state) && state != GameState.STATE_FREE_FINISHED)
            Log.Error("Uncorrect game state for getting window, returning badroom mom by default.");
        // STATE_LOCATION_2_GRANDMOM is 4 and gives "dining"; a finished story falls back to row 0,
        // "mom", without an error.
        var name = Chapters[IsChapter(state) ? (int)state : 0].Window;
        return set.Windows.First(window => window.Name == name).Node;
    }

    /// <summary>Zooms in on a place, and goes to its scene a second before the zoom ends.</summary>
    public void LoadLevel(Node touched, Scenes scene)
    {
        if (_isLoadingLevel || _onStart || touched.IsDestroyed)
            return;
        StopHint();
        _wasLevelTryedToLoad = _isLoadingLevel = true;
        set._backToMenuButton.Enabled = false;
        ShowTitle(false);
        AudioController.PlaySound("Lapti", StreamGroup.FX);
        touched.Get<MapWindow>()?.OpenNow();
        touched.PunchScale(new(0.3f), 0.8f);
        // A tap can land while the camera is still rolling to the map, and that move has to end
        // before this one takes over.
        mainCamera.Node.KillTweens();
        mainCamera.ZoomTo(WindowZoom, _loadLevelDelay);
        mainCamera.Node.MoveTo(touched.Position, _loadLevelDelay);
        Tween.Call(_loadLevelDelay - 1, () =>
        {
            AudioController.SetMusicVolume(0.5f, false);
            SceneLoader.SwitchToScene(scene);
        }).InRealTime();
    }

    public void StartAutoPlay()
    {
        // Keeps a single countdown: a new start drops the old one and waits the full 30 seconds
        // again.
        StopAutoPlay();
        _autoPlayScene = Run(AutoPlay());
    }

    public void StopAutoPlay() => _autoPlayScene?.Stop();

    /// <summary>
    /// 0 to 5 are chapters; STATE_FREE_FINISHED (6) and NONE (7) are not.
    /// </summary>
    private static bool IsChapter(GameState state) => state is >= 0 and < GameState.STATE_FREE_FINISHED;

    private void TapMap(Vector2 point)
    {
        // Bare map and nodes that belong to no location are ignored without a sound.
        if (Physics.At(point)?.Node is not { } touched || Location.Of(touched) is not { } location)
            return;
        if (gameState >= location.Needed || KwenSettings.isUnlockedProgress)
        {
            LoadLevel(touched, location.Scene);
        }
        else if (!Tween.IsMoving(touched))
        {
            // A knock on the shutters tells the child that the tap was heard.
            touched.PunchRotation(6, 0.5f, vibrato: 12);
            AudioController.PlaySound("Ydar", StreamGroup.FX, 0.6f);
        }
    }

    /// <summary>
    /// Hands the progress to each window; OnStart and OnButtonRestart call it after they have
    /// settled gameState.
    /// </summary>
    private void CheckData()
    {
        foreach (var window in set.Windows)
            window.Show(gameState);
    }

    private IEnumerator AutoPlay()
    {
        yield return AutoPlayDelay;
        Log.Info("next level");
        // Tested after the wait and not before it, since a tap may have started a location in
        // those 30 seconds.
        if (gameState != GameState.STATE_FREE_FINISHED && !_wasLevelTryedToLoad)
            LoadLevel(GetWindowByGameState(gameState), GetSceneByGameState(gameState));
    }

    private void StartHint()
    {
        // The line numbers run from 0 to 6: one for each chapter, and 6 for a finished story.
        Narrator.Say($"menu-next-{Math.Min((int)gameState, Chapters.Length)}");
        _finger = new FingerTutorial(new Tap(GetWindowByGameState(gameState), scaleWhileTap: false).SetLoops(4));
        _fingerPlay = Run(_finger.Replay(HintInterval));
    }

    private void StopHint()
    {
        Narrator.Hush();
        // The replay routine stops before the finger does, so that it cannot begin another round
        // in between; both are null if no hint was started.
        _fingerPlay?.Stop();
        _finger?.Stop();
    }
}
