namespace Wumble.Tests;

/// <summary>Works the interface through the pointer, a frame to each event.</summary>
public static class TestFinger
{
    /// <summary>Taps the control of this name, and fails when a finger could not reach it.</summary>
    public static void Tap(string control) =>
        TestApp.Tap(Ui.PointOn(control) ?? throw new InvalidOperationException($"\"{control}\" is not within reach."));

    public static void Down(Vector2 point, int finger = 0) => Send(new(finger, TouchPhase.Began, point));

    public static void Move(Vector2 point, int finger = 0) => Send(new(finger, TouchPhase.Moved, point));

    public static void Up(Vector2 point, int finger = 0) => Send(new(finger, TouchPhase.Ended, point));

    private static void Send(Touch touch)
    {
        Pointer.Send(touch);
        App.Step();
    }
}
