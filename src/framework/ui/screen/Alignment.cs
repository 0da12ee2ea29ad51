namespace Kwen;

/// <summary>Pins its node to an edge or the centre of what the camera sees. A relative offset is a fraction of the half-size.</summary>
public class Alignment : AlignmentBase
{
    public bool relative;
    public vAlignment vAlign;
    public hAlignment hAlign;

    public enum vAlignment { none, top, center, bottom, centerRelative }

    public enum hAlignment { none, left, center, right, centerRelative }

    public static Vector2 CalculatePosition(
        Vector2 current, Camera cam, hAlignment horizontal, vAlignment vertical, float xOffset, float yOffset)
    {
        var (origin, unit) = Frame(current, cam, horizontal, vertical);
        return origin + unit * new Vector2(xOffset, yOffset);
    }

    /// <summary>The offsets with which <see cref="CalculatePosition"/> reaches a position.</summary>
    public static Vector2 CalculateOffsetForPosition(Vector2 position, Camera cam, hAlignment horizontal, vAlignment vertical)
    {
        var (origin, unit) = Frame(position, cam, horizontal, vertical);
        return new(unit.X == 0 ? 0 : (position.X - origin.X) / unit.X, unit.Y == 0 ? 0 : (position.Y - origin.Y) / unit.Y);
    }

    public override void SetAlignment() => Node.Position = CalculatePosition(Node.Position, Camera.Main,
        relative ? hAlignment.centerRelative : hAlign, relative ? vAlignment.centerRelative : vAlign, xOffset, yOffset);

    /// <summary>Makes the node's present place its relative one.</summary>
    public void GetRelativePosition()
    {
        (hAlign, vAlign) = (hAlignment.centerRelative, vAlignment.centerRelative);
        var offset = CalculateOffsetForPosition(Node.Position, Camera.Main, hAlign, vAlign);
        (xOffset, yOffset) = (offset.X, offset.Y);
    }

    /// <summary>The point that offsets count from, and the length of one unit of them.</summary>
    private static (Vector2 Origin, Vector2 Unit) Frame(Vector2 current, Camera cam, hAlignment horizontal, vAlignment vertical)
    {
        var (centre, half) = (cam.Position, cam.View.Size / 2);
        var (x, unitX) = horizontal switch
        {
            hAlignment.left => (centre.X - half.X, 1),
            hAlignment.center => (centre.X, 1),
            hAlignment.right => (centre.X + half.X, 1),
            hAlignment.centerRelative => (centre.X, half.X),
            _ => (current.X, 0),
        };
        var (y, unitY) = vertical switch
        {
            vAlignment.top => (centre.Y + half.Y, 1),
            vAlignment.center => (centre.Y, 1),
            vAlignment.bottom => (centre.Y - half.Y, 1),
            vAlignment.centerRelative => (centre.Y, half.Y),
            _ => (current.Y, 0),
        };
        return (new(x, y), new(unitX, unitY));
    }
}
