namespace Wumble.Engine;

/// <summary>The picture's size in pixels. Screen points count from the bottom left corner, with y up like the world.</summary>
public static class Screen
{
    public const int NeverSleep = -1;
    public const int SystemSleep = -2;

    public static event Action? Resized;

    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>The pixels at each edge that a notch or a system bar covers.</summary>
    public static Padding Insets { get; set; }

    public static Rect SafeArea => new(new(Insets.Left, Insets.Bottom), Size - new Vector2(Insets.Right, Insets.Top));

    /// <summary>Idle seconds before the display may sleep, or one of the two constants.</summary>
    public static int SleepTimeout { get; set; } = SystemSleep;

    /// <summary>Whether the picture may turn between landscape and portrait with the device.</summary>
    public static bool TurnsBothWays { get; set; }

    public static void Resize(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (width == Width && height == Height)
            return;
        (Width, Height) = (width, height);
        Guard.Run(Resized);
    }
}
