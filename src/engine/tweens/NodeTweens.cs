namespace Wumble.Engine;

/// <summary>The tweens of a node. Unless a method says otherwise they slow down towards the end.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(node, seconds, () => node.Position, (from, t) => node.Position = Vector2.Lerp(from, to, t));

    public static Tween MoveLocalTo(this Node node, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(node, seconds, () => node.LocalPosition, (from, t) => node.LocalPosition = Vector2.Lerp(from, to, t));

    /// <summary>Hops to a world point in an arc.</summary>
    public static Tween JumpTo(this Node node, Vector2 to, float height, float seconds, int hops = 1) => new ValueTween<Vector2>(
        node, seconds, () => node.Position,
        (from, t) => node.Position = Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * (t * hops % 1) * (1 - t * hops % 1)),
        Ease.Linear);

    /// <summary>Goes through world points at an even pace.</summary>
    public static PathTween Follow(this Node node, IReadOnlyList<Vector2> waypoints, float seconds, bool smooth = false) =>
        new(node, waypoints, seconds, smooth);

    public static Tween ScaleTo(this Node node, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(node, seconds, () => node.LocalScale, (from, t) => node.LocalScale = Vector2.Lerp(from, to, t));

    public static Tween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector2(to), seconds);

    /// <summary>Turns to a local angle in degrees, the long way if that is what the numbers say.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        Tween.Value(() => node.LocalRotation, angle => node.LocalRotation = angle, degrees, seconds, node);

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        Tween.Value(() => node.Alpha, value => node.Alpha = value, alpha, seconds, node);

    public static Tween TintTo(this Node node, Color to, float seconds) =>
        new ValueTween<Color>(node, seconds, () => node.Tint, (from, t) => node.Tint = Color.Lerp(from, to, t));

    public static Tween ZoomTo(this Camera camera, float size, float seconds) =>
        Tween.Value(() => camera.Size, value => camera.Size = value, size, seconds, camera.Node);

    /// <summary>Swells by the punch and wobbles back. Vibrato is swings a second; elasticity 0 never swings below the start.</summary>
    public static Tween PunchScale(this Node node, Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Offset(node, seconds, t => punch * Wobble(t, vibrato * seconds, elasticity), change => node.LocalScale += change);

    public static Tween PunchPosition(this Node node, Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Offset(node, seconds, t => punch * Wobble(t, vibrato * seconds, elasticity), change => node.LocalPosition += change);

    public static Tween PunchRotation(this Node node, float degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
        Offset(node, seconds, t => new(degrees * Wobble(t, vibrato * seconds, elasticity), 0), change => node.LocalRotation += change.X);

    /// <summary>Trembles about its place, less and less.</summary>
    public static Tween Shake(this Node node, float strength, float seconds) => Offset(
        node, seconds, t => strength * (1 - t) * new Vector2(MathF.Sin(t * seconds * 53), MathF.Sin(t * seconds * 71)),
        change => node.LocalPosition += change);

    public static void KillTweens(this Node node) => Tween.KillAll(node);

    /// <summary>Adds only the change of each frame, so that overlapping punches still end where the first began.</summary>
    private static Tween Offset(Node node, float seconds, Func<float, Vector2> offsetAt, Action<Vector2> add)
    {
        var applied = Vector2.Zero;
        return Tween.Progress(seconds, t =>
        {
            var offset = t < 1 ? offsetAt(t) : Vector2.Zero;
            add(offset - applied);
            applied = offset;
        }, node).Eased(Ease.Linear);
    }

    private static float Wobble(float t, float swings, float elasticity)
    {
        var halves = Math.Max(1, MathF.Floor(swings) - 1);
        var wave = MathF.Sin(t * halves * MathF.PI) * Math.Min(1, (1 - t) / (1 - 0.5f / halves));
        return wave < 0 ? wave * elasticity : wave;
    }
}
