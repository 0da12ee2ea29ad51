using System.Collections;
using System.Globalization;
using Kwen.SceneManagement;

namespace Kwen;

/// <summary>Lets a change of scene wait for work that is already running. Without any it is done at once.</summary>
public class LoadableAsyncOperation(IOperation? operation) : ILoadable, IEnumerator
{
    private bool disposed;

    public string identifier { get; } = operation?.GetHashCode().ToString(CultureInfo.InvariantCulture) ?? "";

    public bool isDone => disposed || operation?.IsDone != false;

    public float progress => operation?.Progress ?? 1;

    public object? Current => null;

    /// <summary>Calls back on the main thread in the frame in which the work ends, or at once when it is over.</summary>
    public LoadableAsyncOperation OnComplete(Action<IOperation?> onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        if (isDone)
            onComplete(operation);
        else
            CoroutineHandler.Start(operation, () => onComplete(operation));
        return this;
    }

    public LoadableAsyncOperation LoadForNextScene()
    {
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    public string? GetProgressBytesString() => null;

    public IEnumerator GetEnumerator() => this;

    public bool MoveNext() => !isDone;

    public void Reset() => disposed = false;

    public void Dispose() => disposed = true;
}
