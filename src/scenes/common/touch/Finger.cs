namespace Wumble.Staging;

/// <summary>The child's finger in the world.</summary>
public static class Finger
{
    public static Vector2 Point => Camera.Main.ScreenToWorld(Pointer.Position);

    /// <summary>How far it has moved since the last frame.</summary>
    public static Vector2 Movement => Point - Camera.Main.ScreenToWorld(Pointer.PreviousPosition);

    /// <summary>Whether it is on a collider that is switched on, whatever else lies there.</summary>
    public static bool IsOn(Collider target) => target.IsRunning && target.Contains(Point);
}
