namespace Wumble.Engine;

/// <summary>A scene on its way in or out. It always takes the same number of frames, so that runs replay exactly.</summary>
public sealed class SceneLoad : IOperation
{
    private const int PreparingFrames = 3;
    private const float Prepared = 0.9f;

    private readonly Action finish;
    private int frames;

    internal SceneLoad(Action finish) => this.finish = finish;

    /// <summary>While false, the load waits just short of its end.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress => IsDone ? 1 : Prepared * frames / PreparingFrames;

    public bool IsDone { get; private set; }

    /// <summary>Ends a load before it builds or unloads anything. False when it has done so already.</summary>
    public bool Cancel()
    {
        if (IsDone)
            return false;
        IsDone = true;
        return true;
    }

    internal void Step()
    {
        if (IsDone)
            return;
        if (frames < PreparingFrames)
        {
            frames++;
        }
        else if (AllowActivation)
        {
            Guard.Run(finish);
            IsDone = true;
        }
    }
}
