/// <summary>Stretches its rectangle along the screen's long side by half of what the screen has beyond an aspect ratio.</summary>
public sealed class RectTransformAligner(float aspect = 16f / 9) : UiElement
{
    public void UpdatePanel()
    {
        var landscape = Screen.Width >= Screen.Height;
        var excess = Math.Max((landscape ? Screen.Aspect : 1 / Screen.Aspect) - aspect, 0) / 2;
        var across = Rect.Size - Rect.SizeDelta;
        Rect.SizeDelta = landscape ? new(across.Y * excess, 0) : new(0, across.X * excess);
    }

    protected override void Arrange() => UpdatePanel();
}
