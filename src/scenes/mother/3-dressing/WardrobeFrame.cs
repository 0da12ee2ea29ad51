namespace DressMom;

/// <summary>Where the camera looks while the dresses are out, so that their panel stands over the wardrobe they come from.</summary>
public static class WardrobeFrame
{
    /// <summary>The room is painted this far either side of its middle.</summary>
    private const float PaintedHalfWidth = 12.8f;

    /// <summary>Nearer than this, her raised paws leave the top of the screen when she jumps for joy, or the rug its bottom.</summary>
    public const float Nearest = 5.2f;

    /// <summary>
    /// The frame for a panel whose middle is <paramref name="panelFromRight"/> canvas units from the screen's right edge, and how
    /// far from that edge the panel's middle must then stand to be over the wardrobe.
    /// </summary>
    public static (Vector2 Centre, float Size, float PanelFromRight) For(float wardrobeX, float panelFromRight, float canvasHeight)
    {
        var aspect = Screen.Aspect;
        // The panel's middle lies this many of the camera's half-heights right of the camera's middle.
        var reach = aspect - 2 * panelFromRight / canvasHeight;
        // On a wide screen the room ends before the wardrobe can be brought under the panel, unless the camera comes closer;
        // where that would be too close for her, the camera stops at the painted wall and the panel moves in from the edge.
        var size = Math.Clamp((wardrobeX + PaintedHalfWidth) / (aspect + reach), Nearest, Camera.UsualSize);
        var x = MathF.Max(wardrobeX - size * reach, size * aspect - PaintedHalfWidth);
        var fromRight = (aspect - (wardrobeX - x) / size) * canvasHeight / 2;
        // Closer in, the frame drops by most of what it loses, so that both her bow and the rug under her feet stay in it.
        return (new(x, 0.75f * (size - Camera.UsualSize)), size, fromRight);
    }
}
