/*
 * Starts the game at a chosen scene and turns touches on things in the world into touches on the
 * screen. Open ends in Reach, so a test can look for things as soon as it returns; Mother and
 * Thing throw when what they seek isn't there. Tap and Carry read the camera at the moment of the
 * call, so a test has to wait until camera and thing are in place.
 */
using AppCore;
using AppCore.Enumerators;
using Kwen;
using Wumble.Cast;

namespace Wumble.Tests;

/// <summary>Opens the scenes of the mother's chapter and touches things in them.</summary>
internal static class MothersMorning
{
    public static Character Mother => SceneHost.Running<Character>().Single(character => character.Who == Who.Mother);

    /// <summary>The slippers on her feet, such as "slipper-red_leg-front".</summary>
    public static string[] WornSlippers =>
        [.. Mother.Node.Tree().Where(part => part.Active && part.Name.StartsWith("slipper-")).Select(part => part.Name)];

    public static void Open(Kwen.Scenes scene, Age age = Age.TWO_PLUS)
    {
        WumbleGame.Start(TestApp.HostFor(), scene.ToString());
        ServiceLocator.GetService<IAgeController>().age = age;
        Reach(scene);
    }

    /// <summary>
    /// The scene's name alone isn't enough: the wait also lasts until loading is over.
    /// </summary>
    public static void Reach(Kwen.Scenes scene) =>
        TestApp.Until(() => SceneLoader.GetCurrentScene() == scene && !SceneLoader.IsLoadingLevel());

    public static T Level<T>() => (T)ServiceLocator.GetService<ILevelController>().Level!;

    /// <summary>
    /// Walks the trees of the active scene's roots in order; among nodes of one name the first
    /// wins.
    /// </summary>
    public static Node Thing(string name) => SceneHost.Active.Roots.SelectMany(root => root.Tree()).First(node => node.Name == name);

    public static bool Hears(string clip) =>
        Mixer.Playing.Any(source => source is { IsPlaying: true, Clip.Name: var name } && name == clip);

    public static void Tap(Node thing) => TestApp.Tap(Camera.Main.WorldToScreen(thing.Position));

    public static void Carry(Node thing, Node place) => Carry(thing, place.Position);

    public static void Carry(Node thing, Vector2 place)
    {
        // Both points are worked out before the finger goes down, so a camera that moves during
        // the drag doesn't bend the path.
        var (from, to) = (Camera.Main.WorldToScreen(thing.Position), Camera.Main.WorldToScreen(place));
        TestFinger.Down(from);
        TestFinger.Move(to);
        TestApp.Frames(3);
        TestFinger.Up(to);
    }

    /// <summary>Puts a cup in a kitchen's coffee machine, presses it, and waits until the full cup may be carried.</summary>
    public static void Brew(Node cup, Node machine, Func<bool> canBeCarried)
    {
        Carry(cup, machine);
        TestApp.Seconds(1);
        Tap(machine);
        TestApp.Until(canBeCarried);
        TestApp.Seconds(2);
    }
}
