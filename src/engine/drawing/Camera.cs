namespace Wumble.Engine;

/// <summary>Looks straight at the world from its node's position.</summary>
public sealed class Camera : Component
{
    /// <summary>The half-height that rooms are painted for.</summary>
    public const float UsualSize = 5.4f;

    /// <summary>It stands this far in front of the pictures.</summary>
    private const float Distance = 10;

    /// <summary>The camera that was enabled last, if any.</summary>
    public static Camera? Current { get; private set; }

    /// <summary>The current camera; a scene without one gets the usual one.</summary>
    public static Camera Main => Current ?? new Node("Main Camera").Add<Camera>();

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = UsualSize;

    public Color Background { get; set; } = Color.Hex(0xFFF4E0);

    public Vector2 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>What is seen of the world.</summary>
    public Rect View => Rect.Around(Position, Screen.Size / PixelsPerUnit);

    public float PixelsPerUnit => Screen.Height / (2 * Size);

    public Matrix3x2 WorldToScreenMatrix => Looking(Position, Size);

    /// <summary>World to screen for a camera at that place with that half-height.</summary>
    public static Matrix3x2 Looking(Vector2 position, float size) =>
        Matrix3x2.CreateTranslation(-position) * Matrix3x2.CreateScale(Screen.Height / (2 * size)) *
        Matrix3x2.CreateTranslation(Screen.Size / 2);

    public Vector2 ScreenToWorld(Vector2 point) => Position + (point - Screen.Size / 2) / PixelsPerUnit;

    public Ray3D ScreenToRay(Vector2 point) => new(new(ScreenToWorld(point), -Distance), Vector3.UnitZ);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, WorldToScreenMatrix);

    protected internal override void OnEnable() => Current = this;

    protected internal override void OnDisable()
    {
        if (Current == this)
            Current = SceneHost.Running<Camera>().LastOrDefault();
    }
}
