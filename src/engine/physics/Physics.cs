namespace Wumble.Engine;

/// <summary>Asks where the running colliders are. A layer mask has the bit <c>1 &lt;&lt; layer</c> set for each layer to look at.</summary>
public static class Physics
{
    public const int AllLayers = -1;

    private static readonly List<Collider> Snapshot = [];

    /// <summary>World units a second, each second.</summary>
    public static Vector2 Gravity { get; } = new(0, -9.81f);

    public static IReadOnlyList<Collider> All => Colliders;

    internal static List<Collider> Colliders { get; } = [];

    /// <summary>The collider at a world point: of several, the one drawn highest, and of those the smallest and nearest.</summary>
    public static Collider? At(Vector2 point, int layers = AllLayers, Node? except = null)
    {
        Collider? best = null;
        (int, float) bestRank = default;
        foreach (var collider in Colliders)
        {
            if (!IsOn(collider, layers) || !collider.Contains(point) || (except is not null && collider.Node.IsWithin(except)))
                continue;
            var bounds = collider.Bounds;
            var rank = (collider.Node.WorldOrder, -Vector2.Distance(point, bounds.Centre) - bounds.Size.Length() / 2);
            if (best is null || rank.CompareTo(bestRank) > 0)
                (best, bestRank) = (collider, rank);
        }
        return best;
    }

    /// <summary>The first collider along a ray, the one it starts in included.</summary>
    public static Collider? Ray(Vector2 origin, Vector2 direction, float distance, int layers = AllLayers, Node? except = null)
    {
        // Finer than any collider that a finger can hit.
        const float Stride = 0.05f;
        var along = direction == Vector2.Zero ? direction : Vector2.Normalize(direction);
        var strides = direction == Vector2.Zero ? 0 : (int)MathF.Ceiling(distance / Stride);
        for (var i = 0; i <= strides; i++)
        {
            if (At(origin + along * Math.Min(i * Stride, distance), layers, except) is { } hit)
                return hit;
        }
        return null;
    }

    internal static void Step()
    {
        Body.StepAll();
        // A listener may switch colliders on and off.
        Snapshot.AddRange(Colliders);
        foreach (var collider in Snapshot)
            collider.WatchOverlaps(Snapshot);
        Snapshot.Clear();
        if (Pointer.Pressed && !Ui.TookPress && Camera.Current is { } camera)
            At(camera.ScreenToWorld(Pointer.Position))?.Press();
    }

    private static bool IsOn(Collider collider, int layers) => (layers & 1 << collider.Node.Layer) != 0;
}
