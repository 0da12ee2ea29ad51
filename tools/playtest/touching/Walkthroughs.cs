/*
 * Maps scene names to walkthrough types, found once by reflection over this assembly, and creates
 * a new walkthrough for each request.
 */
namespace Wumble.Playtest;

/// <summary>Finds the walkthrough of a scene by its name: <c>WumbleKitchenMomWalkthrough</c> plays <c>WumbleKitchenMom</c>.</summary>
public static class Walkthroughs
{
    /// <summary>
    /// Abstract bases are left out, as they cannot be created. Two classes with the same short name
    /// would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, Type> ByScene = typeof(Walkthrough).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Walkthrough)) && !type.IsAbstract)
        .ToDictionary(type => type.Name.Replace(nameof(Walkthrough), ""));

    public static IEnumerable<string> Scenes => ByScene.Keys.Order(StringComparer.Ordinal);

    internal static Walkthrough For(string scene) => ByScene.TryGetValue(scene, out var type)
        ? (Walkthrough)Activator.CreateInstance(type)!
        : throw new PlayFailure($"There is no class {scene}{nameof(Walkthrough)}.");
}
