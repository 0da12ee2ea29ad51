namespace AppCore;

/// <summary>Lets errors through to the log and drops everything else.</summary>
public sealed class DebugController : IDebugController
{
    public void Error(string msg) => Wumble.Engine.Log.Error(msg);

    public void Warning(string msg) { }

    public void Log(string msg) { }

    public void Pause() { }
}
