namespace Kwen;

/// <summary>The next-frame queue under the name that outside code knows it by.</summary>
public class CorvoMainThreadDispatcher : NextFrameCall
{
    public static void Enqueue(Action action) => Add(action);
}
