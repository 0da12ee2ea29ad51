namespace Wumble.Tests;

internal static class MaryScene
{
    public static void Open(Kwen.Scenes scene)
    {
        WumbleGame.Start(TestApp.HostFor(typeof(MaryScene)), scene.ToString());
        TestApp.Until(() => SceneHost.Active.Name == scene.ToString());
        TestApp.Seconds(1);
    }

    public static void Tap(Vector2 worldPoint) => TestApp.Tap(Camera.Main.WorldToScreen(worldPoint));
}
