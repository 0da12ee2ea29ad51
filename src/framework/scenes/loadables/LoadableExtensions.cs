namespace Kwen;

/// <summary>Completion callbacks for the engine's running work.</summary>
public static class LoadableExtensions
{
    public static LoadableAsyncOperation OnComplete(this IOperation? operation, Action<IOperation?> callback) =>
        new LoadableAsyncOperation(operation).OnComplete(callback);
}
