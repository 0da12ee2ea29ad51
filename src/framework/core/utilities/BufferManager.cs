namespace Kwen;

/// <summary>Values that one scene leaves for another, kept for the run.</summary>
public static class BufferManager
{
    private static readonly Dictionary<object, object?> buffer = [];

    public static void SetVar(object key, object? value) => buffer[key] = value;

    public static void RemoveVar(object key) => buffer.Remove(key);

    public static T? GetVar<T>(object key, T? defVar = default) => buffer.GetValueOrDefault(key) is T value ? value : defVar;
}
