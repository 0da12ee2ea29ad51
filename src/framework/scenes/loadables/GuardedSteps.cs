using System.Collections;
using Kwen.Utility;

namespace Kwen.SceneManagement;

/// <summary>Steps a resource's nested routines so that one which throws is logged and dropped, and its caller goes on.</summary>
internal sealed class GuardedSteps(Func<IEnumerator?> start) : IEnumerator
{
    public const string LogContext = "Loadable";

    private readonly Stack<IEnumerator> stack = new(5);
    private bool started;

    public object? Current { get; private set; }

    /// <summary>The outermost routine threw.</summary>
    public bool HasFailed { get; private set; }

    public bool MoveNext()
    {
        while (!started || stack.Count > 0)
        {
            try
            {
                if (Advance())
                    return true;
            }
            catch (Exception e)
            {
                KwenDebug.SceneLoader.Exception(LogContext, e);
                stack.TryPop(out _);
                HasFailed = stack.Count == 0;
            }
        }
        return false;
    }

    public void Reset() => throw new NotSupportedException();

    /// <summary>True when there is something to wait for.</summary>
    private bool Advance()
    {
        if (!started)
        {
            started = true;
            if (start() is { } first)
                stack.Push(first);
        }
        else if (!stack.Peek().MoveNext())
        {
            stack.Pop();
        }
        else if ((Current = stack.Peek().Current) is IEnumerator inner)
        {
            stack.Push(inner);
        }
        else
        {
            return true;
        }
        return false;
    }
}
