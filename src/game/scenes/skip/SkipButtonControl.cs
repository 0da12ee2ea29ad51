using System.Collections;
using AppCore;
using Game;
using Game.Data;
using Kwen;

/// <summary>A scene's way out for a child who is stuck: a button after 30 s, which moves the game on by itself after 90 s.</summary>
public sealed class SkipButtonControl : Component
{
    private static readonly Wait UntilShown = Wait.Seconds(30);
    private static readonly Wait Patience = Wait.Seconds(90);
    private static readonly Wait HalfPulse = Wait.Seconds(0.4f);

    private readonly Button skipBtn = SkipController.MakeButton();
    private readonly Scenes currentScene = SceneLoader.GetCurrentScene();
    private readonly Scenes targetScenee;
    private readonly GameState targetState;
    private bool grantsProgress;

    private SkipButtonControl(Scenes targetScenee, GameState targetState) =>
        (this.targetScenee, this.targetState) = (targetScenee, targetState);

    /// <summary>The timer, not the child, has moved the game on.</summary>
    public static event Action? TimedOut;

    /// <summary>Gives the active scene a skip button that leads to a scene and grants a progress; either may be none.</summary>
    public static SkipButtonControl Create(Scenes targetScenee, GameState targetState = GameState.NONE) =>
        new Node(nameof(SkipButtonControl)).Add(new SkipButtonControl(targetScenee, targetState));

    protected override void OnWake()
    {
        skipBtn.Node.Active = currentScene == Scenes.WumbleBadroomVossaWalkAway;
        RectTransformUtils.CenterPivot(skipBtn.Rect);
        skipBtn.Clicked += Skip;
    }

    protected override void OnStart()
    {
        Run(ShowLater());
        Run(AutoAdvance());
    }

    private IEnumerator ShowLater()
    {
        yield return UntilShown;
        skipBtn.Node.Active = grantsProgress = true;
    }

    private IEnumerator AutoAdvance()
    {
        yield return Patience;
        if (currentScene == Scenes.WumbleBadroomMom)
        {
            grantsProgress = false;
            TimeOut();
            yield break;
        }
        if (currentScene == Scenes.WumbleBadroomDad)
            yield return Patience;
        while (true)
        {
            skipBtn.Node.ScaleTo(1.2f, 0.3f);
            yield return HalfPulse;
            skipBtn.Node.ScaleTo(1, 0.3f);
            yield return HalfPulse;
            TimeOut();
        }
    }

    private void TimeOut()
    {
        var wasLeaving = SceneLoader.IsLoadingLevel();
        Skip();
        if (!wasLeaving && SceneLoader.IsLoadingLevel())
            TimedOut?.Invoke();
    }

    private void Skip()
    {
        if (grantsProgress && targetState != GameState.NONE)
            MainMenuSceneController.gameState = targetState;
        if (SceneLoader.IsLoadingLevel())
            return;
        if (ServiceLocator.GetService<ILevelController>().Level is IEndableLevel level)
            level.EndScene();
        else if (targetScenee != Scenes.None)
            SceneLoader.SwitchToScene(targetScenee);
    }
}
