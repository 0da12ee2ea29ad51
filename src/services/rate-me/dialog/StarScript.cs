namespace RateMePlugin;

/// <summary>A star, lit while it or one to its right is the last one pressed.</summary>
public sealed class StarScript : Component, IPointerDown
{
    private const float DimAlpha = 100 / 255f;

    public bool positive;

    private Image starImage = null!;

    /// <summary>With whether the star is a positive one, and its x.</summary>
    public static event Action<bool, float>? OnStarClicked;

    public void OnPointerDown(PointerEvent pointer) => OnStarClicked?.Invoke(positive, Node.Position.X);

    protected override void OnWake() => starImage = Node.Need<Image>();

    protected override void OnEnable()
    {
        Light(false);
        OnStarClicked += Check;
    }

    protected override void OnDisable() => OnStarClicked -= Check;

    private void Check(bool positive, float xOffset) => Light(Node.Position.X <= xOffset);

    private void Light(bool lit) => starImage.Color = starImage.Color with { A = lit ? 1 : DimAlpha };
}
