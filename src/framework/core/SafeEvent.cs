/*
 * Keeps listeners in a list and calls them one by one through TryCall, which turns a failure into
 * a log entry and a false result. The + and - operators change the event they are given and return
 * that same object, so that += and -= work on a field, even one that is still null. Invoke keeps
 * the listeners that succeed, while InvokeAndClear lets go of them all.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Kwen;

/// <summary>A multicast event whose failing listener is logged and dropped, so that it breaks neither the caller nor the others.</summary>
public class SafeEvent<T> where T : class
{
    private LinkedList<T> invocationList = new();

    public SafeEvent()
    {
        // The constraint on T only asks for a class, so the delegate type is checked at run time.
        if (!typeof(Delegate).IsAssignableFrom(typeof(T)))
            throw new ArgumentException("Supported Delegate types only.");
    }

    public SafeEvent(T? call) : this()
    {
        if (call != null)
            invocationList.AddLast(call);
    }

    public int Count => invocationList.Count;

    [return: NotNullIfNotNull(nameof(handler))]
    public static SafeEvent<T>? operator +(SafeEvent<T>? handler, T? call)
    {
        if (call == null)
            return handler;

        handler ??= new();
        // An equal delegate is held once, so subscribing twice still gives one call.
        if (!handler.invocationList.Contains(call))
            handler.invocationList.AddLast(call);
        return handler;
    }

    [return: NotNullIfNotNull(nameof(handler))]
    public static SafeEvent<T>? operator -(SafeEvent<T>? handler, T? call)
    {
        if (call != null)
            handler?.invocationList.Remove(call);
        return handler;
    }

    public static implicit operator SafeEvent<T>(T? call) => new(call);

    public static implicit operator bool([NotNullWhen(true)] SafeEvent<T>? handler) => handler?.Count > 0;

    /// <summary>Calls the listeners present now, except those that an earlier one removes.</summary>
    public void Invoke(params object?[] args)
    {
        // Walks a copy, because listeners may add or remove others while they run. The test below
        // skips one removed meanwhile; one added meanwhile is not in the copy and waits for the
        // next call.
        foreach (var listener in GetInvocationList())
        {
            if (invocationList.Contains(listener) && !TryCall(listener, args, "SafeEvent remove with TargetInvocationException: "))
                invocationList.Remove(listener);
        }
    }

    /// <summary>Calls every listener once; those added meanwhile stay for the next time.</summary>
    public void InvokeAndClear(params object?[] args)
    {
        if (Count == 0)
            return;

        var listeners = invocationList;
        // The list is swapped before the calls, so a listener that subscribes again lands in the
        // new one and is not called in this round.
        invocationList = new();
        foreach (var listener in listeners)
            TryCall(listener, args, "SafeEvent TargetInvocationException: ");
    }

    public void Clear() => invocationList.Clear();

    public LinkedList<T> CopyToList() => new(invocationList);

    public T[] GetInvocationList() => [.. invocationList];

    private static bool TryCall(T listener, object?[] args, string emptyFailure)
    {
        try
        {
            ((Delegate)(object)listener).DynamicInvoke(args);
            return true;
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException == null)
        {
            Log.Info(emptyFailure + wrapper.Message);
        }
        catch (Exception e)
        {
            // DynamicInvoke wraps what a listener throws, so the inner exception is logged.
            // Arguments that don't match the delegate fail unwrapped and count as a failure too.
            Utils.LogException(e is TargetInvocationException { InnerException: { } inner } ? inner : e, "SafeEvent");
        }
        return false;
    }
}
