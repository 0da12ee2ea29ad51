namespace Kwen.Utility;

/// <summary>Pins its node to an edge or the centre of the screen's safe area.</summary>
public class SafeAreaAlignment : AlignmentBase
{
    /// <summary>While false, the whole view counts instead.</summary>
    public bool relativeSafeArea = true;

    public vAlignment vAlign;
    public hAlignment hAlign;

    public enum vAlignment { none, top, center, bottom }

    public enum hAlignment { none, left, center, right }

    public static Vector2 CalculatePosition(
        Vector2 current, Camera cam, hAlignment horizontal, vAlignment vertical, float xOffset, float yOffset, bool relativeSafeArea)
    {
        var area = relativeSafeArea
            ? new Rect(cam.ScreenToWorld(Screen.SafeArea.Min), cam.ScreenToWorld(Screen.SafeArea.Max))
            : cam.View;
        // Each alignment is half the area further on than the one before it.
        return new(
            horizontal == hAlignment.none ? current.X : area.Min.X + area.Size.X * (horizontal - hAlignment.left) / 2 + xOffset,
            vertical == vAlignment.none ? current.Y : area.Max.Y - area.Size.Y * (vertical - vAlignment.top) / 2 + yOffset);
    }

    /// <summary>The offsets against the whole view, not the safe area.</summary>
    public static Vector2 CalculateOffsetForPosition(Vector2 position, Camera cam, hAlignment horizontal, vAlignment vertical) =>
        position - CalculatePosition(position, cam, horizontal, vertical, 0, 0, false);

    public override void SetAlignment() =>
        Node.Position = CalculatePosition(Node.Position, Camera.Main, hAlign, vAlign, xOffset, yOffset, relativeSafeArea);
}
