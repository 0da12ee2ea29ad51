namespace Wumble.Engine;

public static class TouchAreas
{
    /// <summary>World units; about a tenth of the screen's height under the usual camera.</summary>
    public const float SmallestSize = 1.05f;

    /// <summary>Gives a node a collider around what is drawn of it (or of another node), grown for small fingers.</summary>
    public static BoxCollider AddTouchArea(this Node node, bool enabled = true, float margin = 0.1f, Node? around = null)
    {
        var drawn = around?.WorldBounds() is { } other && Matrix3x2.Invert(node.WorldMatrix, out var inverse)
            ? other.Transform(inverse)
            : node.LocalBounds() ?? default;
        var scale = Vector2.Max(Vector2.Abs(node.WorldScale), new Vector2(0.01f));
        var size = Vector2.Max(drawn.Size + new Vector2(2 * margin) / scale, new Vector2(SmallestSize) / scale);
        return node.Add(new BoxCollider(Rect.Around(drawn.Centre, size)) { Enabled = enabled });
    }
}
