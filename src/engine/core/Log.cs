namespace Wumble.Engine;

public enum LogKind { Info, Warning, Error, Exception }

/// <summary>One line of the log; only an exception has a stack trace.</summary>
public readonly record struct LogLine(LogKind Kind, string Message, string StackTrace = "");

/// <summary>The application's stream of log lines. The host decides where they go.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogLine>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogKind.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogKind.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogKind.Error, message));

    public static void Exception(Exception error) =>
        Written?.Invoke(new(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString()));
}
