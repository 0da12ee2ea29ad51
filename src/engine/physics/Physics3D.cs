namespace Wumble.Engine;

/// <summary>Picks by depth, where <see cref="Physics"/> picks by draw order.</summary>
public static class Physics3D
{
    internal static List<Collider3D> Colliders { get; } = [];

    /// <summary>The nearest running collider that the ray meets within the distance.</summary>
    public static Collider3D? Raycast(Ray3D ray, float distance)
    {
        Collider3D? nearest = null;
        foreach (var collider in Colliders)
        {
            if (collider.DistanceAlong(ray) is { } met && met <= distance)
                (nearest, distance) = (collider, met);
        }
        return nearest;
    }

    /// <summary>What the main camera's ray through the pointer meets.</summary>
    public static Collider3D? UnderPointer(float distance) => Raycast(Camera.Main.ScreenToRay(Pointer.Position), distance);
}
