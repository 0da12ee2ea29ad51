namespace DressMom;

/// <summary>Slides the panel of dresses and the next button in and out.</summary>
public sealed class UIController : Component
{
    /// <summary>The child is content with the dress.</summary>
    public static event Action? OnEndDress;

    public required UiRect _dressPanel { get; init; }

    /// <summary>The button that leads on to the kitchen.</summary>
    public required Button _nextLvLBTN { get; init; }

    /// <summary>The next button's anchored position while it is shown.</summary>
    public required Vector2 _targetButtonPosition { get; init; }

    public required Vector2 _targetButtonHidePosition { get; init; }

    public required ScrollDownInTime _scroll { get; init; }

    /// <summary>The panel's anchored position while it is shown, where the screen is narrow enough.</summary>
    public required Vector2 _panelShownPosition { get; init; }

    /// <summary>How far the middle of the panel at its shown position is from the right edge of the canvas.</summary>
    public required float _panelFromRight { get; init; }

    /// <summary>The middle of the wardrobe in the room, which the shown panel covers.</summary>
    public required float _wardrobeX { get; init; }

    private UiRect _rectNextLvLBTN => _nextLvLBTN.Rect;

    private Vector2 _buttonShownPosition;

    protected override void OnEnable()
    {
        _nextLvLBTN.Clicked += EndDress;
        DressSceneController.OnEndPhase += ShowDressPanel;
        ButtonDress.OnClickDressButton += ShowButton;
        _scroll.StartMove();
        _buttonShownPosition = _targetButtonPosition;
    }

    protected override void OnDisable()
    {
        _nextLvLBTN.Clicked -= EndDress;
        DressSceneController.OnEndPhase -= ShowDressPanel;
        ButtonDress.OnClickDressButton -= ShowButton;
    }

    private static void Slide(UiRect rect, Vector2 to, float seconds)
    {
        rect.Node.KillTweens();
        var from = rect.AnchoredPosition;
        Tween.Progress(seconds, t => rect.AnchoredPosition = Vector2.Lerp(from, to, t), rect.Node).Eased(Ease.OutQuad);
    }

    private void ShowDressPanel()
    {
        Sounds.Effect("SUSNI 2", 0.6f);
        var (centre, size, fromRight) = WardrobeFrame.For(_wardrobeX, _panelFromRight, _dressPanel.Canvas!.ReferenceSize.Y);
        // On a wide screen the panel stands further in, and the next button under it.
        var inwards = new Vector2(_panelFromRight - fromRight, 0);
        Slide(_dressPanel, _panelShownPosition + inwards, 0.7f);
        _buttonShownPosition = _targetButtonPosition + inwards;
        Camera.Main.GlideTo(centre, size, 0.9f);
    }

    private void ShowButton() => Slide(_rectNextLvLBTN, _buttonShownPosition, 1);

    private void EndDress()
    {
        Slide(_rectNextLvLBTN, _targetButtonHidePosition, 0.7f);
        _nextLvLBTN.Interactable = false;
        OnEndDress?.Invoke();
        HideDressPanel();
    }

    private void HideDressPanel()
    {
        Slide(_dressPanel, new(1000, 0), 0.7f);
        _scroll.Stop();
    }
}
