/*
 * Turns the safe area, given in screen pixels, into anchors for the UiRect on the same node.
 * OnWake finds the rectangle and applies the area once; OnStep then compares the area at each step
 * and writes anchors only when it has changed. The static members work without an instance and
 * give the same area in world coordinates.
 */
namespace Kwen.Utility;

/// <summary>Keeps its rectangle inside the screen's safe area.</summary>
public class SafeAreaContainer : Component
{
    public bool ignoreX;
    public bool ignoreY;

    private UiRect? container;
    private Rect lastSafeArea;

    public static Rect SafeArea => Screen.SafeArea;

    public static Vector2 MinSafeAreaWorld => GetScreen.ScreenToWorldPoint(SafeArea.Min);

    public static Vector2 MaxSafeAreaWorld => GetScreen.ScreenToWorldPoint(SafeArea.Max);

    public static Vector2 CenterSafeAreaWorld => GetScreen.ScreenToWorldPoint(SafeArea.Centre);

    public static float left => MinSafeAreaWorld.X;

    public static float right => MaxSafeAreaWorld.X;

    public static float bottom => MinSafeAreaWorld.Y;

    public static float top => MaxSafeAreaWorld.Y;

    public static void Refresh(UiRect rect, bool IgnoreX, bool IgnoreY) => Refresh(SafeArea, rect, IgnoreX, IgnoreY);

    public static void Refresh(Rect safeArea, UiRect rect, bool IgnoreX, bool IgnoreY)
    {
        // Anchors are fractions of the screen: on 1000 by 2000, an area from (0, 100) to (1000,
        // 1900) gives (0, 0.05) and (1, 0.95). An ignored axis spans 0 to 1.
        var (min, max) = (safeArea.Min / Screen.Size, safeArea.Max / Screen.Size);
        rect.AnchorMin = new(IgnoreX ? 0 : min.X, IgnoreY ? 0 : min.Y);
        rect.AnchorMax = new(IgnoreX ? 1 : max.X, IgnoreY ? 1 : max.Y);
    }

    public void Refresh()
    {
        // A change to ignoreX or ignoreY alone therefore waits for the next change of the area.
        if (container is null || SafeArea == lastSafeArea)
            return;
        lastSafeArea = SafeArea;
        Refresh(container, ignoreX, ignoreY);
    }

    protected override void OnWake()
    {
        container = Node.Get<UiRect>();
        if (container is null)
            Log.Error($"Cannot apply safe area - no RectTransform found on {Name}");
        Refresh();
    }

    protected override void OnStep() => Refresh();
}
