namespace RateMePlugin;

/// <summary>The button that confirms a rating. It wakes up when a star has been chosen.</summary>
public sealed class RateButtonScript : Component, IPointerClick
{
    /// <summary>For a dialog without stars: usable at once, and a positive rating.</summary>
    public bool ignoreStars;

    public Component? animator;

    private Button btn = null!;

    public static event Action? OnRateClicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (ignoreStars)
            RateMeModule.positive = true;
        if (btn.Interactable)
            OnRateClicked?.Invoke();
    }

    protected override void OnWake() => btn = Node.Need<Button>();

    protected override void OnEnable()
    {
        if (ignoreStars)
            return;
        SetUsable(false);
        StarScript.OnStarClicked += OnStarClicked;
    }

    protected override void OnDisable() => StarScript.OnStarClicked -= OnStarClicked;

    private void OnStarClicked(bool positive, float xOffset) => SetUsable(true);

    private void SetUsable(bool usable)
    {
        btn.Interactable = usable;
        animator?.Enabled = usable;
    }
}
