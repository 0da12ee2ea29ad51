/*
 * Loads a second copy of the Wumble assemblies into a load context of its own, finds the body's
 * method there and invokes it on a copy of its closure. Run drives the rest: GameContext supplies
 * the assemblies, and Copy carries captured values across by building twins of Wumble types. Each
 * call makes a new context, so static fields start afresh.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Wumble.Tests;

/// <summary>Runs a test against its own copy of the game's assemblies, because the game keeps static state.</summary>
public static class Fresh
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The body may capture enumeration values and values of the class library (numbers, texts, arrays of them).</summary>
    public static void Run(Action body)
    {
        var context = new GameContext();
        var module = context.LoadFromAssemblyName(body.Method.Module.Assembly.GetName()).ManifestModule;
        // A metadata token holds only within one build, so the body's assembly must be the same
        // build as the one in the base directory.
        var method = module.ResolveMethod(body.Method.MetadataToken)!;
        method.Invoke(Copy(body.Target, context), BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Wumble", StringComparison.OrdinalIgnoreCase);

    private static object? Copy(object? value, GameContext context)
    {
        if (value?.GetType() is not { } type || !IsOurs(type.Assembly.GetName()))
            return value;
        var twinType = context.LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;
        if (type.IsEnum)
            return Enum.Parse(twinType, value.ToString()!);
        var twin = RuntimeHelpers.GetUninitializedObject(twinType);
        // Delegates stay null in the twin, since they would lead back into the first copy's code.
        foreach (var field in type.GetFields(Fields).Where(field => field.GetValue(value) is not Delegate))
            twinType.GetField(field.Name, Fields)!.SetValue(twin, Copy(field.GetValue(value), context));
        return twin;
    }

    private sealed class GameContext : AssemblyLoadContext
    {
        /// <summary>
        /// Null leaves the name to the default context, so class library types are shared and Copy
        /// can pass their values as they are.
        /// </summary>
        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;
    }
}
