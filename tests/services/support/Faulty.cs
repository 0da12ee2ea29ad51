using System.Reflection;

namespace Wumble.ServiceTests;

/// <summary>Passes calls on to a stand-in, and to all that it hands out, except the one named, which misbehaves.</summary>
public class Faulty : DispatchProxy
{
    private object inner = null!;
    private string method = "";
    private Action<object?[]>? instead;

    /// <summary>Without a replacement, the method throws.</summary>
    public static T Around<T>(T inner, string method, Action<object?[]>? instead = null) where T : class =>
        (T)Around(typeof(T), inner, method, instead);

    protected override object? Invoke(MethodInfo? called, object?[]? arguments)
    {
        if (called!.Name == method)
        {
            (instead ?? throw new InvalidOperationException("broken"))(arguments!);
            return null;
        }
        var result = called.Invoke(inner, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        return result is not null && called.ReturnType.IsInterface ? Around(called.ReturnType, result, method, instead) : result;
    }

    private static object Around(Type type, object inner, string method, Action<object?[]>? instead)
    {
        var proxy = (Faulty)Create(type, typeof(Faulty));
        (proxy.inner, proxy.method, proxy.instead) = (inner, method, instead);
        return proxy;
    }
}
