namespace Wumble.Staging;

/// <summary>The first lines of every set.</summary>
public static class Room
{
    /// <summary>Builds a room's art and frames the camera on it.</summary>
    public static Node Build(string art, Vector2 cameraAt = default, float cameraSize = Camera.UsualSize)
    {
        (Camera.Main.Position, Camera.Main.Size) = (cameraAt, cameraSize);
        return Art.Build(art);
    }

    /// <summary>
    /// The frame that holds all between <paramref name="left"/> and <paramref name="right"/>: a narrow screen sees it from
    /// further back than <paramref name="size"/>, as far as the room is painted, and no screen looks past its painted walls.
    /// A screen wider than the span centres it on <paramref name="towards"/> as nearly as the span allows, else on its middle.
    /// </summary>
    public static (Vector2 Centre, float Size) Holding(float left, float right, float y, float size, Rect painted, float? towards = null)
    {
        var aspect = Screen.Aspect;
        size = Math.Min(Math.Max((right - left) / 2 / aspect, size), Math.Min(painted.Max.Y - y, y - painted.Min.Y));
        var halfWidth = size * aspect;
        var held = towards is { } focus ? Math.Clamp(focus, Math.Min(right - halfWidth, left + halfWidth), left + halfWidth) : (left + right) / 2;
        var (leftmost, rightmost) = (painted.Min.X + halfWidth, painted.Max.X - halfWidth);
        var x = leftmost > rightmost ? painted.Centre.X : Math.Clamp(held, leftmost, rightmost);
        return (new(x, y), size);
    }

    /// <summary>
    /// The frame whose edges both pass between things instead of across one: at one of <paramref name="lefts"/> and one of
    /// <paramref name="rights"/>, each listed from the middle outwards, from as near <paramref name="size"/> as they allow
    /// and never nearer. Where no two of them fit the screen, the left edge is further out than the last of the lefts and
    /// the right one falls at the furthest of the rights that the screen reaches.
    /// </summary>
    public static (Vector2 Centre, float Size) Between(float[] lefts, float[] rights, float y, float size, Rect painted)
    {
        var (aspect, tallest) = (Screen.Aspect, Math.Min(painted.Max.Y - y, y - painted.Min.Y));
        var spans = from left in lefts
                    from right in rights
                    let half = (right - left) / 2 / aspect
                    where half >= size && half <= tallest
                    orderby half
                    select ((float Left, float Right)?)(left, right);
        if (spans.FirstOrDefault() is { } span)
            return Holding(span.Left, span.Right, y, size, painted);
        var outermost = lefts[^1];
        size = Holding(outermost, rights[0], y, size, painted).Size;
        var width = 2 * size * aspect;
        var end = rights.LastOrDefault(right => right - width <= outermost, rights[0]);
        return Holding(end - width, end, y, size, painted);
    }

    /// <summary>A place that the story needs and the art does not name.</summary>
    public static Node Point(string name, float x, float y) => new(name, null, new(x, y));

    /// <summary>Glides the camera to a new frame, in place of any glide under way.</summary>
    public static Tween GlideTo(this Camera camera, Vector2 centre, float size, float seconds)
    {
        camera.Node.KillTweens();
        camera.ZoomTo(size, seconds).Eased(Ease.InOutSine);
        return camera.Node.MoveTo(centre, seconds).Eased(Ease.InOutSine);
    }
}
