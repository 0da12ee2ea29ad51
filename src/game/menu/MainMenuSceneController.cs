/*
 * Moves the camera between the title and the map and switches the controls that belong to each.
 * OnWake wires the buttons and places the camera, OnStart loads the progress and opens the side
 * that _isOnLevelsMenu tells, and OnStep sends presses on the map to TapMap. RollToGame and
 * RollToMenu flip that flag before the camera moves, so repeating the same call during a roll
 * returns at once. The flag is static and outlives the scene, while the set of buttons is the
 * instance's own.
 */
using AppCore;
using AppCore.Enumerators;
using Game.Data;
using Kwen;

namespace Game;

/// <summary>The title and the map: two places of one camera. Its static part holds the story progress and the playlist.</summary>
public sealed partial class MainMenuSceneController : Component
{
    private const float RollSeconds = 1;
    /// <summary>
    /// Also the delay of the roll to the map, which gives the age buttons time to shrink before the
    /// camera moves.
    /// </summary>
    private const float ButtonSeconds = 0.5f;

    private static readonly Vector2 PositionTitle = new(1, 0);
    private static readonly Vector2 _positionMap = new(-9.86f, 0);

    /// <summary>The child has gone on to the map, so that is where every location comes back to.</summary>
    private static bool _isOnLevelsMenu;

    private readonly MainMenuSet set;
    private readonly Camera mainCamera = Camera.Main;
    private readonly Button[] ageButtons;

    internal MainMenuSceneController(MainMenuSet set) => (this.set, ageButtons) = (set, [set._twoPlusButton, set._fivePlusButton]);

    /// <summary>The menu has opened on the map.</summary>
    public static event Action? OnHidePlayButton;

    private static bool _onStart => !_isOnLevelsMenu;

    public void OnAgeButton(Age age)
    {
        ServiceLocator.GetService<IAgeController>().age = age;
        RollToGame();
    }

    public void RollToGame()
    {
        if (!_onStart)
            return;
        _isOnLevelsMenu = true;
        Narrator.Hush();
        FingerHelperController.Hide();
        // Stays off until the roll arrives, 0.5 + 1 = 1.5 seconds from here, so the button cannot
        // turn the camera back halfway.
        set._backToMenuButton.Interactable = false;
        foreach (var button in ageButtons)
        {
            button.Interactable = false;
            // A grow begun by RollToMenu may still be running and would pull against the shrink.
            button.Node.KillTweens();
            button.Node.ScaleTo(0, ButtonSeconds);
        }
        RollTo(_positionMap).Delayed(ButtonSeconds).OnStart(() => ShowTitle(false)).OnComplete(() =>
        {
            set._backToMenuButton.Interactable = true;
            StartAutoPlay();
            StartHint();
        });
    }

    public void RollToMenu()
    {
        if (_onStart)
            return;
        StopAutoPlay();
        StopHint();
        _isOnLevelsMenu = false;
        // Comes before the roll, because the title slides into view while the camera is still
        // moving.
        ShowTitle(true);
        RollTo(PositionTitle).OnComplete(() =>
        {
            foreach (var button in ageButtons)
                button.Node.ScaleTo(1, ButtonSeconds).OnComplete(() => button.Interactable = true);
        });
    }

    public void ShowRestart() => set.Restart.Show();

    /// <summary>
    /// Serves both answers of the panel. If the map is already open, the RollToGame at the end
    /// returns without doing anything.
    /// </summary>
    public void HideRestart() => set.Restart.Hide().OnComplete(RollToGame);

    public void OnButtonRestart()
    {
        // The gameState setter ignores lower values, so the reset has to go through StartAgain;
        // CheckData comes after it to give the windows the lowered progress.
        StartAgain();
        HideRestart();
        CheckData();
    }

    protected override void OnWake()
    {
        Pointer.MultiTouch = false;
        set._twoPlusButton.Clicked += () => OnAgeButton(Age.TWO_PLUS);
        set._fivePlusButton.Clicked += () => OnAgeButton(Age.FIVE_PLUS);
        set._backToMenuButton.Clicked += RollToMenu;
        set.Restart.Wire(OnButtonRestart, HideRestart);
        mainCamera.Position = _onStart ? PositionTitle : _positionMap;
    }

    protected override void OnStart()
    {
        AudioController.SetMusicVolume(1, false);
        PlayMusicMenu();
        AudioController.PlaySound("sea", StreamGroup.FX, 0.3f, true);
        Clock.Scale = 1;
        // Raises the progress in memory to the stored one. If memory is already ahead, the setter
        // leaves it as it is.
        gameState = StoredProgress;
        ShowTitle(_onStart);
        foreach (var button in ageButtons)
            button.Interactable = _onStart;
        if (_onStart)
        {
            Narrator.Say("menu-hello");
            TitleHint.PointAt(set._title.Need<Button>());
        }
        else
        {
            StoreProgress();
            StartHint();
            OnHidePlayButton?.Invoke();
        }
        CheckData();
    }

    protected override void OnStep()
    {
        (set._settingButton.Node.Active, set._backToMenuButton.Node.Active) = (_onStart, !_onStart);
        // _onStart turns false as soon as the roll to the map begins, so taps count while the
        // camera is still on its way.
        if (Pointer.Pressed && !_onStart && !_isLoadingLevel && !AndroidExtensions.RuntimeAppExtensions.IsPointerOverUIObject())
            TapMap(mainCamera.ScreenToWorld(Pointer.Position));
    }

    private void ShowTitle(bool shown) => set._title.Active = set._quitDialogue.Active = shown;

    /// <summary>Takes the place of a roll that is still under way.</summary>
    private Tween RollTo(Vector2 position)
    {
        mainCamera.Node.KillTweens();
        return mainCamera.Node.MoveTo(position, RollSeconds).Eased(Ease.InOutSine);
    }
}
