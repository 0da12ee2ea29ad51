using System.Collections.Concurrent;
using System.Reflection;

namespace Wumble.Engine;

/// <summary>
/// The callbacks of every frame that a kind of component has its own code for. Most components have none of them, and calling
/// all three for each of the thousands in a scene, through a guard, cost more than the rest of a quiet frame's step.
/// </summary>
[Flags]
internal enum FrameCallbacks
{
    None = 0,
    Step = 1,
    Animate = 2,
    LateStep = 4,
}

internal static class FrameCallbacksOf
{
    private static readonly ConcurrentDictionary<Type, FrameCallbacks> Known = new();

    public static FrameCallbacks For(Type type) => Known.GetOrAdd(type, static type =>
        (Overrides(type, nameof(Component.OnStep)) ? FrameCallbacks.Step : 0) |
        (Overrides(type, nameof(Component.OnAnimate)) ? FrameCallbacks.Animate : 0) |
        (Overrides(type, nameof(Component.OnLateStep)) ? FrameCallbacks.LateStep : 0));

    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
