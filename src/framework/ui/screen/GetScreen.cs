/*
 * Reads the camera afresh at each call and caches nothing, so a moved or zoomed camera counts at
 * the next read; the edges come from the corners of its view, in world coordinates.
 */
namespace Kwen;

/// <summary>The part of the world that the scene's camera sees.</summary>
public static class GetScreen
{
    public static float left => MinWorld(Camera.Main).X;

    public static float right => MaxWorld(Camera.Main).X;

    public static float bottom => MinWorld(Camera.Main).Y;

    public static float top => MaxWorld(Camera.Main).Y;

    public static float width => Camera.Main.View.Size.X;

    public static float height => Camera.Main.View.Size.Y;

    /// <summary>
    /// Asks for Camera.Current, not Camera.Main, and may give null.
    /// </summary>
    public static Camera? FindCamera() => Camera.Current;

    public static Vector2 MinWorld(Camera cam) => cam.View.Min;

    public static Vector2 MaxWorld(Camera cam) => cam.View.Max;

    public static Vector2 ScreenToWorldPoint(Vector2 point) => Camera.Main.ScreenToWorld(point);

    public static Vector2 WorldToScreenPoint(Vector2 point) => Camera.Main.WorldToScreen(point);
}
