namespace Kwen.Utility;

/// <summary>Looks classes up in the application's code modules by name. A module that is not there is simply empty.</summary>
public static class UsedAssemblies
{
    public const string Game = "Wumble.Game";
    public const string GameEditor = "Wumble.Game.Editor";
    public const string AdsEditor = "Wumble.Services.Editor";
    public const string Bundles = "Wumble.Media";
    public const string BundlesEditor = "Wumble.Media.Editor";
    public const string Video = "Wumble.Video";

    public static Type[] TryGetTypes(string assembly_name) =>
        App.Host.Assemblies.FirstOrDefault(assembly => assembly.GetName().Name == assembly_name)?.GetTypes() ?? [];

    public static Type? TryGetType(string assembly_name, string type_name) =>
        Array.Find(TryGetTypes(assembly_name), type => type.FullName == type_name);
}
