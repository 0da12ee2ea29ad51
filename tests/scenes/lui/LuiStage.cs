namespace Wumble.Tests;

/// <summary>Opens one of Lui's scenes and touches points of its world.</summary>
internal static class LuiStage
{
    public static T Open<T>(Kwen.Scenes scene)
    {
        WumbleGame.Start(TestApp.HostFor(typeof(LuiStage)), scene.ToString());
        TestApp.Seconds(2);
        return SceneHost.Running<T>().Single();
    }

    public static Vector2 Pixel(Vector2 world) => Camera.Main.WorldToScreen(world);

    public static void Tap(Vector2 world) => TestApp.Tap(Pixel(world));

    /// <summary>A stroke so fast that each point takes one frame.</summary>
    public static void Stroke(params Vector2[] world)
    {
        TestFinger.Down(Pixel(world[0]));
        foreach (var point in world[1..])
            TestFinger.Move(Pixel(point));
        TestFinger.Up(Pixel(world[^1]));
    }
}
