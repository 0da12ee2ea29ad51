/// <summary>A silent log, for reports that no player needs.</summary>
public static class Logger
{
    public static void Message(object msg, Node? context = null) { }

    public static void Warning(object msg, Node? context = null) { }

    public static void Error(object msg, Node? context = null) { }
}
