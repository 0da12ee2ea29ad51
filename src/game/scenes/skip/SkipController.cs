using Game;
using Kwen;

/// <summary>A button that slides in at the top right corner; one tap on it goes to another scene.</summary>
public sealed class SkipController(Button _skipButton) : Component
{
    private const string Template = "Game/Prefabs/Canvas_Skip";
    private const float _timeToShow = 0.1f, _timeToHide = 0.1f;

    private static readonly Vector2 _startPos = new(-50, 150);
    private static readonly Vector2 _finishPos = new(-50, -12);
    private static SkipController? _instance;

    private Scenes _sceneToLoad;

    /// <summary>How far the button reaches into the top right corner of its canvas, in interface units: left and down.</summary>
    public static Vector2 Reach => new(Controls.CornerButtonSize - _finishPos.X, Controls.CornerButtonSize - _finishPos.Y);

    public static void Show()
    {
        if (_instance is null)
            Resources.Create(Template);
        if (_instance is not { } skip)
            return;
        skip.Node.Active = true;
        skip.Slide(_startPos, _finishPos, _timeToShow).OnComplete(skip.Arm);
    }

    public static void Hide()
    {
        if (_instance is { } skip)
            skip.Slide(skip.Node.Need<UiRect>().AnchoredPosition, _startPos, _timeToHide).OnComplete(() => skip.Node.Active = false);
    }

    /// <summary>Call it after <see cref="Show"/>: without a button it is lost.</summary>
    public static void SetSceneToLoad(Scenes scene) => _instance?._sceneToLoad = scene;

    public static void OnClickSkip()
    {
        if (_instance is null)
            return;
        Tween.KillAll();
        Hide();
        SceneLoader.SwitchToScene(_instance._sceneToLoad);
    }

    protected override void OnWake()
    {
        if (_instance is not null)
        {
            Node.Active = false;
            Node.Destroy();
            return;
        }
        _instance = this;
        _skipButton.Clicked += OnClickSkip;
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    /// <summary>A skip button on a canvas of its own, in its corner.</summary>
    internal static Button MakeButton()
    {
        var button = Kit.Button(Canvas.Create("Canvas_Skip", SceneOverlay.SkipOrder).Rect, "skip");
        button.Rect.Place(Vector2.One, Vector2.One, Vector2.One, _finishPos, new(Controls.CornerButtonSize));
        return button;
    }

    [Template(Template)]
    private static Node Build()
    {
        var button = MakeButton();
        return button.Node.Add(new SkipController(button)).Node.Parent!;
    }

    private void Arm() => _skipButton.Interactable = true;

    private Tween Slide(Vector2 from, Vector2 to, float seconds)
    {
        _skipButton.Interactable = false;
        _skipButton.Rect.AnchoredPosition = from;
        Node.KillTweens();
        return Tween.Progress(seconds, t => _skipButton.Rect.AnchoredPosition = Vector2.Lerp(from, to, t), Node).Eased(Ease.OutBounce);
    }
}
