namespace DressMom;

/// <summary>Where the camera looks while the dresses are out, so that their panel stands over the wardrobe they come from.</summary>
public static class WardrobeFrame
{
    /// <summary>The room is painted this far either side of its middle.</summary>
    private const float PaintedHalfWidth = 12.8f;

    /// <summary>The frame for a panel whose middle is <paramref name="panelFromRight"/> canvas units from the screen's right edge.</summary>
    public static (Vector2 Centre, float Size) For(float wardrobeX, float panelFromRight, float canvasHeight)
    {
        var aspect = Screen.Aspect;
        // The panel's middle lies this many of the camera's half-heights right of the camera's middle.
        var reach = aspect - 2 * panelFromRight / canvasHeight;
        // On a wide screen the room ends before the wardrobe can be brought under the panel, unless the camera comes closer.
        var size = MathF.Min(Camera.UsualSize, (wardrobeX + PaintedHalfWidth) / (aspect + reach));
        // Closer in, the frame drops by most of what it loses, so that both her bow and the rug under her feet stay in it.
        return (new(wardrobeX - size * reach, 0.75f * (size - Camera.UsualSize)), size);
    }
}
