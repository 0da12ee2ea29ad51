namespace Wumble.Staging;

public static class Touchables
{
    /// <summary>The layer named "Touchable".</summary>
    public const int Layer = 9;

    public const int Mask = 1 << Layer;

    /// <summary>Gives a part of the art the name that the story knows it by, and a touch area.</summary>
    public static BoxCollider Touchable(this Node part, string name, bool enabled = true)
    {
        part.Name = name;
        return part.AddTouchArea(enabled);
    }

    public static void SetEnabled(this IEnumerable<Collider> colliders, bool enabled)
    {
        foreach (var collider in colliders)
            collider.Enabled = enabled;
    }

    /// <summary>A wobble, so that a touched thing answers at once even when it is not the one asked for.</summary>
    public static void Wiggle(this Node thing)
    {
        if (!Tween.IsMoving(thing))
            thing.PunchRotation(8, 0.45f);
    }
}
