/*
 * Moves the dress panel and the next button in and out in answer to events. The end of a
 * DressSceneController phase brings the panel, a click on a dress brings the button, and the
 * button's own click sends both away and raises OnEndDress. OnEnable and OnDisable must attach and
 * detach the same handlers, since static events would go on calling a disabled controller.
 */
namespace DressMom;

/// <summary>Slides the panel of dresses and the next button in and out.</summary>
public sealed class UIController : Component
{
    /// <summary>The child is content with the dress.</summary>
    public static event Action? OnEndDress;

    public required UiRect DressPanel { get; init; }

    public required Button NextButton { get; init; }

    /// <summary>The next button's anchored positions.</summary>
    public required (Vector2 Shown, Vector2 Hidden) ButtonPlaces { get; init; }

    public required ScrollDownInTime Scroll { get; init; }

    protected override void OnEnable()
    {
        NextButton.Clicked += EndDress;
        DressSceneController.OnEndPhase += ShowDressPanel;
        ButtonDress.OnClickDressButton += ShowButton;
        Scroll.StartMove();
    }

    protected override void OnDisable()
    {
        NextButton.Clicked -= EndDress;
        DressSceneController.OnEndPhase -= ShowDressPanel;
        ButtonDress.OnClickDressButton -= ShowButton;
    }

    private static void Slide(UiRect rect, Vector2 to, float seconds)
    {
        // Stops an earlier slide, which would pull the rect the other way; the new one starts from
        // wherever the rect stands.
        rect.Node.KillTweens();
        var from = rect.AnchoredPosition;
        Tween.Progress(seconds, t => rect.AnchoredPosition = Vector2.Lerp(from, to, t), rect.Node).Eased(Ease.OutQuad);
    }

    private void ShowDressPanel()
    {
        Sounds.Effect("SUSNI 2", 0.6f);
        Slide(DressPanel, new(-103.4f, 62.5f), 0.7f);
    }

    private void ShowButton() => Slide(NextButton.Rect, ButtonPlaces.Shown, 1);

    private void EndDress()
    {
        Slide(NextButton.Rect, ButtonPlaces.Hidden, 0.7f);
        // Turned off at the first click, so OnEndDress is not raised again while the button slides
        // out.
        NextButton.Interactable = false;
        OnEndDress?.Invoke();
        Slide(DressPanel, new(1000, 0), 0.7f);
        Scroll.Stop();
    }
}
