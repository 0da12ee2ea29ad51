/*
 * Starts the game in a given scene for a given age and taps at world points, for the tests of
 * Mary's scenes.
 */
using AppCore;
using AppCore.Enumerators;

namespace Wumble.Tests;

internal static class MaryScene
{
    public static void Open(Kwen.Scenes scene, Age age = Age.TWO_PLUS)
    {
        WumbleGame.Start(TestApp.HostFor(typeof(MaryScene)), scene.ToString());
        // Set before the wait below, so the age is in place while the scene comes up.
        ServiceLocator.GetService<IAgeController>().age = age;
        TestApp.Until(() => SceneHost.Active.Name == scene.ToString());
        TestApp.Seconds(1);
    }

    public static void Tap(Vector2 worldPoint) => TestApp.Tap(Camera.Main.WorldToScreen(worldPoint));
}
