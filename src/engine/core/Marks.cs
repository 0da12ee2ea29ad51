/*
 * Scans the host's assemblies by reflection on first use and answers later queries from the two
 * cached arrays, so the assemblies of a host set afterwards are not seen. App.Host throws until a
 * host is set.
 */
using System.Reflection;

namespace Wumble.Engine;

/// <summary>Finds what the host's assemblies have marked with an attribute.</summary>
public static class Marks
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static Type[]? types;
    private static MethodInfo[]? methods;

    private static Type[] AllTypes => types ??= [.. App.Host.Assemblies.SelectMany(assembly => assembly.GetTypes())];

    public static IEnumerable<(Type Type, T Mark)> Types<T>() where T : Attribute =>
        AllTypes.SelectMany(type => type.GetCustomAttributes<T>(false).Select(mark => (type, mark)));

    /// <summary>The marked static methods, public or not.</summary>
    public static IEnumerable<(MethodInfo Method, T Mark)> Methods<T>() where T : Attribute
    {
        // Keeps only methods that carry some attribute, so that later queries need not look at the
        // rest.
        methods ??= [.. AllTypes.SelectMany(type => type.GetMethods(Static)).Where(method => method.IsDefined(typeof(Attribute), false))];
        return methods.SelectMany(method => method.GetCustomAttributes<T>(false).Select(mark => (method, mark)));
    }
}
