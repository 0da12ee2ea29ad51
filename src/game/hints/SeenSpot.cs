using Kwen_Tutorials;

/// <summary>Whether the child sees anything at a point of the world: a control, or a picture other than the finger's own.</summary>
internal static class SeenSpot
{
    private const float Faintest = 0.1f;

    public static bool HasSomething(Vector2 point) =>
        Ui.HitAt(Camera.Main.WorldToScreen(point)) is not null
        || SceneHost.Running<Sprite>().Any(sprite => sprite.Picture is not null && Shows(sprite, point))
        || SceneHost.Running<TextureSprite>().Any(surface => Shows(surface, point));

    private static bool Shows(Drawable drawable, Vector2 point) =>
        drawable.Node.WorldAlpha >= Faintest
        && drawable.Node.GetAbove<Finger>() is null
        && drawable.LocalBounds?.Transform(drawable.Node.WorldMatrix).Contains(point) == true;
}
