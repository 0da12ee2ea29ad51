namespace Wumble.Playtest;

/// <summary>The pixel at which a finger really reaches a target, or what keeps it from doing so.</summary>
internal readonly record struct Aim(Vector2? Pixel, string Obstacle = "")
{
    /// <summary>Of the screen's height: less than this is too small for a child's finger.</summary>
    private const float SmallestShare = 0.07f;

    private const float Faintest = 0.1f;

    /// <summary>Places to try in a collider's bounds, from the middle outwards.</summary>
    private static readonly Vector2[] Probes =
        [.. Enumerable.Range(0, 49).Select(i => new Vector2(i % 7 - 3, i / 7 - 3) / 7).OrderBy(probe => probe.Length())];

    private static Rect WholeScreen => new(Vector2.Zero, Screen.Size);

    /// <summary>Where to press a target.</summary>
    public static Aim At(Target target)
    {
        if (target.Point is { } point)
            return Bare(point);
        Aim? best = null;
        foreach (var aim in target.Nodes.Select(At))
        {
            if (aim.Pixel is not null)
                return aim;
            best ??= aim;
        }
        return best ?? Blocked("no node has that name");
    }

    /// <summary>Where to drop something on a target, which needs no collider and may be covered.</summary>
    public static Aim Onto(Target target)
    {
        if ((target.Point ?? target.Nodes.Select(Middle).FirstOrDefault()) is not { } point)
            return Blocked("no node has that name");
        var pixel = Camera.Main.WorldToScreen(point);
        return WholeScreen.Contains(pixel) ? new(pixel) : Blocked("it is off the screen");
    }

    public static bool IsSeen(Drawable drawable) => drawable.IsRunning && drawable.Node.WorldAlpha >= Faintest;

    private static Vector2? Middle(Node node) =>
        node.Get<Collider>() is { } collider && collider.Bounds.Overlaps(Camera.Main.View)
            ? InView(collider.Bounds).Centre
            : node.WorldBounds().Centre;

    private static Aim At(Node node)
    {
        if (!node.IsActiveInTree)
            return Blocked("it is switched off");
        if (node.Get<UiRect>() is { } rect)
            return Ui.PointOn(node) is { } pixel ? Sized(pixel, rect.ScreenBounds.Size) : Blocked("it is locked or out of reach");
        // A node without pictures is a touch area over something painted in the room.
        var pictures = node.AllBelow<Sprite>().ToList();
        if (pictures.Count > 0 && !pictures.Any(IsSeen))
            return Blocked("it is invisible");
        var colliders = node.Get<Collider>() is null ? node.AllBelow<Collider>() : node.Components.OfType<Collider>();
        return colliders.Where(collider => collider.IsRunning).Select(At).OrderBy(aim => aim.Pixel is null)
            .FirstOrDefault(Blocked("it has no live collider"));
    }

    private static Aim At(Collider collider)
    {
        if (!collider.Bounds.Overlaps(Camera.Main.View))
            return Blocked("it is off the screen");
        var area = InView(collider.Bounds);
        // A collider is put on a layer of its own by a scene that asks for that layer only.
        var layers = collider.Node.Layer == 0 ? Physics.AllLayers : 1 << collider.Node.Layer;
        foreach (var point in Probes.Select(probe => area.Centre + probe * area.Size))
        {
            if (Physics.At(point, layers)?.Node == collider.Node && Bare(point).Pixel is { } pixel)
                return Sized(pixel, area.Size * Camera.Main.PixelsPerUnit);
        }
        return Bare(area.Centre) is { Pixel: null } covered ? covered : Blocked($"{Physics.At(area.Centre, layers)?.Node} covers it");
    }

    private static Aim Bare(Vector2 point)
    {
        var pixel = Camera.Main.WorldToScreen(point);
        if (!WholeScreen.Contains(pixel))
            return Blocked("it is off the screen");
        return Ui.HitAt(pixel) is { Rect.Canvas.SharesPresses: false } cover ? Blocked($"{cover.Node} covers it") : new(pixel);
    }

    private static Aim Sized(Vector2 pixel, Vector2 size) => Math.Min(size.X, size.Y) >= SmallestShare * Screen.Height
        ? new(pixel)
        : Blocked($"it is {size.X:0}x{size.Y:0} pixels, under {SmallestShare:P0} of the screen's height");

    private static Rect InView(Rect bounds) => new(Camera.Main.View.Clamp(bounds.Min), Camera.Main.View.Clamp(bounds.Max));

    private static Aim Blocked(string obstacle) => new(null, obstacle);
}
