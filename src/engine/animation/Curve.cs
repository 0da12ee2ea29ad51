namespace Wumble.Engine;

/// <summary>What a clip can change of a node. Place and turn are added to its rest pose, and scale multiplies it.</summary>
public enum Channel { X, Y, Turn, ScaleX, ScaleY, Alpha, Shown, Order }

/// <summary>The keys of one channel of one part.</summary>
public sealed record Curve(string Part, Channel Channel, Keyframe[] Keys)
{
    /// <summary>Such a channel jumps at its keys and is never blended.</summary>
    public static bool IsStepped(Channel channel) => channel is Channel.Shown or Channel.Order;

    public float At(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length || IsStepped(Channel))
            return Keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (Keys[next - 1], Keys[next]);
        return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
