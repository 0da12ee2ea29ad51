namespace AppCore.Logging;

/// <summary>The short form of <see cref="Logger"/>, just as silent. Its own namespace keeps it from hiding the engine's log.</summary>
public static class Log
{
    public static void Msg(object msg) { }

    public static void Warning(object msg) { }

    public static void Error(object msg) { }
}
