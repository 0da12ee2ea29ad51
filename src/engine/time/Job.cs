namespace Wumble.Engine;

/// <summary>Work on another thread. It is done from the frame after it ended, so that all who wait for it agree on the frame.</summary>
public sealed class Job<T> : IOperation
{
    private readonly Task<(T Result, int Frame)> task;

    public Job(Func<T> work) => task = Task.Run(() => (work(), Clock.Frame));

    public bool IsDone => task.IsFaulted || (task.IsCompleted && task.Result.Frame < Clock.Frame);

    public float Progress => IsDone ? 1 : 0;

    /// <summary>Waits for the work if need be, and throws what it threw.</summary>
    public T Result => task.GetAwaiter().GetResult().Result;
}
