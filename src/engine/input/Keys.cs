namespace Wumble.Engine;

public enum Key { Escape, Enter, Backspace, Space, Tab, Left, Right, Up, Down, F12 }

/// <summary>The keyboard. Presses queue, one to a frame.</summary>
public static class Keys
{
    private static readonly Queue<(Key? Key, string Text)> Queued = [];
    private static Key? pressed;

    /// <summary>The text typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    public static bool WentDown(Key key) => pressed == key;

    public static void Send(Key key) => Queued.Enqueue((key, ""));

    public static void SendText(string text) => Queued.Enqueue((null, text));

    internal static void Step() => (pressed, Typed) = Queued.TryDequeue(out var next) ? next : (null, "");
}
